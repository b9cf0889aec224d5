/*
 * Lays out the win board and offers the separate steps of its show, leaving their order and timing
 * to the caller. The constructor builds all the parts once, with the stars, piggy bank, video
 * button and upper group hidden. The later methods switch parts on, animate them or write their
 * labels. Reward holds the coins still to be paid; AddToReward raises it, while LaunchCoin sends
 * off a CoinFly, which credits the gold itself when it reaches the counter.
 */
using System.Collections.Immutable;
using Marzelle.Game.Core;

namespace Marzelle.Game.Rules;

/// <summary>The board of a won level: its stars, score and coins. The referee says when each part plays.</summary>
public sealed class WinBoard : ResultBoard
{
    public const string PiggyAppear = "fx_jinzhu_jiesuan_appear", PiggyEnd = "fx_jinzhu_end";

    private const string CoinPicture = Icons.Coin;

    /// <summary>
    /// Left, middle, right: the index into this list is also the index that DropStar and Sparkle
    /// take, so 0 to 2.
    /// </summary>
    private static readonly ImmutableArray<(float X, float Y, float Size, float Tilt)> StarPlaces =
        [(-168, 165, 156, 12), (0, 195, 190, 0), (168, 165, 156, -12)];

    private readonly Node[] Star;
    private readonly Node ScoreObj;
    private readonly Label ScoreText;
    private readonly Node CoinsPos;
    private readonly Label GbNumberText;
    private readonly Node uiPanel;
    private readonly Label CoinText;

    public WinBoard(Node parent) : base(parent, "WinPanels", 640, 40)
    {
        btnClick = Node.PictureButton("btnClick", null, 0, 0, Screen.Width, Screen.Height);
        // It covers the whole screen and is created after the base's Board, so in front it would
        // cover the other buttons.
        btnClick.Node.SendToBack();
        Behind.Rays(0, 330, 900);
        Behind.Picture("Panda", PortraitPictures.PandaHappy, 0, 462, 210);
        Star = [.. StarPlaces.Select(AddStar)];
        ScoreObj = Frame.Child("ScoreObj", 0, 0);
        ScoreObj.Text("Caption", Texts.Get("Win_Score"), TextStyles.Subheading, 0, 45, 400);
        ScoreText = ScoreObj.Text("ScoreText", "", TextStyles.Golden.Sized(80), 0, -28, 480);
        Piggy = Frame.Rig("Piggy", SharedRigs.Piggy, 0, -5, 0.8f);

        var tray = Frame.Picture("Reward", UiPictures.Inset, 0, -185, 500, 140).Node;
        tray.Text("Caption", Texts.Get("Win_Reward"), TextStyles.Subheading, -115, 0, 210);
        CoinsPos = tray.Picture("CoinsPos", CoinPicture, 65, 0, 96).Node;
        GbNumberText = tray.Text("GbNumberText", "0", TextStyles.Golden.Sized(64), 165, 0, 110);
        FreeBtn = Board.Button("FreeBtn", "+5", Tone.Orange, 0, -262, 230, 84, Icons.Video);
        FreeBtn.Node.Picture("FreeImage", CoinPicture, 108, 26, 56);
        Next_Btn = Board.Button("Next_Btn", Texts.Get("Win_Next"), Tone.Green, 0, -290, 260, 88).NameCaption("NextText");
        // Goes through Screens, which throws until the game has connected its links, so no win
        // board can be built before that.
        Screens.AddFriendsRanking(Board.Child("Friends", 0, -510));
        ExitBtn = Node.CloseButton(300, 580, "ExitBtn");

        uiPanel = Node.Child("uiPanel", 0, 560);
        CoinText = uiPanel.Counter("CoinText", CoinPicture, 250, 20, 180);
        Chest = new ChestIcon(uiPanel, -262, 0);
        btnClick.Node.Active = uiPanel.Active = Piggy.Node.Active = FreeBtn.Node.Active = false;
        // The base put the text at 40 - 640 / 2 - 50 = -330, so it ends up at -352.
        TapToContinueText.Y -= 22;
    }

    /// <summary>The whole screen, under the other buttons.</summary>
    public Button btnClick { get; }

    public Button Next_Btn { get; }

    public Button ExitBtn { get; }

    /// <summary>Offers a video for more coins.</summary>
    public Button FreeBtn { get; }

    public ChestIcon Chest { get; }

    public Rig Piggy { get; }

    /// <summary>The coins that are yet to be paid out.</summary>
    public int Reward
    {
        get;
        // Field and label change together, so the tray shows the amount held here. Set Reward
        // rather than the label.
        set => (field, GbNumberText.Text) = (value, $"{value}");
    }

    /// <summary>The piggy bank's clip for the coin of a star, which drops in or bounces off.</summary>
    public static string PiggyCoin(int star, bool fits) => (fits ? "fx_jiesuan_jinbi_ruguan0" : "fx_jiesuan_jinbi_hit0") + star;

    /// <summary>
    /// Does not switch Node on, which the base constructor left off. The caller must do that for
    /// the slide to be seen.
    /// </summary>
    public void SlideIn(int level, int score)
    {
        ScoreText.Text = $"{score}";
        DropIn(level);
    }

    /// <summary>
    /// Writes the balance once. After that each landing CoinFly rewrites the same label.
    /// </summary>
    public void ShowCoins() => CoinText.Text = $"{UserManager.Instance.getGold()}";

    public void ShowUpperGroup() => (btnClick.Node.Active, uiPanel.Active, ExitBtn.Node.Active) = (true, true, false);

    /// <summary>
    /// The star starts at five times its size and fully transparent. With a delay of 0.5 it reaches
    /// 0.9 at 0.7 s, 1.1 at 0.76 s and 1 at 0.81 s, while the fade runs on until 1.2 s. Each later
    /// delay is the sum of the durations before it, so change them together.
    /// </summary>
    public void DropStar(int index, float delay)
    {
        var star = Star[index];
        (star.Active, star.Alpha, star.Scale) = (true, 0, new Vector2(5));
        star.FadeTo(1, 0.7f).Delay(delay);
        star.ScaleTo(0.9f, 0.2f).Delay(delay).Ease(Ease.InOutSine);
        star.ScaleTo(1.1f, 0.06f).Delay(delay + 0.2f).Ease(Ease.OutSine);
        star.ScaleTo(1, 0.05f).Delay(delay + 0.26f).Ease(Ease.OutSine);
    }

    /// <summary>
    /// Bursts on the socket, not on the star, whose own scale DropStar animates.
    /// </summary>
    public void Sparkle(int index) => Particles.Burst(GoalEffects.parUI_winStar, Star[index].Parent);

    /// <summary>The piggy bank takes the place of the score.</summary>
    public void ShowPiggy(bool shown) => (Piggy.Node.Active, ScoreObj.Active) = (shown, !shown);

    /// <summary>
    /// The Next button gives way to the plea, and TapTaken does not bring it back.
    /// </summary>
    public override void AskForTap()
    {
        Next_Btn.Node.Active = false;
        base.AskForTap();
    }

    /// <summary>
    /// The video offer goes away with the plea, so this button cannot start another bonus once the
    /// tap is taken.
    /// </summary>
    public override void TapTaken()
    {
        FreeBtn.Node.Active = false;
        base.TapTaken();
    }

    /// <summary>Flies a "+5" from the video button into the reward, which grows when it lands.</summary>
    public Tween AddToReward(int coins)
    {
        var bonus = Board.Text("WinfreeObj", $"+{coins}", TextStyles.Golden.Sized(110), 0, FreeBtn.Node.Y + 150, 300).Node;
        // Three pulses of 0.3 s, a pause of 0.1 s and a flight of 0.5 s make 1.5 s. Reward keeps
        // its old value until then, so whoever pays it out must wait for the returned tween.
        return bonus.Sequence(
            bonus.ScaleTo(0.5f, 0.3f).Ease(Ease.OutSine),
            bonus.ScaleTo(0.8f, 0.3f).Ease(Ease.InSine),
            bonus.ScaleTo(1, 0.3f).Ease(Ease.OutSine),
            bonus.MoveTo(Board.ScreenToLocal(GbNumberText.Node.ScreenPosition), 0.5f).Delay(0.1f).Ease(Ease.OutSine)).Then(() =>
            {
                Reward += coins;
                bonus.Destroy();
            });
    }

    /// <summary>Flies one coin to the counter.</summary>
    public void LaunchCoin(float delay)
    {
        // A child of Node, not of Board, placed over the tray's coin before Init starts the
        // flight. Reward is not lowered here, and each coin is worth 1 gold on landing.
        var coin = Node.Picture("CoinsObj", CoinPicture, 0, 0, 80).Node;
        coin.ScreenPosition = CoinsPos.ScreenPosition;
        coin.Add<CoinFly>().Init(CoinText, delay);
    }

    /// <summary>
    /// The star is a child of its empty socket and so shares its tilt. The socket sits 30 below the
    /// listed place: the middle one is at 165, not 195.
    /// </summary>
    private Node AddStar((float X, float Y, float Size, float Tilt) place)
    {
        var socket = Frame.Picture("StarSocket", Icons.StarEmpty, place.X, place.Y - 30, place.Size).Node;
        var star = socket.Picture("Star", Icons.Star, 0, 0, place.Size).Node;
        (socket.Rotation, star.Active, star.Order) = (place.Tilt, false, DrawOrder.Overlay + 1);
        return star;
    }
}
