/*
 * Builds a shop of three tabs and sells its packs for coins. Layout makes the tab buttons and, in
 * the same order, their pages, so one index stands for both. The base class leaves choosing a tab
 * and buying a pack to the sealed class, while booster cards open the ReadBuy dialog and coin
 * cards get their button from BuyButton. An opener picks the tab through
 * DataManager.iSelectBuyChinaType before the panel opens. Each update compares the player's
 * balances with those last drawn.
 */
using System.Collections.Immutable;
using Marzelle.Game.Core;
using Marzelle.Game.Rules;
using Marzelle.Game.Services;

namespace Marzelle.Game.Shop;

/// <summary>
/// The properties carry the names of the nodes that Layout makes, "BtnList" and "PanelList", with
/// their type added; rename both together.
/// </summary>
public sealed class BuyChinaPanelDetail
{
    public Node BtnList_Node { get; init; } = null!;
    public Node PanelList_Node { get; init; } = null!;
}

public abstract class BuyChinaPanelBase : BannerPanel<BuyChinaPanelDetail>
{
    private const float ColumnPitch = 196, RowPitch = 240;

    /// <summary>
    /// The order is that of the pages in Layout, and its positions are the values of
    /// iSelectBuyChinaType: 0 for boosters, 2 for coins.
    /// </summary>
    private static readonly ImmutableArray<(string Button, string TextKey)> Tabs =
        [("S_TButton", "China_TabBoosters"), ("S_TButton1", "China_TabPacks"), ("S_TButton2", "China_TabCoins")];

    /// <summary>
    /// Matched by index with Products.ChinaPacks, so each pack key there needs an entry here.
    /// </summary>
    private static readonly ImmutableArray<(string Button, string Picture)> Packs =
        [("S_lbButton", "sugar"), ("S_lbButton2", "boosters_1"), ("S_lbButton3", "boosters_2")];

    /// <summary>
    /// Used while the first purchase of coins is still to come; CoinButtons takes over after it.
    /// Both are indexed by the position in Products.ChinaCoins, so they must be at least as long as
    /// that list.
    /// </summary>
    private static readonly ImmutableArray<string> DoubledCoinButtons =
        ["S_btnButton", "S_btnButton1", "S_btnButton2", "S_btnButton3", "S_btnButton4", "S_btnButton5"];

    private static readonly ImmutableArray<string> CoinButtons =
        ["S_zs2Button", "S_zs2Button1", "S_zs2Button2", "S_zs2Button3", "S_zs2Button4", "S_zs2Button5"];

    protected static DataManager Data => DataManager.Instance;

    protected Label Coins { get; private set; } = null!;
    protected Label Gems { get; private set; } = null!;

    protected override void Layout(Node root)
    {
        var bg = root.Frame(Texts.Get("Map_Shop"), 690, 1080, y: -10);
        var tabs = bg.Child("BtnList", 0, 412);
        foreach (var (i, (button, text)) in Tabs.Index())
        {
            // The loop variable is new in each round, so every handler keeps its own index.
            tabs.Button(button, Texts.Get(text), Tone.Orange, (i - 1) * ColumnPitch, 0, 188, 80)
                .OnClick(() => ClickBtnSelect(i), BtnType.STATIC);
        }
        // The three pages must be added in the order of Tabs, because ClickBtnSelect finds a page
        // by its position among the children.
        var pages = bg.Child("PanelList", 0, -2);
        InitBuyUI(pages.Child("daoju"));
        LayOutPacks(pages.Child("libao"));
        // The page's name tells the two states apart: "zuanshi" while the doubling is still on
        // offer, "zuanshi2" once it has been used.
        LayOutCoins(pages.Child(bFirstBuy() ? "zuanshi2" : "zuanshi"));
        Gems = bg.Counter("GemsInHand", Icons.Gem, -126, -424, 220);
        Coins = bg.Counter("CoinsInHand", Icons.Coin, 146, -424, 220);
    }

    protected abstract void ClickBtnSelect(int index);

    protected abstract void Buy(ProductRow pack);

    /// <summary>The first purchase of coins, which is doubled, has been made.</summary>
    private static bool bFirstBuy() => Data.GetDBKey(PrefKeys.ChinaFirstCoinsBought) != 0;

    /// <summary>Lays out the page of boosters.</summary>
    private static void InitBuyUI(Node DaojuSonF)
    {
        // Three cards to a row, from the top left: the fifth, i = 4, gets column 0 and row 0 and
        // so the centre, while i = 0 lands at -196, 240.
        foreach (var (i, bundle) in Data.dDataBuyDaojuChina.Index())
            DaojuSonF.Child($"DaojuSon{i + 1}", (i % 3 - 1) * ColumnPitch, (1 - i / 3) * RowPitch).Add<ByGoogleDaoJu>().Show(bundle);
    }

    private static void LayOutCoins(Node page)
    {
        var isDoubled = !bFirstBuy();
        foreach (var (i, key) in Products.ChinaCoins.Index())
        {
            var product = Data.dDataPayGoldChina[key];
            // Two rows of three: i = 2 stands at 196, 180 and i = 3 begins the lower row at -196,
            // -180.
            var card = page.Picture(key, UiPictures.CardGold, (i % 3 - 1) * ColumnPitch, i < 3 ? 180 : -180, 188, 348).Node;
            card.Picture("Picture", $"{Icons.CoinHeap}{i + 1}", 0, isDoubled ? 44 : 66, 150);
            // Shows the product's plain amount even while it is doubled; the tag added below tells
            // of the doubling.
            card.Text("Gold", $"{product.Gold}", TextStyles.Golden.Sized(48), 0, -46, 160);
            card.BuyButton((isDoubled ? DoubledCoinButtons : CoinButtons)[i], product, BtnType.STATIC, 0, -118, 160, 72);
            if (isDoubled)
                AddTag(card, "Double", Texts.Get("China_Double"), 0, 140);
        }
    }

    private static void AddTag(Node card, string name, string text, float x, float y, float width = 160) =>
        card.Picture(name, UiPictures.ButtonPink, x, y, width, 50).Node.Text("Text", text, TextStyles.Heading.Sized(26), 0, 4, width - 28);

    private void LayOutPacks(Node page)
    {
        foreach (var (i, key) in Products.ChinaPacks.Index())
        {
            var pack = Data.dDataPayGoldChina[key];
            // One wide card to a row, from the top down: y is 240, 0 and -240 for the three packs.
            var card = page.Picture(key, UiPictures.CardBlue, 0, (1 - i) * RowPitch, 584, RowPitch - 10).Node;
            AddTag(card, "Name", pack.Title, -84, 76, 240);
            card.Tiles(ItemTile.AllOf(pack), perRow: 4, cell: 96, x: -84, y: -26);
            card.Picture("Picture", $"{OfferPictures.Folder}{Packs[i].Picture}", 196, 44, 176, 120);
            card.Button(Packs[i].Button, pack.MoneyText, Tone.Green, 196, -56, 164, 76, Icons.Coin)
                .OnClick(() => Buy(pack), BtnType.STATIC);
        }
    }
}

/// <summary>The China edition's shop: boosters and packs for the game's own money, and coins for yuan.</summary>
public sealed class BuyChinaPanel : BuyChinaPanelBase
{
    private const int CoinsTab = 2;

    /// <summary>
    /// Null until the first update, which therefore fills both labels; later updates write them
    /// only when a balance has changed.
    /// </summary>
    private (int Coins, int Gems)? shown;

    private static UserManager User => UserManager.Instance;

    protected override void InitUI()
    {
        ClickBtnSelect(Data.iSelectBuyChinaType);
        // The opener's choice counts for one opening. Without this reset, a visit through
        // ChinaLobby.OpenBoosterShop would make later openings start at the boosters too.
        Data.iSelectBuyChinaType = CoinsTab;
    }

    protected override void OnUpdate()
    {
        var (coins, gems) = (User.getGold(), User.GetcnGb());
        if (shown != (coins, gems))
            (shown, Coins.Text, Gems.Text) = ((coins, gems), $"{coins}", $"{gems}");
    }

    protected override void OnExit()
    {
        base.OnExit();
        // Purchases here can change the boosters that the HUD counts; where there is no HUD,
        // nothing is done.
        Screens.HudIfHere?.ShowBoosterCounts();
    }

    /// <summary>
    /// Shows one page and hides the others, with the chosen tab in blue. It relies on buttons and
    /// pages having equal order and number.
    /// </summary>
    protected override void ClickBtnSelect(int index)
    {
        foreach (var (i, tab) in detail.BtnList_Node.GetAll<Button>().Index())
        {
            tab.SetTone(i == index ? Tone.Blue : Tone.Orange);
            detail.PanelList_Node.Children[i].Active = i == index;
        }
    }

    // A pack's "money" is coins.
    protected override void Buy(ProductRow pack)
    {
        Log.Info($"key={pack.Key}");
        // The cast drops any fraction, so the check, the charge and both records use the same
        // whole number.
        var price = (int)pack.Money;
        // Nothing has been charged or recorded yet at this point. A balance equal to the price is
        // enough.
        if (!InitGame.isChina || User.getGold() < price)
            return;
        User.delGold(price);
        AliyunLog.Instance.PropLog(EMPropsGetLocaltion.none, EMUsePropLocaltion.none, EMProps.coin, price, isAdd: false);
        GameController.Instance.MustExist().upGoldData(false, price, pack.Key);
        // Comes after the charge and grants what the pack holds.
        PayManager.PayGive(pack);
    }
}
