using System.Collections.Immutable;
namespace Marzelle.Game.Board;

public sealed record Cell(FloorRow Row, GridPos Position);

/// <summary>One square of the chequerboard.</summary>
public sealed class CellObj(Cell record) : Component
{
    private const string par_underframe_light = "Img/Effects/cell_flash";
    private const float FlashSeconds = 0.5f;
    private const float FlashAlpha = 0.7f;

    /// <summary>The pictures of the even and of the odd squares.</summary>
    private static readonly ImmutableArray<string> CellSprite =
        [BoardPictures.Folder + "Cells/cell_0", BoardPictures.Folder + "Cells/cell_1"];

    public Cell cell => record;

    /// <summary>Flashes under a piece that is removed.</summary>
    public void ShowRemove()
    {
        var flash = Node.Child("flash");
        flash.Add(new Image(par_underframe_light));
        (flash.Order, flash.Alpha) = (BoardOrder.AimedPiece, FlashAlpha);
        flash.FadeTo(0, FlashSeconds).Then(flash.Destroy);
    }

    protected override void Awake()
    {
        Node.Add(new Image(CellSprite[(cell.Position.Row + cell.Position.Col) % 2]));
        if (!cell.Row.HoldsPiece)
            Node.Add(new Image(cell.Row.Picture));
    }
}
