using Marzelle.Game.Core;

namespace Marzelle.Game.Shop;

/// <summary>What is an offer's own. Its title, contents and prices come from its product's row.</summary>
/// <param name="PayKey">The product.</param>
/// <param name="Picture">A picture in "Img/Offers".</param>
/// <param name="TaglineKey">The text under the picture.</param>
public sealed record Offer(string PayKey, string Picture, string TaglineKey)
{
    public string BuyButton { get; init; } = "BuyButton";
    public string CloseButton { get; init; } = "S_CloseButton";
    public bool PromisesNoAds { get; init; }
    public string BadgeKey { get; init; } = ShopKit.PackBadge;
}

public class OfferPanelDetail
{
    public Node bg_Node { get; init; } = null!;

    /// <summary>All that is inside the frame.</summary>
    public Node Face_Node { get; init; } = null!;

    /// <summary>An empty place over the foot of the picture, for a timer or a count.</summary>
    public Node Plate_Node { get; init; } = null!;
}

/// <summary>The layout of every panel that sells one product.</summary>
public abstract class OfferPanelBase<TDetail> : BoundPanel<TDetail> where TDetail : OfferPanelDetail, new()
{
    private const int TilesPerRow = 4;
    private const float Width = 650, TileSize = 128, HeightWithoutTiles = 720;

    protected abstract Offer Offer { get; }

    protected override void Layout(Node root)
    {
        var (offer, product) = (Offer, Products.Row(Offer.PayKey));
        var tiles = ItemTile.AllOf(product).ToList();
        var rows = Math.Max(1, (tiles.Count + TilesPerRow - 1) / TilesPerRow);
        var top = (HeightWithoutTiles + rows * TileSize) / 2;
        var bg = root.Frame(product.Title, Width, 2 * top, closable: false);
        var face = bg.Child("Face");
        bg.CloseButton(Width / 2 - 36, top - 34, offer.CloseButton).OnClick(OnS_CloseButton, TypeOfButton(offer.CloseButton));

        face.Showpiece("Art", $"{OfferPictures.Folder}{offer.Picture}", top - 210, raysSize: 300);
        face.Child("Plate", 0, top - 338);
        face.Text("Tagline", Texts.Get(offer.TaglineKey), TextStyles.Body.Sized(30), 0, top - 392, 510, 50);
        var tray = face.Picture("Items", UiPictures.Inset, 0, top - 440 - rows * TileSize / 2, 528, rows * TileSize + 24).Node;
        if (tiles is [var only])
            SingleTile(tray, only);
        else
            tray.Tiles(tiles, (tiles.Count + rows - 1) / rows, TileSize, y: 2);
        face.Discount(product, badgeAt: new Vector2(-250, top - 128), oldPriceAt: new Vector2(0, 218 - top), offer.BadgeKey);
        face.Button(offer.BuyButton, product.Price, Tone.Green, 0, (product.PercentOff > 0 ? 126 : 150) - top, 320, 108)
            .OnClick(OnPayButton);
        if (offer.PromisesNoAds)
            face.NoAdsBadge(222, top - 140, 84);
    }

    protected virtual void OnPayButton() => PayManager.pay.MustExist().Pay(Offer.PayKey);

    protected virtual void OnS_CloseButton() => Close();

    private static void SingleTile(Node tray, ItemTile tile)
    {
        tray.Picture("Icon", tile.Icon, -96, 14, 160);
        tray.Text("Count", tile.Caption, TextStyles.Golden.Sized(80), 84, 2, 200);
    }
}
