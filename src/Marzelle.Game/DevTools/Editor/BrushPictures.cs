/*
 * Turns an EditorBrush into pictures under a node, looking up rows of the board tables by the
 * brush's key. Draw serves a cell at the board's scale and picks the drawing by kind. DrawIcon
 * wraps it for icons: it scales a child node and handles erasers, marks and refills itself,
 * because these look different on a cell. Nothing is kept between calls, and old pictures are not
 * removed, so the caller supplies a fresh node.
 */
using Marzelle.Game.Board;
using Marzelle.Game.Core;
using static Marzelle.Game.DevTools.EditorObjType;

namespace Marzelle.Game.DevTools;

/// <summary>Draws what a brush paints, on a cell or as an icon. What is invisible in play gets a sign.</summary>
internal static class BrushPictures
{
    /// <summary>
    /// The grid also places its cells and finds the one under the pointer with this size, so
    /// pictures and clicks stay in step.
    /// </summary>
    public const float Cell = 76;
    public const string Folder = "Img/Editor/";
    public const string Eraser = Folder + "eraser";
    private const string NoCupcakeFloor = "W";

    /// <summary>From a cell's centre to the signs in its corners.</summary>
    private const float Corner = 22;

    /// <summary>Walls and doors stand a little inside their cell, so that it is plain whose they are.</summary>
    private const float Edge = 30;

    private static BoardTables Tables => DataManager.Instance.BoardTables;

    /// <summary>Fills a square of that size with the brush, however many cells it covers.</summary>
    public static void DrawIcon(Node parent, EditorBrush brush, float size)
    {
        var icon = parent.Child("Icon");
        // The longer side of the footprint decides: a 2 by 2 brush in a square of 38 gets 38 / 76
        // / 2 = 0.25.
        icon.Scale = new Vector2(size / Cell / Math.Max(brush.Footprint.Rows, brush.Footprint.Columns));
        // Comes before the eraser, so that the eraser of marks shows a mark with the eraser over
        // it. Its key need not be either mark; whatever is not the last mark shows the first.
        if (brush.Kind == TRANSFER2)
            icon.Picture("Mark", MarkOf(brush.Key != EditorBrush.LastMark), 0, 0, Cell * 0.8f);
        if (brush.Erases)
            icon.Picture("Eraser", Eraser, 0, 0, Cell * 0.85f);
        else if (brush.Kind == OBJDROP)
            icon.Picture("Piece", DropOf(brush.Key));
        else if (brush.Kind != TRANSFER2)
            Draw(icon, brush);
    }

    /// <summary>Draws at the board's scale, centred on the node.</summary>
    public static void Draw(Node node, EditorBrush brush)
    {
        switch (brush.Kind)
        {
            case SUB: DrawFloor(node, Tables.Floors[brush.Key]); break;
            case ICE: node.Picture("IceCream", Tables.IceCreams[brush.Key].Picture); break;
            case BARRIER: node.Picture("Barrier", Tables.Barriers[brush.Key].Picture); break;
            case TRANSFER: DrawBelt(node, Tables.Transfers[brush.Key]); break;
            // Stands in the upper left corner, where it leaves the belt below in view.
            case TRANSFER2: node.Picture("Mark", MarkOf(brush.Key == EditorBrush.FirstMark), -Corner, Corner); break;
            case OBJ or SKILL: node.Picture("Piece", PieceOf(brush)); break;
            case OBJDROP: node.Picture("Refill", Folder + "refill").Node.Picture("Piece", DropOf(brush.Key), 0, -8, 42); break;
            case TOP: DrawTop(node, Tables.Tops[brush.Key], brush); break;
        }
    }

    private static string MarkOf(bool first) => Folder + (first ? "mark_first" : "mark_last");

    /// <summary>
    /// In the refill layer the colour bomb's key means that the cell starts empty, so no bomb is
    /// drawn.
    /// </summary>
    private static string DropOf(string key) => key == PieceKeys.ColourBomb ? Folder + "empty" : Tables.Pieces[key].Picture;

    /// <summary>
    /// A special without a picture for this piece type falls back to the plain piece's picture.
    /// </summary>
    private static string PieceOf(EditorBrush brush)
    {
        var piece = Tables.Pieces[brush.Piece.Piece];
        return piece.Key == PieceKeys.None ? Folder + "empty"
            : BoardPictures.OfSpecial(brush.Piece.Special.ToSkill(), piece.Type) ?? piece.Picture;
    }

    private static void DrawFloor(Node node, FloorRow floor)
    {
        if (!floor.IsNull)
            node.Picture("Cell", Folder + "floor");
        if (!floor.HoldsPiece)
            node.Picture("Floor", floor.Picture);
        // This floor gets a crossed-out cupcake in its lower right corner, on top of whatever was
        // drawn above.
        if (floor.Key == NoCupcakeFloor)
        {
            var cupcake = node.Picture("Cupcake", Tables.Pieces[PieceKeys.Cake].Picture, Corner, -Corner, 30).Node;
            cupcake.Picture("Ban", "Img/Icons/cross", -6, -4, 20);
        }
    }

    private static void DrawBelt(Node node, TransferRow belt)
    {
        if (belt.Picture.Length > 0)
            node.Picture("Belt", belt.Picture).Node.Rotation = belt.Rotation;
    }

    /// <summary>
    /// Walls are drawn per side, doors and the cake exit at one edge, and other tops in the centre.
    /// A top without a picture borrows a mark: the first for the start of a chain, the last
    /// otherwise.
    /// </summary>
    private static void DrawTop(Node node, TopRow top, EditorBrush brush)
    {
        if (top.IsWall)
        {
            Wall(Sides.Up, 0, Edge);
            Wall(Sides.Down, 0, -Edge);
            Wall(Sides.Left, -Edge, 0);
            Wall(Sides.Right, Edge, 0);
        }
        else if (top.IsDoor || top.Key == TopKeys.CakeExit)
        {
            // A door exit sits at y = 26 with its number at -2; the other tops of this branch sit
            // at -26, an entrance having its number at 2.
            var side = top.IsDoorExit ? 1 : -1;
            node.Picture("Top", top.Picture, 0, side * (Edge - 4));
            if (top.IsDoor)
                node.Text("Index", $"{brush.Index}", TextStyles.Heading.Sized(30), 0, -side * 2, Cell);
        }
        else
        {
            node.Picture("Top", top.Picture.Length > 0 ? top.Picture : MarkOf(top.Key == TopKeys.ChainStart));
        }

        void Wall(Sides side, float x, float y)
        {
            // One brush may hold several sides, so each is tested alone. Only the left and right
            // walls have x other than 0, and these are turned upright.
            if (brush.Walls.HasFlag(side))
                node.Picture($"{side}", top.Picture, x, y).Node.Rotation = x == 0 ? 0 : 90;
        }
    }
}
