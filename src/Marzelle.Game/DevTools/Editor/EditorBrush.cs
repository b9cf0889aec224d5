using Marzelle.Game.Board;
using Marzelle.Game.Core;

namespace Marzelle.Game.DevTools;

public enum EditorObjType { NONE, SUB, ICE, TRANSFER, TRANSFER2, OBJ, TOP, BARRIER, SKILL, OBJDROP }

/// <summary>What a palette entry paints, and what a painted cell remembers.</summary>
/// <param name="Key">A row of the kind's table; for a special, the piece's key, "_" and the special's number.</param>
/// <param name="Index">The number that a top is written with. It pairs doors, and means nothing on other tops.</param>
/// <param name="Walls">The sides on which a wall stands.</param>
public sealed record EditorBrush(EditorObjType Kind, string Key, int Index = 0, Sides Walls = Sides.None)
{
    public const string FirstMark = "Q";
    public const string LastMark = "Z";
    public const string NoMark = "QC";

    public bool Erases { get; init; }

    public (string Piece, CreateSkillType Special) Piece => Kind == EditorObjType.SKILL && Key.LastIndexOf('_') is var split
        ? (Key[..split], (CreateSkillType)(Key[split + 1] - '0'))
        : (Key, CreateSkillType.NONE);

    public Footprint Footprint => Kind switch
    {
        EditorObjType.ICE => DataManager.Instance.dDataIce[Key].Footprint,
        EditorObjType.OBJ => DataManager.Instance.dDataGameObj[Key].Footprint,
        _ => new Footprint(1, 1),
    };

    public string Description => this switch
    {
        { Erases: true, Kind: EditorObjType.TRANSFER2 } => "eraser of first and last marks",
        { Erases: true } => "eraser",
        { Kind: EditorObjType.SUB } => NameIn("GameSub"),
        { Kind: EditorObjType.ICE } => NameIn("Ice"),
        { Kind: EditorObjType.BARRIER } => NameIn("GameBarrier"),
        { Kind: EditorObjType.TRANSFER } => NameIn("GameTransfer"),
        { Kind: EditorObjType.TRANSFER2 } => Key == FirstMark ? "first cell of a belt or pipe" : "last cell of a belt",
        { Kind: EditorObjType.TOP } => NameIn("GameTop"),
        { Kind: EditorObjType.OBJDROP, Key: PieceKeys.ColourBomb } => "the cell starts empty",
        { Kind: EditorObjType.OBJDROP } => $"refill with {NameIn("GameObj")}",
        { Piece.Special: CreateSkillType.H_SKILL } => "clears its row",
        { Piece.Special: CreateSkillType.V_SKILL } => "clears its column",
        { Piece.Special: CreateSkillType.L_SKILL } => "clears the square around it",
        { Piece.Special: CreateSkillType.T_SKILL } => "clears both diagonals",
        { Piece.Special: CreateSkillType.C_SKILL } => "colour bomb",
        _ => NameIn("GameObj"),
    };

    private string NameIn(string table) => Tables.LoadData(table, row => row["name"])[Key];
}
