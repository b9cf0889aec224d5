namespace Marzelle.Game.Board;

/// <summary>
/// What a special takes when it fires. A blast first collects its pieces, giving each the step at which it goes, and then
/// removes them in that order.
/// </summary>
public sealed partial class SkillController : Component
{
    /// <summary>As a blast's colour: that of the piece in its centre.</summary>
    public const int OwnColour = -1;

    public static SkillController? Controlle { get => field.Exists() ? field : null; private set; }

    protected override void Awake() => Controlle = this;

    /// <summary>Whether jam can be laid under the piece on a cell.</summary>
    public static bool isCanLaying(GridPos cell) =>
        LiveBoard.PieceAt(cell) is { candy.IsColour: true } && LiveBoard.TopRowAt(cell) is not { DownRemove: false };

    /// <summary>Whether a candy stands on jam there.</summary>
    public static bool isCanLaying1(GridPos cell) =>
        GribSpawner.spawn.MustExist().HasJam(cell) && LiveBoard.PieceAt(cell) is { candy.IsColour: true };

    /// <summary>The piece on a cell, if a special may take it. A falling piece may; one that is already going may not.</summary>
    private static CandyObj? Takeable(GridPos cell) =>
        LiveBoard.PieceAt(cell) is { candy: { State: < CandyState.CHANGE, isProtect: false, Row.RemoveBySkill: true } } piece
            ? piece
            : null;

    private static string getKeyByTyep(int type) => PieceKeys.OfColour(ColourOrFirst(type));

    /// <summary>Points are credited by the bubble, and a bubble without a colour scores nothing.</summary>
    private static int ColourOrFirst(int type) => type is >= 1 and <= Candy.Colours ? type : 1;

    private static int ColourOf(GridPos centre, int candyType) =>
        candyType == OwnColour ? LiveBoard.PieceAt(centre)?.candy.CandyType ?? OwnColour : candyType;

    private static bool StopsBlast(CandyObj piece) => piece.candy.Row.Kind == PieceKind.BlastStopper;

    private static void HitChainLock(GridPos cell)
    {
        if (LiveBoard.TopAt(cell) is { top.Row.IsChainLock: true } chainLock)
            chainLock.RemoveTopBySuo();
    }

    private static void SpreadJam(CandyObj piece, bool laying) => piece.candy.islaying |= laying && isCanLaying(piece.candy.Position);

    /// <summary>Jam travels with a ray as far as the first piece that cannot take it.</summary>
    private static void CarryJam(CandyObj piece, ref bool laying)
    {
        piece.candy.islaying |= laying;
        laying = laying && isCanLaying(piece.candy.Position);
    }

    /// <summary>Removes those of the collected pieces that are at rest, and spares the others.</summary>
    /// <returns>How many were taken.</returns>
    private static int TakeResting(List<CandyObj> pieces, int colour, bool feedsMachines = false)
    {
        var taken = 0;
        foreach (var piece in pieces)
        {
            if (piece.candy.isProtect || piece.candy.State != CandyState.NONE)
            {
                piece.candy.RemoveIndex = 0;
                continue;
            }

            if (piece.candy.skillType == SkillType.C_SKILL)
                piece.candy.CandyType = colour;

            if (feedsMachines)
                piece.removeBySkillKey = getKeyByTyep(colour);

            Take(piece);
            taken++;
        }

        return taken;
    }

    private static void Take(CandyObj piece)
    {
        piece.candy.isSkillRemove = true;
        piece.Destroy();
    }

    private static void Score(GridPos centre, int pieces, int pointsEach, int colour) =>
        EffectSpawner.spawn.MustExist().CreateScoreBubble(centre, pieces * pointsEach, ColourOrFirst(colour));
}
