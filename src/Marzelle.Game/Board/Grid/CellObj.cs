namespace Marzelle.Game.Board;

public sealed record Cell(FloorRow Row, GridPos Position)
{
    public string Key => Row.Key;
}

/// <summary>One square of the chequerboard.</summary>
public sealed class CellObj(Cell record) : Component
{
    private const string EvenPicture = BoardPictures.Folder + "Cells/cell_0";
    private const string OddPicture = BoardPictures.Folder + "Cells/cell_1";
    private const string FlashPicture = "Img/Effects/cell_flash";
    private const float FlashSeconds = 0.5f;
    private const float FlashAlpha = 0.7f;

    public Cell cell => record;

    /// <summary>Flashes under a piece that is removed.</summary>
    public void ShowRemove()
    {
        var flash = Node.Child("flash");
        flash.Add(new Image(FlashPicture));
        (flash.Order, flash.Alpha) = (BoardOrder.AimedPiece, FlashAlpha);
        flash.FadeTo(0, FlashSeconds).Then(flash.Destroy);
    }

    protected override void Awake()
    {
        Node.Add(new Image((cell.Position.Row + cell.Position.Col) % 2 == 0 ? EvenPicture : OddPicture));
        if (!cell.Row.HoldsPiece)
            Node.Add(new Image(cell.Row.Picture));
    }
}
