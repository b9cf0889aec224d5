using Marzelle.Game.Core;
using Marzelle.Game.Rewards;
using Marzelle.Game.Services;

namespace Marzelle.Game.Map;

/// <summary>The map's heads-up display. This file holds the top bar with the lives and the coins.</summary>
public sealed partial class LevelSceneUI : Component
{
    private const float BarY = 590;
    private const float TickSeconds = 1;

    private Label GoldGameParent = null!, LoveText = null!, Time0 = null!;
    private Label? secondCurrency;
    private Image heart = null!;
    private Node GoldIcon = null!, addStar = null!;

    /// <summary>What the coin counter shows; it counts up from here when coins fly in.</summary>
    private int iNowGold;
    private bool bOpenUI = true;

    /// <summary>Null when the map is not the current scene.</summary>
    public static LevelSceneUI? action { get => field.Exists() ? field : null; private set; }

    private static DataManager Data => DataManager.Instance;

    private static UserManager User => UserManager.Instance;

    /// <summary>Shows the coins, lives and buttons as they are now.</summary>
    public void RefreshUI()
    {
        InitUserInfo();
        RefreshButtons();
    }

    public void InitUserInfo()
    {
        iNowGold = User.getGold();
        ResEn();
        ShowLives();
    }

    /// <summary>Shows the money in hand.</summary>
    public void ResEn()
    {
        GoldGameParent.Text = $"{User.getGold()}";
        secondCurrency?.Text = InMyriads(User.GetcnGb());
    }

    /// <summary>False while a scene-level interface is open over the map.</summary>
    public void SetLevelSceneUIOpenUI(bool bBool) => bOpenUI = bBool;

    protected override void Awake()
    {
        BuildTopBar();
        BuildButtons();
        Node.Child("Menu").Add<ExtensionMenu>();
        action = this;
    }

    protected override void Start()
    {
        Attribution.SaveLevelData();
        FireBaseDataBase.Action.MustExist().UpDataUserltv();
        Data.isCanUseRotary = LotteryPanel.HasSpinsLeft(Today);
        RefreshUI();
        Run(UpdateViewLove());
    }

    protected override void Update()
    {
        RefreshButtonsWhenStale();
        // The method group would make a delegate on every step, so it is made only when the key went down.
        if (Keyboard.BackPressed)
            BackKey.Handle(FoldMenuOrAskToLeave);
    }

    // The unfolded menu shades the map like a panel, so the key folds it as its back arrow would.
    private void FoldMenuOrAskToLeave()
    {
        if (Node.Find("Menu")?.TryGet<ExtensionMenu>() is { IsUnfolded: true } menu)
            menu.Fold();
        else
            AskToLeave();
    }

    /// <summary>Over a clear map the back key asks whether to leave the game.</summary>
    private static void AskToLeave()
    {
        if (InitGame.isChina)
            Outside.Host?.doExit();
        else
            Outside.Host?.onBack();
    }

    private void BuildTopBar()
    {
        var bar = Node.Child("TopPanel", 0, BarY);
        bar.Picture("Bar", "Img/Ui/hud_bar", 0, 26, Screen.Width + 80, 170);
        AddTouchZone(bar, "Left", -1, OpenBuyLivesUI);
        AddTouchZone(bar, "Right", 1, OpenBuyGoldUI);

        // With a second currency, three counters share the bar.
        var (x, width) = Edition.Current.HasSecondCurrency ? (234f, 200f) : (172f, 280f);
        var lives = bar.Picture("Lives", UiPictures.Pill, 6 - x, 0, width, 58).Node;
        heart = lives.Picture("Heart", null, 16 - width / 2, 0, 86);
        heart.Node.Pulse(1.07f, 0.7f);
        LoveText = heart.Node.Text(nameof(LoveText), "", TextStyles.Heading.Sized(38), 0, 4, 52);
        Time0 = CounterText(lives, nameof(Time0), width);
        addStar = AddPlus(lives, nameof(addStar), width, OpenBuyLiveUI2);

        var coins = bar.Picture("Coins", UiPictures.Pill, 6 + x, 0, width, 58).Node;
        GoldIcon = coins.Picture(nameof(GoldIcon), Icons.Coin, 16 - width / 2, 0, 80).Node;
        GoldGameParent = CounterText(coins, nameof(GoldGameParent), width);
        AddPlus(coins, "addGold", width, OpenBuyGoldUI);

        if (!Edition.Current.HasSecondCurrency)
            return;
        var gems = bar.Picture("Gems", UiPictures.Pill, 6, 0, width, 58).Node;
        gems.Picture("Icon", Icons.Gem, 16 - width / 2, 0, 76);
        secondCurrency = CounterText(gems, "Value", width);
        AddPlus(gems, "addGems", width, OpenBuyGoldUI);
    }

    /// <summary>Chinese counts large numbers in ten thousands: 66000 is "6.6万". Never rounded up.</summary>
    private static string InMyriads(int amount) =>
        amount < 10_000 ? $"{amount}" : FormattableString.Invariant($"{amount / 1000 / 10m:0.#}万");

    private static Label CounterText(Node pill, string name, float width) =>
        pill.Text(name, "", TextStyles.Heading.Sized(36), 4, 1, width - 114);

    /// <summary>The plus at a counter's end; a tap anywhere on the counter presses it.</summary>
    private static Node AddPlus(Node pill, string name, float width, Action handler)
    {
        var button = pill.PictureButton(name, null, 0, 0, width + 40, 84).OnTap(handler).Node;
        button.Picture("Plus", "Img/Ui/round_green", width / 2 - 22, 0, 62).Node.Picture("Sign", "Img/Icons/glyph_plus", 0, 2, 40);
        return button;
    }

    private void AddTouchZone(Node bar, string name, int side, Action handler) =>
        bar.Child(name, side * Screen.Width / 4).Add(new Hotspot(new Vector2(Screen.Width / 2, 100))).Clicked += () =>
        {
            if (!bOpenUI || Data.bGameingOpenUI)
                return;
            SoundController.Sound.MustExist().playNow(Sfx.Button);
            handler();
        };

    private Routine UpdateViewLove()
    {
        while (true)
        {
            yield return Wait.Seconds(TickSeconds);
            ShowLives();
        }
    }

    private void ShowLives()
    {
        var infiniteSeconds = User.getLoveInfinite();
        addStar.Active = LoveText.Node.Active = infiniteSeconds == 0;
        heart.Source = infiniteSeconds == 0 ? Icons.Heart : Icons.HeartInfinite;
        if (infiniteSeconds > 0)
        {
            LoadLoveInfiniteTime(infiniteSeconds);
            return;
        }
        LoadTime(LifeClock.CalcTime());
        LoadLove();
    }

    private void LoadLoveInfiniteTime(long seconds) => Time0.Text = Countdown.Hours(seconds);

    /// <summary>Shows the seconds until the next life, or that the lives are full.</summary>
    private void LoadTime(long iRtime) => Time0.Text = iRtime > 0 ? Countdown.Minutes(iRtime) : Texts.Get("Map_Full");

    /// <summary>Shows the number of lives.</summary>
    private void LoadLove() => LoveText.Text = $"{User.getPower()}";
}
