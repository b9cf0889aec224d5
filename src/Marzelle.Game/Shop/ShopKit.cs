namespace Marzelle.Game.Shop;

/// <summary>A picture with an amount under it.</summary>
public readonly record struct ItemTile(string Icon, string Caption)
{
    /// <summary>The tile of a reward, where code 6 is coins.</summary>
    public static ItemTile Of(ProductItem item) => item.Code switch
    {
        RewardTypeCode.Coins or RewardTypeCode.ChinaCoins => new("Img/Icons/coins_1", $"{item.Count}"),
        RewardTypeCode.SecondCurrency => new("Img/Icons/gem", $"{item.Count}"),
        RewardTypeCode.InfiniteHalfHours => new("Img/Icons/heart_infinite", Texts.Format("Shop_Hours", item.Count / 2f)),
        RewardTypeCode.FiveLivesItem => new("Img/Icons/hearts_5", $"x{item.Count}"),
        RewardTypeCode.Lives => new("Img/Icons/heart", $"x{item.Count}"),
        _ when BoosterInfo.OfRewardCode(item.Code) is { } booster => new($"Img/Icons/{booster.CountKey}", $"x{item.Count}"),
        _ => new(RewardTypeCode.Icon(item.Code), $"x{item.Count}"),
    };

    /// <summary>Everything that a product grants.</summary>
    public static IEnumerable<ItemTile> AllOf(ProductRow product)
    {
        if (product.Gold > 0)
            yield return Of(new(RewardTypeCode.Coins, product.Gold));
        foreach (var item in product.Items)
            yield return Of(item);
        if (product.Lives > 0)
            yield return Of(new(RewardTypeCode.Lives, product.Lives));
        if (product.InfiniteHours > 0)
            yield return new("Img/Icons/heart_infinite", Texts.Format("Shop_Hours", product.InfiniteHours));
    }
}

/// <summary>The pieces that shops and offers share. What they say of a product comes from its row.</summary>
public static class ShopKit
{
    public static ParticleStyle Twinkles { get; } = new("Img/Effects/spark")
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
        parent.Button(name, product.Price, Tone.Green, x, y, width, height).OnClick(() => PayManager.pay.Pay(product.Key), type);

    public static Node NoAdsBadge(this Node parent, float x, float y, float size)
    {
        var badge = parent.Picture("NOADS", "Img/Icons/no_ads", x, y, size).Node;
        badge.Text("Caption", Texts.Get("Shop_NoAds"), TextStyles.Heading.Sized(Math.Max(19, size * 0.28f)), 0, -size * 0.5f, size * 1.5f);
        return badge;
    }

    /// <summary>The saving and the old price, struck out. A product at its full price gets neither.</summary>
    public static void Discount(this Node parent, ProductRow product, Vector2 badgeAt, Vector2 oldPriceAt)
    {
        if (product.PercentOff == 0)
            return;
        var badge = parent.Picture("zkOBJ", "Img/Ui/badge_burst", badgeAt.X, badgeAt.Y, 156).Node;
        badge.Rotation = 12;
        badge.Text("ZKText", Texts.Format("Shop_PercentOff", product.PercentOff), TextStyles.Heading.Sized(36), 0, 2, 108);
        parent.OldPrice(product.WasPrice, 36, oldPriceAt);
    }

    public static void OldPrice(this Node parent, string price, float size, Vector2 at)
    {
        var old = parent.Text("OldPrice", price, TextStyles.Body.Sized(size), at.X, at.Y, 200);
        old.Node.Child("Strike").Add(new Rectangle(new Vector2(old.MeasureWidth() + 14, 3)) { Color = Palette.Red }).Node.Rotation = 6;
    }

    /// <summary>A prize's picture, floating before turning rays.</summary>
    public static Image Showpiece(this Node parent, string name, string? picture, float y, float raysSize = 340)
    {
        var stand = parent.Child(name, 0, y);
        stand.Rays(0, 0, raysSize);
        var image = stand.Picture("Picture", picture);
        image.Node.MoveYTo(8, 1.4f).Ease(Ease.InOutSine).Loop(yoyo: true);
        stand.Child("Twinkles").Add(new Particles(Twinkles with { Area = new Vector2(320, 180), Count = 6 }));
        return image;
    }

    public static void LogPanel(EMSystemState state, EMSystemType panel) => AliyunLog.Instance.SystemUsededLog(state, panel);
}

/// <summary>For a panel whose layout says everything, so that its code needs none of its parts.</summary>
public sealed class NoDetail;
