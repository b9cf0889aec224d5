/*
 * Runs the lives shop: a status box that ticks once a second, a refill for coins, two products for
 * money and, where the edition has friends, a request for lives. LoadStar works out the seconds
 * left and starts the countdown; each tick goes through LoadTime, which calls CheckFull to redraw
 * the count and the refill button. When pressed, that button checks the lives again and either
 * buys or closes. Closing without lives while the play panel is open also leads away from play.
 */
using Marzelle.Game.Core;
using Marzelle.Game.Services;

namespace Marzelle.Game.Shop;

public sealed class BuyLivesPanelDetail
{
    public Image CenterImg_Image { get; init; } = null!;
    public Label LoveCount_Text { get; init; } = null!;
    public Label TextRemark_Text { get; init; } = null!;
    public Label FullTime_Text { get; init; } = null!;
    public Node FullObj_Node { get; init; } = null!;
    public Button Retryt_BUtton_Button { get; init; } = null!;
}

public abstract class BuyLivesPanelBase : BoundPanel<BuyLivesPanelDetail>
{
    private const int FullPrice = 50;

    protected static DataManager Data => DataManager.Instance;

    /// <summary>
    /// The first refill of a day costs the edition's price and later ones 50. It is worked out at
    /// each read, so the answer changes as soon as LivesRefilled is saved.
    /// </summary>
    protected static CoinPrice RefillPrice =>
        new(Data.GetDBKey(PrefKeys.LivesRefilled[Util.GetNowTime_Day()]) == 0 ? Edition.Current.FirstRefillPrice : FullPrice);

    protected override BtnType TypeOfButton(string name) => BtnType.STATIC;

    protected override void Layout(Node root)
    {
        var bg = root.Frame(Texts.Get("Lives_Title"), 660, 1000);
        var status = bg.Picture("Status", UiPictures.Inset, 0, 292, 556, 230).Node;
        status.Picture("CenterImg", null, -160, 0, 200).Node.Pulse(1.06f, 0.7f);
        status.Text("LoveCount", "", TextStyles.Heading.Sized(58), -160, 6, 130);
        status.Text("TextRemark", "", TextStyles.Body.Sized(30), 100, 48, 300, 80);
        var clock = status.Picture("Clock", UiPictures.Plate, 100, -46, 280, 80).Node;
        clock.Text("FullTime", "", TextStyles.Heading.Sized(48), 0, 2, 240);
        clock.Text("FullObj", Texts.Get("Lives_Full"), TextStyles.Golden.Sized(48), 0, 2, 240);

        // With friends the refill makes room for the request: the two stand at 142 and -142.
        // Without them it stands in the middle.
        var refillX = Edition.Current.HasFriends ? 142 : 0;
        bg.Text("RefillCaption", Texts.Get("Lives_Refill"), TextStyles.Subheading.Sized(32), refillX, 138, 260);
        bg.Button("Retryt_BUtton", "", Tone.Orange, refillX, 68, 264, 96, RefillPrice.Icon);
        if (Edition.Current.HasFriends)
        {
            bg.Text("AskCaption", Texts.Get("Lives_Free"), TextStyles.Subheading.Sized(32), -142, 138, 260);
            bg.Button("LivesAsk_Button", Texts.Get("LivesAskBtn"), Tone.Blue, -142, 68, 264, 96);
        }
        ProductCard(bg, "BuyLiveFiveBtn", Products.FiveLives, RewardTypeCode.Icon(RewardTypeCode.FiveLivesItem), -142, 284);
        ProductCard(bg, "BuyLiveTwoHourse", Products.TwoHours, OfferPictures.Lives, 142, 250);
    }

    private static void ProductCard(Node bg, string button, string key, string picture, float x, float pictureWidth)
    {
        var product = Products.Row(key);
        var card = bg.Picture(key, UiPictures.CardGold, x, -218, 272, 420).Node;
        card.Picture("Picture", picture, 0, 100, pictureWidth, 200);
        card.Text("Name", product.Title, TextStyles.Body, 0, -36, 236, 84);
        card.Button(button, product.Price, Tone.Green, 0, -140, 220, 88);
    }
}

/// <summary>Shows when the lives are full again, and has three quicker ways to them: coins, money and friends.</summary>
public sealed class BuyLivesPanel : BuyLivesPanelBase
{
    private const float RefillClosesAfter = 0.2f;

    /// <summary>
    /// Seconds until the lives are full, as LoadTime counts them down; at zero or less the clock is
    /// hidden.
    /// </summary>
    private long iRtime;
    /// <summary>
    /// Where the layout put the price caption; null until CheckFull first runs.
    /// </summary>
    private float? priceCaptionX;
    private RunningRoutine? countdown;

    private static UserManager User => UserManager.Instance;


    protected override void InitUI()
    {
        LoadStar();
        if (User.getLoveInfinite() > 0)
            Close();
    }

    protected override void OnResume()
    {
        // With no lives, or on the map, the panel starts afresh; elsewhere a player with a life in
        // hand can go on, so it closes.
        if (User.getPower() <= 0 || Surroundings.OnMap)
            InitUI();
        else
            Close();
    }

    /// <summary>Starts the countdown to full lives afresh.</summary>
    private void LoadStar()
    {
        iRtime = Data.GetDBKey(PrefKeys.FullLoveTime) - Util.GetNowTime();
        LoadTime();
        // A second routine left running would take two seconds off iRtime for each one that
        // passes.
        countdown?.Stop();
        countdown = Run(IELoadTime());
    }

    private Routine IELoadTime()
    {
        yield return Wait.Seconds(0.1f);
        // It goes on past zero, since the last life is booked up to a second later.
        while (true)
        {
            yield return Wait.Seconds(1);
            LoadTime();
        }
    }

    private void LoadTime()
    {
        CheckFull();
        detail.FullTime_Text.Node.Active = iRtime > 0 && !User.HasFullLives;
        if (iRtime <= 0)
            return;
        // Taken off before the text is written, so a count of 61 shows as 60.
        iRtime--;
        detail.FullTime_Text.Text = Countdown.Shortest(iRtime % TimeSpan.SecondsPerDay);
    }

    // Lives come back while the panel is open, so this runs at every tick.
    private void CheckFull()
    {
        var (full, refill) = (User.HasFullLives, detail.Retryt_BUtton_Button);
        detail.LoveCount_Text.Text = $"{User.getPower()}/{Edition.Current.MaxLives}";
        detail.CenterImg_Image.Source = User.getPower() > 0 ? Icons.Heart : Icons.HeartBroken;
        detail.TextRemark_Text.Text = Texts.Get(full ? "Lives_FullRemark" : "Live_Exp");
        detail.FullObj_Node.Active = full;
        var closes = full && Edition.Current.RefillButtonClosesWhenFull;
        refill.Caption!.Text = closes ? Texts.Get("Lives_Go") : $"{RefillPrice.Amount}";
        // Going back to play costs nothing, so the button drops its coin and centres its words.
        var coin = refill.Node.Find("Icon")!;
        // Kept before the first move, because the next line may set X to 0, and the caption needs
        // its old place when the price returns.
        priceCaptionX ??= refill.Caption.Node.X;
        (coin.Active, refill.Caption.Node.X) = (!closes, closes ? 0 : priceCaptionX.Value);
        // Short of full lives, the button buys. With full lives it works only in an edition where
        // it closes the panel, and is disabled otherwise.
        refill.Interactable = !full || closes;
    }

    internal void OnRetryt_BUtton()
    {
        if (!User.HasFullLives)
            Call_buyPower();
        else if (Edition.Current.RefillButtonClosesWhenFull)
            Close();
    }

    private void Call_buyPower()
    {
        // Held in a local because saving LivesRefilled below turns RefillPrice into 50, and the
        // player has to pay the price that was checked here.
        var price = RefillPrice;
        if (!price.IsAffordable)
        {
            UI.Instance.OpenPanel(Edition.Current.CoinShop);
            return;
        }
        Data.SaveDBKey(PrefKeys.LivesRefilled[Util.GetNowTime_Day()], 1);
        // Buys just what is missing: with a maximum of 5 and 2 in hand, 3.
        User.buyPower(price.Amount, Data.iLoveMaxAll - User.getPower());
        Surroundings.Map?.ShowAll();
        LoadTime();
        Run(_CloseAnimation());
    }

    /// <summary>Closes the shop after a refill. On the board, the level starts again.</summary>
    private Routine _CloseAnimation()
    {
        yield return Wait.Seconds(RefillClosesAfter);
        if (Surroundings.OnBoard)
            SceneManager.Instance.ChangeScene(EnumSceneType.GameScene);
        Close();
    }

    internal void OnBuyLiveFiveBtn() => PayManager.pay.MustExist().Pay(Products.FiveLives);

    internal void OnBuyLiveTwoHourse() => PayManager.pay.MustExist().Pay(Products.TwoHours);

    internal void OnLivesAsk_Button()
    {
        // Without a login this press only asks for one, and the request for lives takes another
        // press.
        if (FaceBookApi.Action.MustExist().bLoginState())
            FaceBookApi.Action.MustExist().AskForLives(() => Close());
        else
            FaceBookApi.Action.MustExist().FackBookLogin();
    }

    internal void OnS_CloseButton()
    {
        AliyunLog.Instance.SystemUsededLog(EMSystemState.closepack, EMSystemType.lifeshop);
        Close();
        // The rest is for a player who has no lives while the play panel is open.
        if (User.getPower() > 0 || !UI.Instance.IsOpen(UIPanelType.Play))
            return;
        if (Storefront.WheelIsReady && Surroundings.OnMap)
            UI.Instance.OpenPanel(UIPanelType.Lottery);
        // The player cannot go on to play, so the boosters chosen for it are dropped.
        Data.ClearChosenBoosters();
        if (Surroundings.OnBoard)
        {
            UI.Instance.ClosePanel();
            SceneManager.Instance.ChangeScene(EnumSceneType.LevelScene);
        }
    }
}
