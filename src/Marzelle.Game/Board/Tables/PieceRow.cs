using Marzelle.Game.Core;

namespace Marzelle.Game.Board;

/// <summary>The values of the piece table's "specialtype" that give a piece a behaviour of its own.</summary>
public enum PieceKind
{
    Plain = 0,
    NeverSpecial = 100,
    Machine = 200,
    Launcher = 202,
    Jelly = 203,
    JellyMachine = 204,
    Wheel = 205,
    Ejector = 208,
    ColourChanger = 300,
    BlastStopper = 400,
}

/// <summary>The effect that plays when a piece is counted: the piece table's "special".</summary>
public enum CollectEffect
{
    None,
    Cake,
    Pie,
}

/// <summary>A row of the piece table.</summary>
public sealed class PieceRow
{
    /// <summary>Machine orders are the types from here on, in the order of the colours.</summary>
    public const int FirstOrderType = 35;
    public const int FirstChainType = 58, LastChainType = 67;

    private const int FirstBearType = 29;
    private const int FirstChangerType = 47;

    private PieceRow(TableRow row)
    {
        Key = row.Key;
        Type = row.Count("type");
        Footprint = Footprint.Of(row.Int("shape"), direction: 0);
        SpecialType = row["specialtype"].Length == 0 ? 0 : row.Int("specialtype");
        Kind = Enum.IsDefined((PieceKind)SpecialType) ? (PieceKind)SpecialType : PieceKind.Plain;
        MatchType = ColourFrom(FirstBearType) ?? ColourFrom(FirstChangerType) ?? Type;
        Remove = row.Flag("remove");
        Move = row.Flag("move");
        RemoveBySkill = row.Flag("removebyskill");
        EffectRound = row.Flag("effectround");
        RemoveByEffect = row.Flag("removebyeffect");
        EffectSub = row.Flag("effectsub");
        HintRemove = row.Flag("hintRemove");
        CanMoveDown = row.Flag("iscanmovedown");
        Shuffle = row.Flag("shuffle");
        Sound = row["sound"];
        NextLevel = row["nextlevel"];
        Special = row["special"] switch { "Y" => CollectEffect.Cake, "A" => CollectEffect.Pie, _ => CollectEffect.None };
        SpecialFly = row.Flag("specialfly");
        Picture = BoardPictures.FromTable(row);
    }

    public string Key { get; }

    public int Type { get; }

    /// <summary>The type that the piece matches as: <see cref="Type"/>, but the colour of a bear or a colour changer.</summary>
    public int MatchType { get; }

    public Footprint Footprint { get; }

    /// <summary>The bare number; on pies it tells which slice bursts.</summary>
    public int SpecialType { get; }

    public PieceKind Kind { get; }

    /// <summary>Takes part in matches.</summary>
    public bool Remove { get; }

    /// <summary>Can be swapped.</summary>
    public bool Move { get; }

    /// <summary>Blasts hit it.</summary>
    public bool RemoveBySkill { get; }

    /// <summary>Its removal hits its neighbours.</summary>
    public bool EffectRound { get; }

    /// <summary>A neighbour's removal hits it.</summary>
    public bool RemoveByEffect { get; }

    /// <summary>Its removal hits the barrier beneath.</summary>
    public bool EffectSub { get; }

    /// <summary>Hints prefer a move beside it.</summary>
    public bool HintRemove { get; }

    public bool CanMoveDown { get; }

    public bool Shuffle { get; }

    /// <summary>Empty for none.</summary>
    public string Sound { get; }

    /// <summary>The key of the piece that a hit leaves in its place; empty for none.</summary>
    public string NextLevel { get; }

    public CollectEffect Special { get; }

    /// <summary>Its goal icon bounces before it flies.</summary>
    public bool SpecialFly { get; }

    public string Picture { get; }

    /// <summary>One of the six plain candies.</summary>
    public bool IsPlainColour => Type is >= 1 and <= Candy.Colours;

    /// <summary>It never leaves the board, so its cell needs neither a refill nor jam.</summary>
    public bool IsPermanent => Kind is PieceKind.Launcher or PieceKind.JellyMachine or PieceKind.Machine or PieceKind.Ejector;

    /// <summary>It has a body of its own, and takes a hit in its own way.</summary>
    public bool IsActive => IsPermanent || Kind is PieceKind.Jelly or PieceKind.Wheel;

    public bool IsChainLink => Type is >= FirstChainType and <= LastChainType;

    /// <summary>False for the rows that are only an eraser or the name of a goal.</summary>
    public bool CanStand => Type != 0 && ColourFrom(FirstOrderType) is null;

    public bool CanSpawn => CanStand && Footprint.Count == 1;

    public static PieceRow Parse(TableRow row) => new(row);

    private int? ColourFrom(int firstType) => Type >= firstType && Type < firstType + Candy.Colours ? Type - firstType + 1 : null;
}
