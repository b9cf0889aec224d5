/*
 * Sells a full refill of lives and shows the time until they are full by themselves. LoadTime
 * draws the whole state, first from InitUI and then from OnUpdate whenever the second changes. A
 * press on the button closes the panel if lives are full, or else runs Call_buyPower after the
 * button's animation. The price depends on a saved mark for the day, which the refill itself sets.
 */
using Marzelle.Game.Core;
using Marzelle.Game.Services;

namespace Marzelle.Game.Shop;

public sealed class BuyLivesChinaPanelDetail
{
    public Label LoveCount_Text { get; init; } = null!;
    public Label FullTime_Text { get; init; } = null!;
    public Label Remark_Text { get; init; } = null!;
    public Label iGoldText_Text { get; init; } = null!;
    public Node FullObj_Node { get; init; } = null!;
    public Node BuyGameObj_Node { get; init; } = null!;
    public Node WuzheObj_Node { get; init; } = null!;
    public Button RetrytBtn_Button { get; init; } = null!;
}

public abstract class BuyLivesChinaPanelBase : BannerPanel<BuyLivesChinaPanelDetail>
{
    protected override void Layout(Node root)
    {
        var bg = root.Frame(Texts.Get("Lives_Title"), 620, 780);
        var heart = bg.Showpiece("Heart", RewardTypeCode.Icon(RewardTypeCode.Lives), 160, raysSize: 270).Node;
        heart.Scale = new Vector2(1.4f);
        heart.Text("LoveCount", "", TextStyles.Heading.Sized(40), 0, 10, 124);
        var clock = bg.Picture("Clock", UiPictures.Plate, 0, -30, 300, 80).Node;
        clock.Text("FullTime", "", TextStyles.Heading.Sized(48), 0, 2, 260);
        // Lies at the same place as the countdown; LoadTime shows one of the two, by whether the
        // lives are full.
        clock.Text("FullObj", Texts.Get("Lives_Full"), TextStyles.Golden.Sized(48), 0, 2, 260);
        bg.Text("Remark", "", TextStyles.Body, 0, -104, 500, 48);

        var offer = bg.Child("BuyGameObj", 0, -168);
        offer.Picture("Coin", Icons.Coin, -40, 0, 60);
        offer.Text("iGoldText", "", TextStyles.Golden.Sized(50).Left(), 60, 0, 120);
        bg.Button("RetrytBtn", "", Tone.Green, 0, -266, 330, 104);
        var badge = offer.Picture("WuzheObj", UiPictures.BadgeBurst, 190, -14, 124).Node;
        badge.Rotation = -12;
        badge.Text("Text", Texts.Get("China_HalfPrice"), TextStyles.Heading.Sized(34), 0, 2, 84);
    }
}

/// <summary>Refills the lives for coins, the first time in a day at half the price.</summary>
public sealed class BuyLivesChinaPanel : BuyLivesChinaPanelBase
{
    private const int FullPrice = 60;

    /// <summary>
    /// The second last drawn, which limits OnUpdate to one redraw a second.
    /// </summary>
    private long shownAt;

    private static DataManager Data => DataManager.Instance;

    private static UserManager User => UserManager.Instance;

    /// <summary>
    /// The day is part of the key, so a new day starts unmarked and the half price returns.
    /// </summary>
    private static PrefKey<int> RefilledToday => PrefKeys.LivesRefilled[Util.GetNowTime_Day()];

    /// <summary>
    /// 30 coins until today's mark is set, 60 afterwards.
    /// </summary>
    private static int iGold => Data.GetDBKey(RefilledToday) == 0 ? FullPrice / 2 : FullPrice;

    protected override void InitUI() => LoadTime();

    protected override void OnUpdate()
    {
        if (shownAt != Util.GetNowTime() && !IsLeaving)
            LoadTime();
    }

    // Lives come back while the panel is open, so every second draws all of it.
    private void LoadTime()
    {
        shownAt = Util.GetNowTime();
        // Runs before the reads below, so that they show the state it leaves.
        LifeClock.CalcTime();
        var full = User.HasFullLives;
        // Once the time has passed the countdown stays at zero: an end of 1000 seen at 1030 gives
        // 0, not -30.
        var iRtime = Math.Max(0, Data.GetDBKey(PrefKeys.FullLoveTime) - shownAt);
        detail.LoveCount_Text.Text = $"{User.getPower()}/{Data.iLoveMaxAll}";
        detail.FullTime_Text.Text = Countdown.Shortest(iRtime);
        detail.Remark_Text.Text = full ? Texts.Get("Lives_FullRemark") : Texts.Format("China_LivesRemark", Data.iLoveMaxAll);
        detail.FullTime_Text.Node.Active = detail.BuyGameObj_Node.Active = !full;
        detail.FullObj_Node.Active = full;
        detail.WuzheObj_Node.Active = iGold < FullPrice;
        detail.iGoldText_Text.Text = $"{iGold}";
        detail.RetrytBtn_Button.Caption!.Text = Texts.Get(full ? "Lives_Go" : "Lives_Refill");
    }

    internal void OnRetrytBtn()
    {
        if (User.HasFullLives)
            Close();
        else
            After(DataManager.btnAnimationTime, Call_buyPower);
    }

    /// <summary>
    /// Tests again what the press had tested, because during the delay the lives may have filled up
    /// or another panel may have opened on top.
    /// </summary>
    private void Call_buyPower()
    {
        if (User.HasFullLives || UI.Instance.TopPanel != this)
            return;
        // Read once, before the mark is saved: from then on iGold answers 60, and the first refill
        // would be charged in full.
        var price = iGold;
        if (User.getGold() < price)
        {
            // Too few coins lead to the shop, and the day's half price stays unused.
            UI.Instance.OpenPanel(UIPanelType.BuyChina);
            return;
        }
        Data.SaveDBKey(RefilledToday, 1);
        // Buys just the lives that are missing: with 2 of 5, the price pays for 3.
        User.buyPower(price, Data.iLoveMaxAll - User.getPower());
        Analytics.LivesRefilled();
        // The map, where there is one, must show the new number of lives.
        Surroundings.Map?.ShowAll();
        LoadTime();
        Close();
    }
}
