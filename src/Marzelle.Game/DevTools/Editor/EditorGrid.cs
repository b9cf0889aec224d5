using System.Collections.Immutable;
using Marzelle.Game.Board;
using static Marzelle.Game.DevTools.EditorObjType;

namespace Marzelle.Game.DevTools;

/// <summary>The board being edited: a sheet of previews for each layer, over blank cells.</summary>
public sealed partial class EditorGrid(Size size) : Component
{
    /// <summary>Ice creams are drawn over the barriers that hide them in play, and let those show through.</summary>
    private const float IceCreamAlpha = 0.75f;

    /// <summary>Back to front. Specials share the sheet of the pieces.</summary>
    private static readonly ImmutableArray<(EditorObjType Layer, string Name)> SheetOrder =
    [
        (SUB, "CellParent"), (TRANSFER, "BeltParent"), (BARRIER, "BarrierParent"), (ICE, "IceParent"),
        (OBJDROP, "CandyDropParent"), (OBJ, "CandyParent"), (TOP, "TopParent"), (TRANSFER2, "BeltParent2"),
    ];

    private readonly Dictionary<EditorObjType, (Node Parent, EditorObj?[,] Previews)> sheets = [];

    /// <summary>In reading order, as large pieces are laid.</summary>
    private IEnumerable<GridPos> Positions =>
        from row in Enumerable.Range(0, size.height).Reverse()
        from col in Enumerable.Range(0, size.width)
        select new GridPos(row, col);

    public EditorBrush? this[EditorObjType layer, GridPos at] => PreviewsOf(layer).At(at)?.Paint;

    /// <summary>The cell under a screen point, if there is one.</summary>
    public GridPos? CandyTouchChecker(Vector2 mouseposition)
    {
        var cells = (Node.ScreenToLocal(mouseposition) - PlaceOf(default)) / BrushPictures.Cell;
        var at = new GridPos((int)MathF.Round(cells.Y), (int)MathF.Round(cells.X));
        return size.Contains(at) ? at : null;
    }

    public void Paint(EditorBrush brush, GridPos at)
    {
        if (brush.Kind == OBJ)
            Remove(OBJDROP, at);
        if (brush.Kind == OBJDROP)
            Remove(OBJ, at);
        if (brush.Erases)
            Remove(brush.Kind, at);
        else
            Place(brush.Walls == Sides.None ? brush : brush with { Walls = brush.Walls | (this[TOP, at]?.Walls ?? Sides.None) }, at);
    }

    /// <summary>Empties a layer. The belts take their marks with them, and specials stay as the pieces that they were made of.</summary>
    public void Clear(EditorObjType layer)
    {
        foreach (var at in Positions)
        {
            if (layer != SKILL)
                Remove(layer, at);
            else if (this[OBJ, at] is { Kind: SKILL } special)
                Place(new EditorBrush(OBJ, special.Piece.Piece), at);
            if (layer == TRANSFER)
                Remove(TRANSFER2, at);
        }
    }

    protected override void Awake()
    {
        foreach (var at in Positions)
            CellInstantiate(at);
        foreach (var (layer, name) in SheetOrder)
            sheets[layer] = (Node.Child(name), new EditorObj[size.height, size.width]);
        sheets[ICE].Parent.Alpha = IceCreamAlpha;
    }

    private void CellInstantiate(GridPos at) =>
        new Node($"Cell{at.Row}_{at.Col}", Node, PlaceOf(at)).Add(new Image(BrushPictures.Folder + "blank"));

    private Vector2 PlaceOf(GridPos at) =>
        new Vector2(at.Col - (size.width - 1) / 2f, at.Row - (size.height - 1) / 2f) * BrushPictures.Cell;

    private static EditorObjType SheetOf(EditorObjType layer) => layer == SKILL ? OBJ : layer;

    private EditorObj?[,] PreviewsOf(EditorObjType layer) => sheets[SheetOf(layer)].Previews;

    private void Place(EditorBrush brush, GridPos at)
    {
        if (this[brush.Kind, at] == brush)
            return;
        Remove(brush.Kind, at);
        var (parent, previews) = sheets[SheetOf(brush.Kind)];
        previews.Put(at, new Node(brush.Key, parent, PlaceOf(at)).Add(new EditorObj(brush)));
    }

    private void Remove(EditorObjType layer, GridPos at)
    {
        PreviewsOf(layer).At(at)?.Node.Destroy();
        PreviewsOf(layer).Put(at, null);
    }
}
