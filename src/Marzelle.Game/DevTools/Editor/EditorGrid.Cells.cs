/*
 * Translates both ways between level cells and the grid's layered previews. Show splits a cell
 * into brushes with BrushesOf and places them; ToCells reads the layers back through CellAt and
 * then spreads large pieces over the cells that they cover. The two directions must agree on the
 * special keys for empty cells, marks and specials, so a change to one needs its counterpart in
 * the other.
 */
using Marzelle.Game.Board;
using Marzelle.Game.Core;
using static Marzelle.Game.DevTools.EditorObjType;

namespace Marzelle.Game.DevTools;

// Between the previews and the cells of a level.
public sealed partial class EditorGrid
{
    private static BoardTables Tables => DataManager.Instance.BoardTables;

    /// <summary>
    /// Expects empty sheets: a layer that the level leaves blank is not cleared here. It uses Place
    /// and not Paint, because Paint lets a piece and a refill drive each other out, while a cell
    /// may need both.
    /// </summary>
    public void Show(LevelDefinition level)
    {
        var tops = Palettes.Tops().DistinctBy(brush => brush.Key).ToDictionary(brush => brush.Key);
        foreach (var at in Positions)
        {
            foreach (var brush in BrushesOf(level[at], tops))
                Place(brush, at);
        }
    }

    /// <exception cref="EditorException">A cell has no floor, or something large reaches outside the grid.</exception>
    public LevelCell[,] ToCells()
    {
        var cells = new LevelCell[size.height, size.width];
        foreach (var at in Positions)
            cells.Put(at, CellAt(at));
        // A second pass, since a large piece writes into cells that the first pass would otherwise
        // overwrite. The fit is checked before those writes, which keeps them inside the array.
        foreach (var anchor in Positions)
        {
            CheckFits(this[ICE, anchor], anchor);
            if (this[OBJ, anchor] is not { Footprint.Count: > 1 } large)
                continue;
            CheckFits(large, anchor);
            foreach (var (part, at) in large.Footprint.Cells(anchor).Index())
            {
                // Only what concerns the piece is replaced; floor, top, belt and the rest stay
                // those of the covered cell. The parts of a 2 by 2 piece are numbered 0 to 3.
                cells.Put(at, cells.At(at)! with
                {
                    Piece = Tables.Pieces[large.Key],
                    Part = part,
                    Special = CreateSkillType.NONE,
                    Drop = null,
                    StartsEmpty = false,
                });
            }
        }
        return cells;
    }

    private static IEnumerable<EditorBrush> BrushesOf(LevelCell cell, Dictionary<string, EditorBrush> tops)
    {
        yield return new(SUB, cell.Floor.Key);
        // Only part 0 yields a brush, so a large piece gets one preview, at its anchor.
        // EditorBrush.Piece reads a single digit after the last "_", so the special's number must
        // stay below 10.
        if (cell is { Piece: { } piece, Part: 0 })
            yield return cell.Special == CreateSkillType.NONE ? new(OBJ, piece.Key) : new(SKILL, $"{piece.Key}_{(int)cell.Special}");
        if (cell.Drop != null)
            yield return new(OBJDROP, cell.Drop.Key);
        // Without a refill, the refill layer itself says that the cell starts empty. With one that
        // layer is taken, so the empty piece says it instead.
        if (cell.StartsEmpty)
            yield return cell.Drop == null ? new(OBJDROP, PieceKeys.ColourBomb) : new(OBJ, PieceKeys.None);
        // Doors keep the cell's own number; other tops take the palette's, so their keys must
        // occur there.
        if (cell.Top is { } top)
            yield return new(TOP, top.Key, top.IsDoor ? cell.DoorIndex : tops[top.Key].Index, cell.Walls);
        if (cell.Transfer != null)
            yield return new(TRANSFER, cell.Transfer.Key);
        if (cell.Mark != TransferMark.None)
            yield return new(TRANSFER2, cell.Mark == TransferMark.First ? EditorBrush.FirstMark : EditorBrush.LastMark);
        if (cell.Barrier != null)
            yield return new(BARRIER, cell.Barrier.Key);
        if (cell.IceCream != null)
            yield return new(ICE, cell.IceCream.Key);
    }

    /// <summary>
    /// No piece brush gives "", which leaves the cell without a piece but does not make it start
    /// empty; PieceKeys.None does both.
    /// </summary>
    private LevelCell CellAt(GridPos at)
    {
        var (piece, special) = this[OBJ, at]?.Piece ?? ("", CreateSkillType.NONE);
        var (drop, top) = (this[OBJDROP, at]?.Key, this[TOP, at]);
        return new LevelCell
        {
            Floor = RowAt(SUB, at, Tables.Floors) ?? throw new EditorException($"The cell in {Describe(at)} has no floor."),
            Piece = piece is "" or PieceKeys.None ? null : Tables.Pieces[piece],
            Special = special,
            Drop = drop is null or PieceKeys.ColourBomb ? null : Tables.Pieces[drop],
            StartsEmpty = piece == PieceKeys.None || drop == PieceKeys.ColourBomb,
            Top = RowAt(TOP, at, Tables.Tops),
            DoorIndex = top?.Index ?? 0,
            Walls = top?.Walls ?? Sides.None,
            IceCream = RowAt(ICE, at, Tables.IceCreams),
            Transfer = RowAt(TRANSFER, at, Tables.Transfers),
            Mark = this[TRANSFER2, at]?.Key switch
            {
                null => TransferMark.None,
                EditorBrush.FirstMark => TransferMark.First,
                _ => TransferMark.Last,
            },
            Barrier = RowAt(BARRIER, at, Tables.Barriers),
        };
    }

    private T? RowAt<T>(EditorObjType layer, GridPos at, Table<T> table) where T : class =>
        this[layer, at] is { } brush ? table[brush.Key] : null;

    private void CheckFits(EditorBrush? brush, GridPos anchor)
    {
        if (brush != null && !brush.Footprint.Cells(anchor).All(size.Contains))
            throw new EditorException($"The {brush.Description} in {Describe(anchor)} reaches outside the grid.");
    }

    /// <summary>
    /// Rows count upwards from 0, so in a grid nine high row 8 is reported as 1 and row 0 as 9.
    /// </summary>
    private string Describe(GridPos at) => $"row {size.height - at.Row} from the top, column {at.Col + 1}";
}
