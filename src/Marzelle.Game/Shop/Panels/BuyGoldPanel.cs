/*
 * Lays out the coin shop as one scrolling list and, when it is closed on the map, may lead on to a
 * pack. Layout builds every row of Shelf but shows only the first few; OnShowMoreBtn reveals the
 * rest, using the rows and the total length that Layout gathered. The close button decides whether
 * a pack is due and leaves the answer in OpenPrimaryPacage, on which OnExit acts. The offers are
 * counted in saved data under the day.
 */
using System.Collections.Immutable;
using Marzelle.Game.Core;
using Marzelle.Game.Rules;
using Marzelle.Game.Services;

namespace Marzelle.Game.Shop;

public sealed class BuyGoldPanelDetail
{
    public ScrollView List_ScrollView { get; init; } = null!;
    public Node ShowMoreBtn_Node { get; init; } = null!;
}

public abstract class BuyGoldPanelBase : BoundPanel<BuyGoldPanelDetail>
{
    protected const int RowsAtFirst = 4;
    protected const float ViewHeight = 850;

    private const float RowWidth = 590, CoinRowHeight = 152, BundleRowHeight = 284, Gap = 10;

    /// <summary>In the order of the list.</summary>
    private static readonly ImmutableArray<(string Button, string Product, string Picture)> Shelf =
    [
        ("S_Coins1Button", Products.SmallGift, "coins_3"),
        ("S_Coins2Button", Products.Coins50, "coins_1"),
        ("S_Coins3Button", Products.Coins135, "coins_2"),
        ("S_Coins4Button", Products.Coins600, "coins_4"),
        ("S_Coins8Button", Products.Coins1500, "coins_6"),
        ("S_Coins5Button", Products.MediumGift, "coins_4"),
        ("S_Coins6Button", Products.LargeGift, "coins_5"),
        ("S_Coins7Button", Products.HugeGift, "coins_6"),
    ];

    protected List<Node> BuyBtnItem { get; } = [];
    protected List<Node> NOADS { get; } = [];

    /// <summary>The height of all the rows together.</summary>
    protected float ListLength { get; private set; }

    protected override void Layout(Node root)
    {
        var bg = root.Frame(Texts.Get("Shop_Title"), 690, 980);
        var ContentH = bg.Scroll("List", 0, -18, RowWidth + 10, ViewHeight).Content;
        foreach (var (button, key, picture) in Shelf)
        {
            var product = Products.Row(key);
            // A product with items gets the tall card, and one without them the short one.
            var isBundle = !product.Items.IsEmpty;
            var height = isBundle ? BundleRowHeight : CoinRowHeight;
            var card = isBundle ? UiPictures.CardGold : UiPictures.Card;
            // Rows are placed by their centres, downwards from 0. A coin row at the top has its
            // centre at -76 and a second one at -228; each is drawn 142 high, which leaves the gap
            // of 10.
            var row = ContentH.Picture(key, card, 0, -ListLength - height / 2, RowWidth, height - Gap).Node;
            if (isBundle)
                BundleRow(row, product, picture, button);
            else
                CoinRow(row, product, picture, button);
            row.Active = BuyBtnItem.Count < RowsAtFirst;
            BuyBtnItem.Add(row);
            // Hidden rows count too, so this ends as the length of the opened list.
            ListLength += height;
        }
        // The button is centred 56 above the foot of the view. One bundle and three coin rows take
        // 284 + 3 * 152 = 740, and the button's top edge lies at 752, so it clears them.
        ContentH.Button("ShowMoreBtn", Texts.Get("Shop_More"), Tone.Blue, 0, 56 - ViewHeight, 330, 84);
    }

    private void CoinRow(Node row, ProductRow product, string picture, string button)
    {
        Coins(row, picture, -212, 2, 124);
        row.Text("Amount", $"{product.Gold}", TextStyles.Golden.Sized(54), -62, 2, 160);
        row.BuyButton(button, product, BtnType.STATIC, 188, 0, 184, 80);
        if (product.Key != Products.Coins50)
            NOADS.Add(row.NoAdsBadge(54, 10, 52));
    }

    private void BundleRow(Node row, ProductRow product, string picture, string button)
    {
        Coins(row, picture, -202, 56, 140);
        row.Text("Amount", $"{product.Gold}", TextStyles.Golden.Sized(50), -202, -14, 160);
        var tray = row.Picture("Items", UiPictures.Inset, 82, 42, 396, 168).Node;
        // AllOf yields the coins first, and they already stand at the left, so the first tile is
        // dropped.
        tray.Tiles(ItemTile.AllOf(product).Skip(1), perRow: 4, cell: 76, y: 3, gap: 18);
        row.Text("Name", product.Title, TextStyles.Subheading.Left(), -128, -84, 286);
        row.BuyButton(button, product, BtnType.STATIC, 188, -84, 184, 80);
        NOADS.Add(row.NoAdsBadge(54, -74, 52));
    }

    // The list clips them, so twinkles need no switching off when their row leaves the view.
    private static void Coins(Node row, string picture, float x, float y, float size) =>
        row.Picture("Coins", $"{Icons.Folder}{picture}", x, y, size).Node.Child("lizi").Add(new Particles(ShopKit.Twinkles));
}

/// <summary>Sells coins, alone and with boosters. A player who leaves without buying is offered a pack, twice a day.</summary>
public sealed class BuyGoldPanel : BuyGoldPanelBase
{
    private const int PackOffersADay = 2;

    /// <summary>
    /// Fixed when the panel is made, so the check and the count use the same day even if midnight
    /// passes in between.
    /// </summary>
    private readonly string stime = Util.GetNowTime_Day();

    /// <summary>A pack is to be offered once the shop has gone.</summary>
    private bool OpenPrimaryPacage;

    private static DataManager Data => DataManager.Instance;

    protected override void InitUI() => NOADS.ForEach(badge => badge.Active = !PayManager.IsPayer);

    protected override void OnExit()
    {
        if (Surroundings.OnBoard)
        {
            Screens.HudIfHere?.ShowBoosterCounts();
        }
        else if (Surroundings.OnMap && OpenPrimaryPacage)
        {
            // Counted before Next is asked, so a turn is used up even when neither pack is left to
            // offer.
            Data.AddDBKey(PrefKeys.PackOffersAfterShop[stime], 1);
            if (PackOffers.Next is { } pack)
                UI.Instance.OpenPanel(pack);
        }
    }

    internal void OnShowMoreBtn()
    {
        detail.ShowMoreBtn_Node.Active = false;
        BuyBtnItem.ForEach(row => row.Active = true);
        (detail.List_ScrollView.ContentLength, detail.List_ScrollView.Offset) = (ListLength, 0);
    }

    internal void OnS_CloseButton()
    {
        AliyunLog.Instance.SystemUsededLog(EMSystemState.closepack, EMSystemType.shop);
        Close();
        Log.Info($"UI.Instance.GetUICount() = {UI.Instance.GetUICount()}");
        // A count of zero after Close means that no other panel is left over the map. OnExit has
        // to come later than this line for the flag to have an effect.
        OpenPrimaryPacage = Surroundings.OnMap && UI.Instance.GetUICount() == 0
            && Data.GetDBKey(PrefKeys.PackOffersAfterShop[stime]) < PackOffersADay;
    }
}
