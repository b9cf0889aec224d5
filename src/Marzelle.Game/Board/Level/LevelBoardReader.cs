/*
 * Builds the grid of typed cells for a level from the board object of its JSON. Read measures the
 * board, splits the texts of all six layers into CellText fields, then fills each cell by passing
 * one record through WithPiece, WithTop and WithTransfer, which return changed copies. A second
 * pass checks what spans several cells, and only then is the grid handed out. Demand and the door
 * check spare drafts; any other fault stops a draft too.
 */
using System.Globalization;
using Marzelle.Game.Core;

namespace Marzelle.Game.Board;

/// <summary>Turns the six layers of a level file into typed cells.</summary>
internal sealed class LevelBoardReader(BoardTables tables)
{
    public const int MaxSide = 12;
    /// <summary>
    /// In the obj layer this leaves the piece or the refill to chance, or means no special; in the
    /// top layer it means no top.
    /// </summary>
    private const string Unset = "@";
    private const string NoIce = "X";
    private const string Nothing = "N";

    public LevelCell[,] Read(JsonField board)
    {
        var visibleSize = board["visibleSize"];
        var size = new Size(visibleSize["width"].NumberFrom(1, MaxSide), visibleSize["height"].NumberFrom(1, MaxSide));
        var (sub, obj, top) = (Layer("sub", 1), Layer("obj", 4), Layer("top", 3));
        var (ice, transfer, barrier) = (Layer("ice", 2), Layer("transfer", 2), Layer("barrier", 1));

        var cells = new LevelCell[size.height, size.width];
        var positions = Enumerable.Range(0, cells.Length).Select(i => new GridPos(i / size.width, i % size.width)).ToList();
        foreach (var at in positions)
        {
            // Only the ice cell whose second field is "0" carries the ice cream. A cell such as
            // "key#1" stays null, and its key is not looked up.
            var cell = new LevelCell
            {
                Floor = GetSubKeyByID(sub(at)),
                IceCream = ice(at)[0] != NoIce && ice(at)[1] == "0" ? ice(at).Row(0, tables.IceCreams) : null,
                Barrier = barrier(at)[0] == Nothing ? null : barrier(at).Row(0, tables.Barriers),
            };
            cells.Put(at, WithTransfer(WithTop(WithPiece(cell, obj(at)), top(at)), transfer(at)));
        }

        // Needs a pass of its own: a large piece is judged by its neighbours, which must all be
        // filled in by now.
        foreach (var at in positions)
        {
            CheckLargePiece(cells, at, obj(at));
            if (cells.At(at)!.IceCream is { } iceCream && !iceCream.Footprint.Cells(at).All(size.Contains))
                throw ice(at).Fault("reaches beyond the board");
        }

        // A null result does not match the positional pattern, so the throw is reached only when a
        // loop was found.
        if (!board.IsDraft && DoorLoops.Find(cells) is var (exit, entry))
        {
            throw new LevelFormatException(
                $"{TopPath(exit)}, the exit of door {cells.At(exit)!.DoorIndex}, lets a piece fall back into its own entry at "
                + $"{TopPath(entry)}, so the board would never come to rest");
        }

        return cells;

        // Turns a board row back into the file's index, so that the message points at the right
        // entry: on a board 9 high, row 0 is entry 8.
        string TopPath(GridPos at) => $"{board["top"].Path}[{size.height - 1 - at.Row}][{at.Col}]";

        // Files list the top row first.
        Func<GridPos, CellText> Layer(string name, int fields)
        {
            // Every cell is split here, before any is typed, so a wrong number of rows or columns,
            // or a cell with too few fields, ends the reading early.
            var rows = board[name].Items(size.height)
                .ConvertAll(row => row.Items(size.width).ConvertAll(cell => new CellText(cell, fields)));
            return at => rows[size.height - 1 - at.Row][at.Col];
        }
    }

    private FloorRow GetSubKeyByID(CellText text) => text.Row(0, tables.Floors);

    private LevelCell WithPiece(LevelCell cell, CellText text)
    {
        var piece = GetObjKeyByID(text);
        var drop = GetObjCreateCandy(text);
        // Without a named piece the special is not even parsed, so a special other than NONE
        // implies a piece. The checks below rely on that when they write piece!.
        var special = piece is null ? CreateSkillType.NONE : GetObjCreateSkillByID(text);
        var part = GetObjPicByID(text);
        // Null passes both patterns, so a random or absent piece raises no complaint.
        text.Demand(piece is not { CanStand: false } && drop is not { CanSpawn: false }, "names a piece that cannot go there");
        if (special is not (CreateSkillType.NONE or CreateSkillType.C_SKILL) && !piece!.IsPlainColour)
            throw text.Fault("puts a special on a piece that is not a plain colour");
        // Parts count from 0: a footprint of 4 cells allows 0 to 3, and without a piece only 0
        // fits. C_SKILL, exempt from the colour check above, is held to pieces of one cell here.
        if (part < 0 || part >= (piece?.Footprint.Count ?? 1) || (special == CreateSkillType.C_SKILL && piece!.Footprint.Count > 1))
            throw text.Fault("does not fit the size of its piece");
        // A colour bomb in the refill field yields no Drop; it marks the cell as starting empty,
        // even where a piece is named.
        var startsEmpty = text[0] == PieceKeys.None || text[3] == PieceKeys.ColourBomb;
        return cell with { Piece = piece, Special = special, Part = part, Drop = drop, StartsEmpty = startsEmpty };
    }

    /// <summary>The piece that the cell starts with; null for a random one, or none.</summary>
    private PieceRow? GetObjKeyByID(CellText text) => text[0] is Unset or PieceKeys.None ? null : text.Row(0, tables.Pieces);

    /// <summary>
    /// Text that is no number is a fault, but a number that the enum does not define becomes NONE.
    /// </summary>
    private static CreateSkillType GetObjCreateSkillByID(CellText text) =>
        text[1] == Unset ? CreateSkillType.NONE : LevelManager.GetCreateSkillTypeForID(text.Number(1));

    /// <summary>Which cell of a large piece this is.</summary>
    private static int GetObjPicByID(CellText text) => text.Number(2);

    /// <summary>The piece that every refill of the cell brings; null for a random one.</summary>
    private PieceRow? GetObjCreateCandy(CellText text) => text[3] is Unset or PieceKeys.ColourBomb ? null : text.Row(3, tables.Pieces);

    /// <summary>
    /// Index and walls are parsed only for tops that use them. The four wall flags become bits in
    /// the order of Sides: "1010" gives 1 + 4, which is Up and Left.
    /// </summary>
    private LevelCell WithTop(LevelCell cell, CellText text) => GetTopKeyByID(text) is not { } top ? cell : cell with
    {
        Top = top,
        DoorIndex = top.IsDoor ? GetTopIndexByID(text) : 0,
        Walls = top.IsWall ? GetTopTransferByID(text) : Sides.None,
    };

    private TopRow? GetTopKeyByID(CellText text) => text[0] == Unset ? null : text.Row(0, tables.Tops);

    /// <summary>The number that pairs a door's entry with its exit.</summary>
    private static int GetTopIndexByID(CellText text) => text.Number(1);

    /// <summary>The sides on which a wall stands.</summary>
    private static Sides GetTopTransferByID(CellText text) => text[2].Length == 4
        ? (Sides)text[2].Select((flag, side) => flag == '1' ? 1 << side : 0).Sum()
        : throw text.Fault("needs four wall flags");

    /// <summary>
    /// A mark other than "1" or "2" counts as None and raises no fault.
    /// </summary>
    private LevelCell WithTransfer(LevelCell cell, CellText text) => text[0] == Nothing ? cell : cell with
    {
        Transfer = text.Row(0, tables.Transfers),
        Mark = text[1] switch { "1" => TransferMark.First, "2" => TransferMark.Last, _ => TransferMark.None },
    };

    /// <summary>
    /// Runs for each cell of a large piece, so a stray part is caught wherever it lies.
    /// </summary>
    private static void CheckLargePiece(LevelCell[,] cells, GridPos at, CellText text)
    {
        if (cells.At(at) is not { Piece: { Footprint.Count: > 1 } piece } cell)
            return;
        // Stepping back by this part's own offset finds the anchor that all parts of the same
        // piece share.
        var anchor = at - piece.Footprint.Offset(cell.Part);
        // The index from Select serves as the expected part, so the footprint must list its cells
        // in part order. A position without a cell fails the pattern like a wrong neighbour does.
        var whole = piece.Footprint.Cells(anchor).Select((position, part) =>
            cells.At(position) is { StartsEmpty: false, Floor.HoldsPiece: true } other && other.Piece == piece && other.Part == part);
        text.Demand(whole.All(present => present), "is part of a large piece that is not whole and on the board");
    }

    /// <summary>One cell of one layer: fields separated by "#".</summary>
    private sealed class CellText
    {
        private readonly JsonField source;
        private readonly string[] fields;

        public CellText(JsonField cell, int fieldCount)
        {
            // Must be set before the field count is checked, because Fault reads it.
            source = cell;
            fields = cell.Text.Split('#');
            if (fields.Length < fieldCount)
                throw Fault($"needs {fieldCount} fields");
        }

        /// <summary>
        /// Stay below the field count that the layer was read with; the constructor vouches for no
        /// more than that.
        /// </summary>
        public string this[int field] => fields[field];

        /// <summary>
        /// Empty text and numbers too large for an int end in the fault as well.
        /// </summary>
        public int Number(int field) => int.TryParse(fields[field], CultureInfo.InvariantCulture, out var number)
            ? number
            : throw Fault($"needs a number as field {field}");

        public T Row<T>(int field, Table<T> table) where T : class =>
            table.TryGetValue(fields[field], out var row) ? row : throw Fault($"has the unknown key \"{fields[field]}\"");

        public void Demand(bool isMet, string complaint)
        {
            if (!isMet && !source.IsDraft)
                throw Fault(complaint);
        }

        /// <summary>
        /// Puts the cell's whole text between path and complaint, as in: board.top[0][3] "key#1"
        /// needs 3 fields.
        /// </summary>
        public LevelFormatException Fault(string complaint) => source.Fault($"\"{source.Text}\" {complaint}");
    }
}
