namespace Marzelle.Game.Board;

/// <summary>The sides of a cell, in the order in which level files list their walls.</summary>
[Flags]
public enum Sides
{
    None = 0,
    Up = 1,
    Down = 2,
    Left = 4,
    Right = 8,
}

public enum TransferMark
{
    None,
    First,
    Last,
}

/// <summary>What a level file puts on one cell, across its six layers.</summary>
public sealed record LevelCell
{
    public required FloorRow Floor { get; init; }

    /// <summary>The piece that the level starts with; null for a random one.</summary>
    public PieceRow? Piece { get; init; }

    public CreateSkillType Special { get; init; } = CreateSkillType.NONE;

    /// <summary>Which cell of a large piece this is; 0 for its anchor and for every single piece.</summary>
    public int Part { get; init; }

    /// <summary>The piece that every refill of this cell brings; null for a random one.</summary>
    public PieceRow? Drop { get; init; }

    /// <summary>The first fill leaves the cell to the refill.</summary>
    public bool StartsEmpty { get; init; }

    public TopRow? Top { get; init; }

    /// <summary>A door entry feeds the exit of the same index.</summary>
    public int DoorIndex { get; init; }

    public Sides Walls { get; init; }

    /// <summary>The ice cream whose top-left cell this is.</summary>
    public IceRow? IceCream { get; init; }

    public TransferRow? Transfer { get; init; }

    public TransferMark Mark { get; init; }

    public BarrierRow? Barrier { get; init; }
}
