using Marzelle.Game.Core;

namespace Marzelle.Game.Board;

/// <summary>A row of the sub table.</summary>
/// <param name="IsNull">A hole: the board has no cell here.</param>
/// <param name="IsMoveDown">Pieces fall into and through it.</param>
public sealed record FloorRow(string Key, bool IsNull, bool IsMoveDown, string Picture)
{
    public bool HoldsPiece => !IsNull && Key != FloorKeys.Blocked;

    public static FloorRow Parse(TableRow row) => new(row.Key, row.Flag("isnull"), row.Flag("ismovedown"), BoardPictures.FromTable(row));
}

/// <summary>A row of the barrier table.</summary>
/// <param name="IsEffect">Hits damage it.</param>
/// <param name="Gather">A biscuit: as a goal, it is counted when its last layer goes.</param>
public sealed record BarrierRow(string Key, int Type, bool IsEffect, bool Gather, string Sound, string NextLevel, string Picture)
{
    public bool IsJam => Key == BarrierKeys.Jam;

    public static BarrierRow Parse(TableRow row) => new(
        row.Key, row.Int("type"), row.Flag("iseffect"), row.Flag("gather"), row["sound"], row["nextlevel"], BoardPictures.FromTable(row));
}

/// <summary>A row of the ice-cream table; <paramref name="ResType"/> is 0 on the editor's eraser.</summary>
public sealed record IceRow(string Key, int ResType, Footprint Footprint, string Picture)
{
    public static IceRow Parse(TableRow row) =>
        new(row.Key, row.Int("resType"), Footprint.Of(row.Int("shape"), row.Int("direction")), BoardPictures.FromTable(row));
}

/// <summary>A row of the editor's table of specials; <paramref name="SkillType"/> is 0 on its eraser.</summary>
public sealed record SkillRow(string Key, int SkillType, int CandyType)
{
    public static SkillRow Parse(TableRow row) => new(row.Key, row.Int("SkillType"), row.Int("CandyType"));
}

public enum TransferFunction
{
    None,
    Direction,
    Belt,
}

/// <summary>A row of the transfer table.</summary>
/// <param name="IsShown">The column "resType" is not 0.</param>
/// <param name="Rotation">Degrees anticlockwise by which the picture is turned.</param>
public sealed record TransferRow(string Key, int Type, TransferFunction Function, bool IsShown, float Rotation, string Picture)
{
    /// <summary>The step to the next cell of the belt or chain; none for a code that leads nowhere.</summary>
    public GridPos Next { get; } = Key switch
    {
        "JU" or "CDL" or "CDR2" or "LVDU" => GridPos.Up,
        "JD" or "CUL2" or "CUR" or "LVUD" => GridPos.Down,
        "JL" or "CDR" or "CUR2" or "LHRL" => GridPos.Left,
        "JR" or "CDL2" or "CUL" or "LHLR" => GridPos.Right,
        _ => default,
    };

    /// <summary>The step to where the load of a belt's last cell starts its slide onto a first cell of this code.</summary>
    public GridPos SlideFrom { get; } = Key switch
    {
        "CDL" or "CDL2" or "LHRL" => GridPos.Right,
        "CDR" or "CDR2" or "LVUD" => GridPos.Up,
        "CUL" or "CUL2" or "LVDU" => GridPos.Down,
        "CUR" or "CUR2" or "LHLR" => GridPos.Left,
        _ => default,
    };

    public static TransferRow Parse(TableRow row) => new(
        row.Key, row.Int("type"), (TransferFunction)row.Int("function"), row.Int("resType") != 0,
        row.Int("rotation"), BoardPictures.FromTable(row));
}
