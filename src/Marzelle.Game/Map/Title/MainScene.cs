using Marzelle.Game.Board;
using Marzelle.Game.Core;
using Marzelle.Game.Services;

namespace Marzelle.Game.Map;

/// <summary>The title: asks for consent where the law wants it, and leads to the map, or on the very first play into a level.</summary>
public sealed class MainScene : Component
{
    private const float StartYAboveConnect = -165;
    private const float StartYAlone = -339;
    private const float LoginCheckSeconds = 1;
    private const string Backdrop = "Img/Scenes/title";
    private const string ConsentCountries = "AT BE BG CY HR CZ DK EE FI FR DE GR HU IE IT LV LT LU MT NL PL PT RO SK SI ES SE GB";

    private Node buttons = null!, StartBtn = null!, SettingBtn = null!, ConnectBtn = null!;

    /// <summary>Null when the title is not the current scene.</summary>
    public static MainScene? action { get => field.Exists() ? field : null; private set; }

    private static DataManager Data => DataManager.Instance;

    public static string GetCountryZipCode() => Outside.Host?.getCountryZipCode() ?? "";

    /// <summary>The pictures that the title shows at once, the first scene of a run.</summary>
    public static IEnumerable<string> FirstPictures => [Backdrop, LoginAni.Logo];

    /// <summary>Whether consent must be asked for here. An unknown country counts as one that wants it.</summary>
    public static bool IsStateCanPopover() => GetCountryZipCode() is var code && (code == "" || ConsentCountries.Split(' ').Contains(code));

    /// <summary>The iOS host asks for the coin shop with "1", and for the settings with anything else.</summary>
    [KeptUncalled("The iOS host calls it by name.")]
    public static void iostoGame(string message)
    {
        Log.Info($"ios param :{message}");
        UI.Instance.OpenPanel(message == "1" ? Edition.Current.CoinShop : UIPanelType.Setting);
    }

    public void Showbtn()
    {
        buttons.Active = true;
        BaseUIAnimation.action.MustExist().CreateButton(StartBtn, true);
        BaseUIAnimation.action.MustExist().CreateButton(SettingBtn, false);
        BaseUIAnimation.action.MustExist().CreateButton(ConnectBtn, false);
    }

    /// <summary>A player who is logged in has no use for the connect button.</summary>
    public void SwitchFacebookConnBtn()
    {
        var loggedIn = FaceBookApi.Action.MustExist().bLoginState();
        ConnectBtn.Active = Edition.Current.HasFriends && !loggedIn;
        StartBtn.Y = ConnectBtn.Active ? StartYAboveConnect : StartYAlone;
        if (loggedIn)
            FaceBookApi.Action.MustExist().LoginSuccess();
    }

    protected override void Awake()
    {
        action = this;
        buttons = Node.Child("Buttons", 0, -170);
        buttons.Active = false;
        var start = buttons.Button(nameof(StartBtn), Texts.Get("Common_Start"), Tone.Green, 0, StartYAboveConnect, 380, 132)
            .NameCaption("Common_Start_S");
        var connect = buttons.Button(nameof(ConnectBtn), Texts.Get("Setting_Connect"), Tone.Blue, 0, -300, 310, 92, Icons.Friends)
            .NameCaption("Setting_Connect_S");
        var settings = buttons.RoundButton(nameof(SettingBtn), "Img/Icons/glyph_settings", Tone.Pink, -292, -400);
        start.Clicked += PlayGame;
        connect.Clicked += FacebookConnect;
        settings.OnTap(OpenSetting);
        (StartBtn, ConnectBtn, SettingBtn) = (start.Node, connect.Node, settings.Node);
        if (GameSettings.Current.Debug)
            TitleTestButtons.Build(Node);
    }

    protected override void Start()
    {
        Run(FollowLogin());
        Attribution.SaveData();
        var isNewcomer = Data.GetDBKey(PrefKeys.ConsentGiven) == 0 && Data.GetDBKey(PrefKeys.PassedLevel) <= 0;
        if (isNewcomer && !InitGame.isChina && IsStateCanPopover())
            UI.Instance.OpenPanel(UIPanelType.Protocol);
    }

    // The title itself does not answer the back key; only a panel open over it closes.
    protected override void Update() => BackKey.Handle(overClearScene: static () => { });

    [Scene("MainScene")]
    internal static void Build()
    {
        GameControllerStart.Run();
        Kit.Backdrop(Backdrop);
        var canvas = Kit.SceneCanvas();
        canvas.Child(nameof(LoginAni)).Add<LoginAni>();
        canvas.Child(nameof(MainScene)).Add<MainScene>();
    }

    private static void OpenSetting() => UI.Instance.OpenPanel(UIPanelType.Setting);

    private static void EnterGame()
    {
        var start = InitGame.Action.MustExist();
        var isFirstPlay = start.iDB_FirstLogin == 0;
        Data.isPauseExit = Data.issign = true;
        Attribution.PlayPressed();
        if (isFirstPlay)
            start.iDB_FirstLogin = 1;
        SceneManager.Instance.ChangeScene(isFirstPlay ? EnumSceneType.GameScene : EnumSceneType.LevelScene);
    }

    private Routine FollowLogin()
    {
        SwitchFacebookConnBtn();
        yield return Wait.Seconds(LoginCheckSeconds);
        while (true)
        {
            yield return Wait.Seconds(LoginCheckSeconds);
            SwitchFacebookConnBtn();
        }
    }

    private void PlayGame()
    {
        if (this.TryGuardedPress(StartBtn, EnterGame))
            AliyunLog.Instance.LoginLog(EMLoginState.startgame);
    }

    private void FacebookConnect() => this.TryGuardedPress(ConnectBtn, FaceBookApi.Action.MustExist().FackBookLogin);
}
