using Marzelle.Game.Board;
using Marzelle.Game.Rules;

namespace Marzelle.Tools;

// What a recipe adds to its goal: obstacles in the way, machinery, and now and then some help.
internal sealed partial class Recipe
{
    /// <summary>Extra cards for the newest mechanic, so that it is practised after its lesson.</summary>
    private const int FavouredCards = 4;

    /// <summary>Each twist with its number of cards in the deck.</summary>
    private (Mechanic Mechanic, int Cards, Action Add)[] Twists =>
    [
        (Mechanic.Locks, 4, () => Obstruct(10, _ => TopKeys.Lock)),
        (Mechanic.Crates, 4, () => Obstruct(12, mark => $"X{mark.Layers(2)}")),
        (Mechanic.Chocolate, 2, () => Tempt(PieceKeys.Chocolate, 12, _ => PieceKeys.Chocolate)),
        (Mechanic.Cakes, 3, () => Tempt("CAKE1", 8, mark => $"CAKE{mark.Layers(3)}")),
        (Mechanic.Pies, 3, () => Tempt("PIE1", 8, mark => $"PIE{mark.Layers(3)}")),
        (Mechanic.Jelly, 2, () => Obstruct(7, _ => PieceKeys.Jelly)),
        (Mechanic.Liquorice, 2, () => Tempt(PieceKeys.Liquorice, 10, _ => PieceKeys.Liquorice)),
        (Mechanic.Belts, 4, Belts),
        (Mechanic.Walls, 3, Walls),
        (Mechanic.Foil, 1, () => Obstruct(6, mark => FoilAt(mark.Cell))),
        (Mechanic.Fleas, 2, () => Obstruct(4, _ => TopKeys.Flea)),
        (Mechanic.Launcher, 2, Launchers),
        (Mechanic.Ropes, 3, Ropes),
        (Mechanic.Changers, 1, Changers),
        (Mechanic.Ejector, 2, () => PutMirrored($"JNFSQ{chance.Range(1, 4)}")),
        (Mechanic.DoubleJelly, 1, () => Obstruct(5, _ => PieceKeys.DoubleJelly)),
        (Mechanic.Wheel, 1, () => PutMirrored(PieceKeys.Wheel)),
        (Mechanic.JellyMachine, 1, () => PutMirrored(PieceKeys.JellyMachine)),
        (Mechanic.DoubleFleas, 1, () => Obstruct(4, _ => TopKeys.DoubleFlea)),
        (Mechanic.IronWalls, 2, IronWalls),
        (Mechanic.Candies, 2, Prizes),
    ];

    /// <summary>The goal needs matches in particular places, so that every obstacle weighs more.</summary>
    private bool IsAboutPlaces => slot.GoalKind is Mechanic.Cupcakes or Mechanic.Jam or Mechanic.Machine;

    private void AddTwists()
    {
        // A stream of their own keeps the twists the same when the ease changes the goal.
        chance = new Chance(Mix(seed, 1));
        var hasBareGoal = goalMotif is null && !IsAboutPlaces;
        var count = (slot.Number > 100 && !OneIn(3) ? 2 : 1) + (Curve.IsHard(slot.Number) || (hasBareGoal && OneIn(2)) ? 1 : 0);
        Mechanic? newest = slot.Number < Curve.LastLessonBy ? known.Max() : null;
        var deck = Twists.Where(twist => known.Contains(twist.Mechanic) && !Clashes(twist.Mechanic))
            .SelectMany(twist => Enumerable.Repeat(twist, twist.Cards + (twist.Mechanic == newest ? FavouredCards : 0))).ToList();
        chance.Shuffle(deck);
        foreach (var twist in deck.DistinctBy(twist => twist.Mechanic).Take(count))
            twist.Add();
    }

    private bool Clashes(Mechanic twist) => (twist == slot.GoalKind && twist != Mechanic.Candies)
        || (slot.GoalKind, twist) is (Mechanic.Jelly, Mechanic.DoubleJelly) or (Mechanic.Chocolate, Mechanic.Foil)
            or (Mechanic.Cupcakes, Mechanic.Launcher or Mechanic.Ejector or Mechanic.JellyMachine)

            // Jelly that starts behind other obstacles eats the board before it can be reached.
            or (Mechanic.Pies or Mechanic.Cakes, Mechanic.Jelly or Mechanic.DoubleJelly)
            or (Mechanic.Jam, Mechanic.Wheel);

    /// <summary>Half the time obstacles follow the goal's own motif, and so lie on it or around it.</summary>
    private void Obstruct(int cells, Func<Mark, string> thing)
    {
        var own = chance.Pick(Motif.All);
        var motif = OneIn(2) ? goalMotif ?? own : own;
        var share = Math.Clamp(Math.Sqrt(Tuning.Load(ease)), 0.5, 1.4) * (goalMotif is null && !IsAboutPlaces ? 1.4 : 1);
        Fill(motif, (int)Math.Round(cells * share * Math.Sqrt(Roominess)), thing);
    }

    /// <summary>An obstacle that a customer may also ask for: always where the goal itself shows nothing on the board.</summary>
    private void Tempt(string goal, int cells, Func<Mark, string> thing)
    {
        Obstruct(cells, thing);
        var isWanted = OneIn(3) || slot.GoalKind is Mechanic.Candies or Mechanic.Bears;
        if (isWanted && draft is { Type: LevelsType.COMMON, Goals.Count: < PassLevel.MostOpenGoals })
            draft.Goals.Add(new LevelObject(goal, Draft.All));
    }

    /// <summary>Specials under lock and key.</summary>
    private void Prizes()
    {
        var special = chance.Range(1, 5);
        foreach (var (index, mark) in Pattern(chance.Pick(Motif.Open), 3, Board.IsFree).Index())
        {
            Board.Put(mark.Cell, $"{colours[index % colours.Count]}:{special}");
            Board.Put(mark.Cell, TopKeys.Lock);
        }
    }

    private void Changers() =>
        Fill(chance.Pick(Motif.Open), 10, mark => PieceKeys.ChangerOf(colours[(mark.Cell.Row + mark.Cell.Col) % colours.Count]));

    /// <summary>A launcher makes yellow candies, which are only of use where yellow drops too.</summary>
    private void Launchers()
    {
        isSpoilt |= !colours.Contains(PieceKeys.Yellow);
        PutMirrored(PieceKeys.Launcher);
    }

    /// <summary>Puts a standing piece and its mirror image in the lower part of the board, with a neighbour or two to match on.</summary>
    private void PutMirrored(string key)
    {
        var footprint = CampaignFiles.Tables.Pieces[key].Footprint;
        var places = Board.Floor.Where(cell => cell.Row <= Board.Size.height / 2)
            .Select(cell => MirroredBlocks(cell, footprint, at => Board.IsFree(at) && Board[at].Barrier is null))
            .Where(place => place != null).ToList();
        if (TryPick(places) is (var anchors, _))
            anchors.ForEach(cell => Board.Put(cell, key));
    }

    /// <summary>A block and its mirror image, which are one where it stands in the middle; null unless both fit.</summary>
    private (List<GridPos> Anchors, List<GridPos> Cells)? MirroredBlocks(GridPos anchor, Footprint size, Func<GridPos, bool> fits)
    {
        var anchors = new[] { anchor, Board.Mirror(anchor + new GridPos(0, size.Columns - 1)) }.Distinct().ToList();
        var cells = anchors.SelectMany(size.Cells).ToList();
        return cells.TrueForAll(cell => fits(cell)) && cells.Distinct().Count() == cells.Count ? (anchors, cells) : null;
    }

    /// <summary>Having nothing to pick from spoils the attempt.</summary>
    private T? TryPick<T>(List<T> choices)
    {
        isSpoilt |= choices.Count == 0;
        return choices.Count > 0 ? chance.Pick(choices) : default;
    }
}
