using Marzelle.Game.Board;

namespace Marzelle.Tools;

/// <summary>What is settled about a recipe's level whatever its tuning.</summary>
/// <param name="Shapes">The silhouettes that it may use, its own first.</param>
internal sealed record Slot(int Number, Mechanic GoalKind, IReadOnlyList<Silhouette> Shapes);

/// <summary>Deals goal kinds and silhouettes from shuffled decks, so that each keeps coming back and none comes twice running.</summary>
internal sealed class Schedule
{
    private const int Seed = 850;

    /// <summary>A silhouette rests for this many levels.</summary>
    private const int ShapeRest = 30;

    /// <summary>How many cards of each goal kind the deck has.</summary>
    private static readonly (Mechanic Kind, int Cards)[] Deck =
    [
        (Mechanic.Biscuits, 3), (Mechanic.IceCreams, 3), (Mechanic.Candies, 2), (Mechanic.Cupcakes, 2), (Mechanic.Jam, 2),
        (Mechanic.Wolf, 2), (Mechanic.Tiger, 2), (Mechanic.Chocolate, 1), (Mechanic.Cakes, 1), (Mechanic.Pies, 1), (Mechanic.Jelly, 1),
        (Mechanic.Bears, 1), (Mechanic.Machine, 1), (Mechanic.Liquorice, 1),
    ];

    private readonly Dictionary<int, Slot> slots = [];
    private readonly Chance chance = new(Seed);
    private readonly List<Mechanic> hand = [];

    public Schedule(Dictionary<int, LevelDefinition> handMade, List<Silhouette> shapes, Func<int, HashSet<Mechanic>> knownAt)
    {
        foreach (var number in Enumerable.Range(1, Campaign.Levels).Where(number => !handMade.ContainsKey(number)))
        {
            var known = knownAt(number);
            var kind = DealKind(known, KindAt(number - 1), KindAt(number + 1));
            slots[number] = new Slot(number, kind, Rank(shapes.FindAll(shape => known.IsSupersetOf(shape.Needs)), number, kind));
        }

        Mechanic? KindAt(int number) =>
            handMade.TryGetValue(number, out var level) ? Mechanics.GoalKindOf(level) : slots.GetValueOrDefault(number)?.GoalKind;
    }

    public Slot this[int number] => slots[number];

    private Mechanic DealKind(HashSet<Mechanic> known, Mechanic? before, Mechanic? after)
    {
        if (!hand.Exists(Fits))
        {
            var cards = Deck.Where(entry => known.Contains(entry.Kind))
                .SelectMany(entry => Enumerable.Repeat(entry.Kind, entry.Cards)).ToList();
            chance.Shuffle(cards);
            hand.AddRange(cards);
        }

        var dealt = hand.Find(Fits);
        hand.Remove(dealt);
        return dealt;

        bool Fits(Mechanic kind) => kind != before && kind != after;
    }

    /// <summary>First come the rested silhouettes that this kind of goal has seen least.</summary>
    private List<Silhouette> Rank(List<Silhouette> shapes, int number, Mechanic kind)
    {
        var uses = slots.Values.ToLookup(slot => slot.Shapes[0].Name);
        chance.Shuffle(shapes);
        return [.. shapes
            .OrderBy(shape => uses[shape.Name].Any(slot => slot.Number > number - ShapeRest))
            .ThenBy(shape => uses[shape.Name].Count(slot => slot.GoalKind == kind))];
    }
}
