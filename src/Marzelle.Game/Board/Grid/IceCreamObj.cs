using Marzelle.Game.Core;

namespace Marzelle.Game.Board;

/// <param name="Position">The top-left cell of its block.</param>
public sealed record IceCream(IceRow Row, GridPos Position)
{
    public string Key => Row.Key;
}

/// <summary>An ice cream that lies under barriers until the last of them is gone.</summary>
public sealed class IceCreamObj(IceCream record) : Component
{
    private const string FramePicture = BoardPictures.Folder + "IceCreams/frame";

    public IceCream ice => record;

    public IEnumerable<GridPos> GetPosList() => ice.Row.Footprint.Cells(ice.Position);

    public void checkRemove()
    {
        if (GetPosList().Any(cell => GribSpawner.spawn.MustExist().BarrierArray.At(cell) != null))
            return;
        SoundController.Sound.MustExist().playNow(Sfx.CollectIceCream);
        GameLogic.action.MustExist().removeObj(this);
        foreach (var cell in GetPosList())
            GribSpawner.spawn.MustExist().IceArray.Vacate(cell, this);
    }

    protected override void Awake()
    {
        var render = new Node("render", Node, ice.Row.Footprint.CentreOffset).Add(new Image(ice.Row.Picture));

        // Ice and candies hide nearly all of it, so a frame over the ice shows where to dig.
        var frame = new Node("frame", render.Node) { Order = BoardOrder.AimedPiece };
        frame.Add(new Image(FramePicture) { Size = render.DrawnSize });
    }
}
