using Marzelle.Game.Board;

namespace Marzelle.Tools;

/// <summary>A board that is being drawn, by hand or by a recipe.</summary>
internal sealed partial class Sketch
{
    private readonly LevelCell[,] cells;

    public Sketch(Size size)
    {
        cells = new LevelCell[size.height, size.width];
        foreach (var cell in Positions)
            this[cell] = new LevelCell { Floor = Tables.Floors[FloorKeys.Plain] };
    }

    private Sketch(LevelCell[,] cells) => this.cells = cells;

    public Size Size => new(cells.GetLength(1), cells.GetLength(0));

    public IEnumerable<GridPos> Positions => Between(default, new GridPos(Size.height - 1, Size.width - 1));

    /// <summary>The positions that are not gaps or holes.</summary>
    public IEnumerable<GridPos> Floor => Positions.Where(HasCell);

    public IEnumerable<LevelCell> Cells => cells.Cast<LevelCell>();

    private static BoardTables Tables => CampaignFiles.Tables;

    public LevelCell this[GridPos cell]
    {
        get => cells[cell.Row, cell.Col];
        private set => cells.Put(cell, value);
    }

    /// <summary>The block with these two corners, from the first to the second.</summary>
    public static IEnumerable<GridPos> Between(GridPos from, GridPos to) =>
        from row in Span(@from.Row, to.Row) from col in Span(@from.Col, to.Col) select new GridPos(row, col);

    public Sketch Copy() => new(ToArray());

    public LevelCell[,] ToArray() => (LevelCell[,])cells.Clone();

    public bool HasCell(GridPos cell) => cells.At(cell) is { Floor.HoldsPiece: true };

    /// <summary>A cell with a random candy and nothing to hold or carry it. It may have a barrier.</summary>
    public bool IsFree(GridPos cell) => HasCell(cell) && this[cell] is { Piece: null, Top: null, Transfer: null };

    public GridPos Mirror(GridPos cell) => cell with { Col = Size.width - 1 - cell.Col };

    /// <summary>
    /// Puts a thing on its own layer: "gap", "hole", or a key of the board's tables. A candy may name its special ("A:1") and a
    /// wall its sides ("SZ1:Up,Left"). Large pieces and ice creams go on their top-left cell.
    /// </summary>
    public void Put(GridPos cell, string thing)
    {
        var (key, detail) = thing.Split(':') is [var before, var after] ? (before, after) : (thing, null);
        if (key is "gap" or "hole")
            this[cell] = this[cell] with { Floor = Tables.Floors[key == "gap" ? FloorKeys.Gap : FloorKeys.Hole] };
        else if (Tables.Pieces.TryGetValue(key, out var piece))
            PutPiece(cell, piece, detail is null ? CreateSkillType.NONE : (CreateSkillType)int.Parse(detail));
        else if (Tables.Barriers.TryGetValue(key, out var barrier))
            this[cell] = this[cell] with { Barrier = barrier };
        else if (Tables.IceCreams.TryGetValue(key, out var iceCream))
            this[cell] = this[cell] with { IceCream = iceCream };
        else
            this[cell] = this[cell] with { Top = Tables.Tops[key], Walls = this[cell].Walls | Enum.Parse<Sides>(detail ?? "None") };
    }

    private static IEnumerable<int> Span(int from, int to) =>
        Enumerable.Range(0, Math.Abs(to - from) + 1).Select(i => from + i * Math.Sign(to - from));

    private void PutPiece(GridPos anchor, PieceRow piece, CreateSkillType special)
    {
        foreach (var (part, cell) in piece.Footprint.Cells(anchor).Index())
            this[cell] = this[cell] with { Piece = piece, Special = special, Part = part };
    }
}
