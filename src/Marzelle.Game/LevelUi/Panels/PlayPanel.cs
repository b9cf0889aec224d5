using Marzelle.Game.Board;
using Marzelle.Game.Core;
using Marzelle.Game.Rules;
using Marzelle.Game.Services;
using Marzelle.Game.Shop;

namespace Marzelle.Game.LevelUi;

public sealed class PlayPanelDetail
{
    public Node Stars_Node { get; init; } = null!;
    public Node SkillFather_Node { get; init; } = null!;
    public Button StartButton_Button { get; init; } = null!;
    public Node HasVideoBtn_Image { get; init; } = null!;
}

public abstract class PlayPanelBase : BannerPanel<PlayPanelDetail>
{
    private const float ButtonY = -320;

    /// <summary>The inset that holds the boosters chosen before the level. Three stand apart in it; more stand closer.</summary>
    private const float BoostersWidth = 524, BoosterStep = 164;

    /// <summary>The start button of a hard level.</summary>
    private static readonly ButtonLook Play_BtnSprite =
        new("Img/LevelUi/button_hard", "Img/LevelUi/button_hard_pressed", UiPictures.ButtonDisabled);

    protected static LevelManager Level => LevelManager.Instance;

    /// <summary>Where in the inset the button of pre-level booster 1, 2, ... stands, when there are so many.</summary>
    public static float SlotX(int index, int count) =>
        (index - (count + 1) / 2f) * MathF.Min(BoosterStep, (BoostersWidth - SkillPlayBtn.Size) / (count - 1f));

    protected override void Layout(Node root)
    {
        if (Level.iLevelIndex <= 0)
            Level.iLevelIndex = DataManager.iSelectNowLv = 1;
        var level = LevelSelectRow.Of(Level.iLevelIndex);
        var bg = root.Frame(LevelUiKit.Caption(Level.iLevelIndex), 640, 880);
        bg.Find("Ribbon/Title")!.Name = "Level_Interface_LevelS";
        var stars = bg.Child("Stars", 0, 292);
        foreach (var side in new[] { -1, 0, 1 })
            stars.Picture($"Star{side + 2}", null, side * 124, side == 0 ? 8 : -4, side == 0 ? 124 : 102).Node.Rotation = -14 * side;
        bg.GoalCard(136, Level.iLevelIndex);
        bg.Text("Boosters", Texts.Get("Play_Boosters"), TextStyles.Subheading.Sized(32), 0, 20, 500);
        var boosters = bg.Picture("SkillFather", UiPictures.Inset, 0, -100, BoostersWidth, 184).Node;
        var count = BoosterInfo.PreLevel.Count();
        for (var index = 1; index <= count; index++)
            SkillPlayBtn.Create(boosters, $"S_SkillPlayButton{index}", index, SlotX(index, count), 10);

        var withVideo = bg.Child("HasVideoBtn");
        LayOutVideoButton(withVideo);
        Button[] starts =
        [
            bg.Button("StartButton", Texts.Get("Common_Start"), Tone.Green, 0, ButtonY + 18, 360, 120),
            withVideo.Button("PlayBtn", Texts.Get("Common_Start"), Tone.Green, 134, ButtonY, 256, 108),
        ];
        TypeForImage(level, bg, starts);
    }

    private static void LayOutVideoButton(Node parent)
    {
        // The video's gift: the level starts with a striped and a wrapped candy on the board. The tag stands in the gap between
        // the boosters' inset and the button, clear of both, and its words and candies keep off its rounded ends.
        var gifts = parent.Picture("Gifts", UiPictures.Bubble, -112, ButtonY + 91, 300, 56).Node;
        gifts.Text("Gift", Texts.Get("Play_VideoGift"), TextStyles.Subheading.Sized(26), -58, 2, 136);
        gifts.Picture("Striped", "Img/Board/Pieces/A_H", 38, 2, 36);
        gifts.Picture("Plus", Icons.Plus, 69, 2, 18);
        gifts.Picture("Wrapped", "Img/Board/Pieces/C_L", 100, 2, 36);
        parent.Button("FreePowerBtn", Texts.Get("Video_Free"), Tone.Blue, -134, ButtonY, 256, 108, Icons.Video);
    }

    /// <summary>Dresses the panel for the kind of level: a hard one has colours of its own.</summary>
    private static void TypeForImage(LevelSelectRow level, Node bg, Button[] starts)
    {
        if (!level.IsHard)
            return;
        bg.Find("Ribbon")!.Get<Image>().Source = LevelUiKit.titleSprite;
        foreach (var start in starts)
            (start.Look, start.Caption!.Style) = (Play_BtnSprite, start.Caption.Style with { Outline = LevelUiKit.HardPink });
    }
}

/// <summary>Shows a level's goal and best stars, lets the player choose boosters, and starts it.</summary>
public sealed class PlayPanel : PlayPanelBase, ILevelStart
{
    private const int VideoUnlockLevel = 4;
    private const float StarsDelay = 0.3f;

    protected override PanelPace Pace => PanelPace.Brisk with { EnterDelay = 0.25f };

    private static UserManager User => UserManager.Instance;

    private static bool OffersVideo =>
        User.getPower() > 0 && User.iNowPassLevelID >= VideoUnlockLevel && LevelUiKit.HasVideosLeft(PrefKeys.FreePowerVideos);

    /// <summary>Starts the level, or opens the lives shop. The life is spent when the board has loaded the level.</summary>
    /// <param name="offerPack">The edition's booster pack may be offered first.</param>
    private void OnStartButton(bool offerPack)
    {
        if (UI.Instance.TopPanel != this)
            return;
        if (!User.CanPayForLevel)
        {
            OfferLives();
            return;
        }

        PlayerDataManager.Instance.SuccessionSucceedUseProp();
        Level.FetchFromServer();
        Close();
        if (!offerPack || !ChinaLobby.bDayPlayGame())
            SceneManager.Instance.ChangeScene(EnumSceneType.GameScene);
    }

    /// <summary>Starts the chosen level when an offer that stood between this panel and the level closes.</summary>
    /// <remarks>
    /// The lives are counted again: while the offer was open the map may have taken them back (a clock set back). Without
    /// them this panel comes back with the lives shop over it, as if its start button had found too few.
    /// </remarks>
    public static void StartAfterOffer()
    {
        if (User.CanPayForLevel)
        {
            SceneManager.Instance.ChangeScene(EnumSceneType.GameScene);
            return;
        }

        UI.Instance.OpenPanel(UIPanelType.Play);
        OfferLives();
    }

    private static void OfferLives()
    {
        if (!ChinaLobby.TryOfferLives())
            UI.Instance.OpenPanel(Edition.Current.LivesShop);
    }

    public void OnStartButton() => OnStartButton(offerPack: true);

    void ILevelStart.StartLevel(bool offerPack) => OnStartButton(offerPack);

    protected override void InitUI()
    {
        Log.Guard(() => ShowStars(User.GetLevelStar(Level.iLevelIndex)), " OnStart Play  err ");
        foreach (var booster in detail.SkillFather_Node.GetAll<SkillPlayBtn>())
            booster.InitSkill();
        ShowVideoLayout(OffersVideo);
        AliyunLog.Instance.AdsLog(EMADType.video, EMAdLocaltion.freebooster, EMADState.exposure, EMADPlatform.none);
    }

    protected override void OnResume() => InitUI();

    // A life may come back while the panel is open.
    protected override void OnUpdate()
    {
        if (!detail.HasVideoBtn_Image.Active && OffersVideo)
            ShowVideoLayout(true);
    }

    private void ShowVideoLayout(bool shown) =>
        (detail.HasVideoBtn_Image.Active, detail.StartButton_Button.Node.Active) = (shown, !shown);

    private void ShowStars(int best)
    {
        foreach (var (i, star) in detail.Stars_Node.Children.Index())
        {
            star.Get<Image>().Source = i < best ? Icons.Star : Icons.StarEmpty;
            if (i < best)
                star.ScaleTo(1.25f, 0.15f).Loop(2, yoyo: true).Delay(StarsDelay + 0.15f * (i + 1));
        }
    }

    internal void OnPlayBtn() => OnStartButton();

    internal void OnFreePowerBtn() => PayManager.pay.MustExist().WatchVideo(VideoPlacement.FreePower);

    internal void OnS_CloseButton()
    {
        DataManager.Instance.ClearChosenBoosters();
        Close();
        if (Surroundings.OnBoard)
            SceneManager.Instance.ChangeScene(EnumSceneType.LevelScene);
    }
}
