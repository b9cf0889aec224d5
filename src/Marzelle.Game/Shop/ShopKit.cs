using Marzelle.Game.Core;

namespace Marzelle.Game.Shop;

/// <summary>The pieces that shops and offers share. What they say of a product comes from its row.</summary>
public static class ShopKit
{
    public static ParticleStyle Twinkles { get; } = new(EffectPictures.Spark)
    {
        Stream = true,
        Count = 4,
        Life = (0.6f, 1.1f),
        Speed = (4, 18),
        Scale = (0.3f, 0.65f),
        Area = new Vector2(100, 80),
    };

    /// <summary>Tiles in centred rows of up to <paramref name="perRow"/>, each <paramref name="cell"/> high.</summary>
    public static void Tiles(this Node parent, IEnumerable<ItemTile> tiles, int perRow, float cell, float x = 0, float y = 0, float gap = 0)
    {
        var (rows, pitch) = (tiles.Chunk(perRow).ToList(), cell + gap);
        foreach (var (r, row) in rows.Index())
        {
            foreach (var (c, tile) in row.Index())
            {
                var place = parent.Child("Item", x + (c - (row.Length - 1) / 2f) * pitch, y + ((rows.Count - 1) / 2f - r) * cell);
                place.Picture("Icon", tile.Icon, 0, cell * 0.1f, cell * 0.74f);
                place.Text("Count", tile.Caption, TextStyles.Heading.Sized(Math.Max(24, cell * 0.27f)), 0, -cell * 0.3f, cell);
            }
        }
    }

    /// <summary>A button that shows a product's price and asks the store for it.</summary>
    public static Button BuyButton(
        this Node parent, string name, ProductRow product, BtnType type, float x, float y, float width, float height) =>
        parent.Button(name, product.Price, Tone.Green, x, y, width, height)
            .OnClick(() => PayManager.pay.MustExist().Pay(product.Key), type);

    public static Node NoAdsBadge(this Node parent, float x, float y, float size)
    {
        var badge = parent.Picture("NOADS", "Img/Icons/no_ads", x, y, size).Node;
        var style = TextStyles.Heading.Sized(Math.Max(TextStyles.SmallestSize, size * 0.28f));
        badge.Text("Caption", Texts.Get("Shop_NoAds"), style, 0, -size * 0.5f, Math.Max(90, size * 1.5f));
        return badge;
    }

    /// <summary>The badge text of a pack's saving, "20% off".</summary>
    public const string PackBadge = "Shop_PackPercentOff";

    /// <summary>
    /// The saving, in the badge text of <paramref name="badgeKey"/>, and the old price, struck out. A product at its full price
    /// gets neither.
    /// </summary>
    public static void Discount(this Node parent, ProductRow product, Vector2 badgeAt, Vector2 oldPriceAt, string badgeKey = PackBadge)
    {
        if (product.PercentOff == 0)
            return;
        var badge = parent.Picture("zkOBJ", UiPictures.BadgeBurst, badgeAt.X, badgeAt.Y, 156).Node;
        badge.Rotation = 12;
        badge.Text("ZKText", Texts.Format(badgeKey, product.PercentOff), TextStyles.Heading.Sized(36), 0, 2, 100);
        parent.OldPrice("OldPrice", product.WasPrice, 36, oldPriceAt);
    }

    public static void OldPrice(this Node parent, string name, string price, float size, Vector2 at)
    {
        var old = parent.Text(name, price, TextStyles.Body.Sized(size), at.X, at.Y, 200);
        old.Node.Child("Strike").Add(new Rectangle(new Vector2(old.MeasureWidth() + 14, 3)) { Color = Palette.Red }).Node.Rotation = 6;
    }

    /// <summary>A prize's picture, floating before turning rays.</summary>
    public static Image Showpiece(this Node parent, string name, string? picture, float y, float raysSize = 340)
    {
        var stand = parent.Child(name, 0, y);
        stand.Rays(0, 0, raysSize);
        var image = stand.Picture("Picture", picture);
        image.Node.Bob(8, 1.4f);
        stand.Child("Twinkles").Add(new Particles(Twinkles with { Area = new Vector2(320, 180), Count = 6 }));
        return image;
    }
}
