using Marzelle.Game.Board;

namespace Marzelle.Tools;

/// <summary>
/// One attempt at a level: a silhouette, a goal laid out in a motif, and a few twists that stand in its way or help. Attempts
/// are made until one passes the lint and leaves room to play.
/// </summary>
internal sealed partial class Recipe
{
    private const int AttemptsPerShape = 25;

    /// <summary>The first variants keep the silhouette that the schedule dealt.</summary>
    private const int VariantsPerShape = 2;

    /// <summary>Lines of three that can be played from the start. An open 9 x 9 board has 126.</summary>
    private const int FewestLines = 38;

    /// <summary>With fewer cells than this, five colours leave too few moves.</summary>
    private const int SmallBoard = 50;

    /// <summary>From this ease on a level has four colours. A lively level has them anyway, unless it proved far too easy.</summary>
    private const int EaseOfFourColours = 3, EaseOfLivelyLevels = -1;

    /// <summary>How much more gets done in a move with four colours than with five.</summary>
    private const double PaceOfFourColours = 2.1;

    private readonly Slot slot;
    private readonly HashSet<Mechanic> known;
    private readonly int seed;
    private readonly Draft draft;
    private readonly List<string> colours = [.. PieceKeys.Colours];

    /// <summary>The size of the task: about 1 for 25 moves with five colours.</summary>
    private readonly double load;

    private readonly int ease;
    private Chance chance;

    /// <summary>The motif of the goal, which a twist may follow in order to guard it.</summary>
    private Motif? goalMotif;

    /// <summary>Something did not fit on the board.</summary>
    private bool isSpoilt;

    private Recipe(Slot slot, HashSet<Mechanic> known, Silhouette shape, int seed, int ease)
    {
        (this.slot, this.known, this.seed, this.ease) = (slot, known, seed, ease);
        (chance, draft) = (new Chance(seed), new Draft(shape.Board.Copy()));
        var isLively = slot.Number % 7 == 4 && !Curve.IsHard(slot.Number);
        var hasFour = Board.Floor.Count() < SmallBoard || ease >= (isLively ? EaseOfLivelyLevels : EaseOfFourColours);
        chance.Shuffle(colours);
        colours = colours[..(hasFour ? 4 : 5)];
        draft.Spawns.AddRange(colours.Order());
        load = Tuning.Load(ease) * (hasFour ? PaceOfFourColours : 1);
    }

    private Sketch Board => draft.Board;

    public static Draft Cook(Slot slot, HashSet<Mechanic> known, Tuning tuning)
    {
        for (var attempt = 0; attempt < AttemptsPerShape * slot.Shapes.Count; attempt++)
        {
            var shape = slot.Shapes[(tuning.Variant / VariantsPerShape + attempt / AttemptsPerShape) % slot.Shapes.Count];
            var recipe = new Recipe(slot, known, shape, Mix(Mix(slot.Number, tuning.Variant), attempt), tuning.Ease);
            recipe.SetGoal();
            recipe.AddTwists();
            if (recipe.IsSound())
                return recipe.draft;
        }

        throw new StartException($"No recipe fits level {slot.Number} with ease {tuning.Ease}");
    }

    /// <summary>Neighbouring seeds would give related streams.</summary>
    private static int Mix(int seed, int salt)
    {
        var mixed = ((ulong)seed << 32 | (uint)salt) * 0x9E3779B97F4A7C15;
        return (int)((mixed ^ mixed >> 29) * 0xBF58476D1CE4E5B9 >> 33);
    }

    private bool IsSound()
    {
        if (isSpoilt)
            return false;
        var level = draft.ToLevel($"{slot.Number}", new Tuning());
        return known.IsSupersetOf(Mechanics.Of(level)) && HasRoomToPlay(level) && !LevelLint.Faults(level).Any();
    }

    private static bool HasRoomToPlay(LevelDefinition level) =>
        Flow.AtStart(level).Lines.Count(line => line.All(cell => level[cell].Piece is not { Remove: false })) >= FewestLines;

    private bool OneIn(int times) => chance.Range(0, times) == 0;

    private int Scaled(double amount) => Math.Max(1, (int)Math.Round(amount * load));

    /// <summary>A key, or a milder one while the player has not met it.</summary>
    private string IfKnown(string key, string otherwise) => known.Contains(Mechanics.OfKey(key)) ? key : otherwise;

    /// <summary>Draws a motif, and spoils the attempt if it comes out far from the wanted size.</summary>
    private List<Mark> Pattern(Motif motif, int wanted, Func<GridPos, bool> canTake)
    {
        var marks = motif.Draw(Board, wanted, canTake);
        isSpoilt |= marks.Count < Math.Max(2, wanted * 0.6) || marks.Count > wanted * 1.5 + 3;
        return marks;
    }

    private void Fill(Motif motif, int wanted, Func<Mark, string> thing) =>
        Pattern(motif, wanted, Board.IsFree).ForEach(mark => Board.Put(mark.Cell, thing(mark)));
}
