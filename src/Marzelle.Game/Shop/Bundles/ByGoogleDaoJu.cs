using Marzelle.Game.Core;

namespace Marzelle.Game.Shop;

/// <summary>A card for a list of bundles. Pressing it opens the confirmation dialog.</summary>
public sealed class ByGoogleDaoJu : Component
{
    private const float Width = 180, Height = 230;

    private BundleRow bundle = null!;

    /// <summary>Makes the card show a row of "BuyDaoJuGoogle".</summary>
    internal void SetType(string index) => Show(DataManager.Instance.dDataBuyDaojuGoogle[index]);

    public void Show(BundleRow row)
    {
        bundle = row;
        Node.Clear();
        var card = Node.PictureButton("Bundle", UiPictures.Card, 0, 0, Width, Height).OnClick(ClickBuyDaoju, BtnType.STATIC).Node;
        card.Picture("iconObj", RewardTypeCode.Icon(row.Item.Code), 0, 42, 176, 124);
        card.Text("TCount", Texts.SmallTimes(row.Item.Count), TextStyles.Heading.Sized(34), 0, -26, 150);
        if (row.price1 > 0)
            card.OldPrice("Tprice1", $"{row.price1}", 26, new Vector2(-54, 88));
        card.Counter("Tprice", row.Price.Icon, 8, -72, Width - 44).Text = $"{row.Price.Amount}";
    }

    private void ClickBuyDaoju() => ReadBuy.Open(bundle);
}
