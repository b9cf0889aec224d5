using Marzelle.Game.Board;
using Marzelle.Game.Core;
using Marzelle.Game.Rules;

namespace Marzelle.Game.LevelUi;

/// <summary>The tutorial's overlay: the mask, the panda's text box, the continue button and the hand.</summary>
public sealed class GuideUI(Action next) : Component
{
    private const float BoxWidth = 640, BoxHeight = 190;
    private static readonly Vector2 BoxSize = new(BoxWidth, BoxHeight), HalfCell = new(DataManager.CandySzie / 2);
    private const float BoosterBarHeight = 150;
    private const float HandSeconds = 1.5f;

    /// <summary>From the fingertip to the centre of the hand's picture.</summary>
    private static readonly Vector2 HandOffset = new(27, -40);

    private Node shade = null!;
    private Node bgMask = null!;
    private Node GuideObj = null!;
    private Label GuideText = null!;
    private Node BtnObj = null!;
    private Node? _guide_icon_hand;
    private CandyObj[] glowing = [];
    private Hotspot anywhere = null!;

    /// <summary>A tap anywhere continues.</summary>
    private bool bClickBtn { get => anywhere.Enabled; set => anywhere.Enabled = value; }

    public void Show(GuideStep step)
    {
        ShowBgMask();
        if (step.TextKey.Length > 0)
            ShowGuideObjText(step);
        if (step.Swap is { } swap)
            moveCandyLoop(swap);
        else if (step.Highlight == GuideHighlight.PANDASKILL)
            PointDownAt(pandaSkill.action.MustExist().Node);
        if (step.HasButton)
            ShowGuideBtnText(below: GuideObj.Active ? GuideObj.Position : default);
    }

    /// <summary>Whether the text box, fully grown where it stands, hides any part of the piece in a cell.</summary>
    public bool Hides(GridPos cell)
    {
        if (!GuideObj.Active)
            return false;
        var board = CandySpawner.spawn.MustExist().CandyParent;
        var (low, high) = (board.LocalToScreen(cell.Local - HalfCell), board.LocalToScreen(cell.Local + HalfCell));
        var (boxLow, boxHigh) = (GuideObj.ScreenPosition - BoxSize / 2, GuideObj.ScreenPosition + BoxSize / 2);
        return low.X < boxHigh.X && boxLow.X < high.X && low.Y < boxHigh.Y && boxLow.Y < high.Y;
    }

    /// <summary>Takes the last step off the screen.</summary>
    public void Inithide()
    {
        bClickBtn = bgMask.Active = GuideObj.Active = BtnObj.Active = false;
        _guide_icon_hand?.Destroy();
        foreach (var piece in glowing.Where(piece => piece.Exists()))
            piece.HideTips();
        glowing = [];
    }

    protected override void Awake()
    {
        Node.Order = DrawOrder.Shade;
        anywhere = Node.Add(new Hotspot(Screen.Size));
        anywhere.Pressed += ClickNext;

        // A booster could destroy the very pieces that a step asks to swap.
        var cover = Node.Child("BoosterCover", 0, (BoosterBarHeight - Screen.Height) / 2);
        cover.Add(new Hotspot(new Vector2(Screen.Width, BoosterBarHeight))).Pressed += ClickNext;
        shade = Node.Child("Shade");
        bgMask = shade.Child(nameof(bgMask)).Add(new Rectangle(Screen.Size) { Color = Palette.Shade }).Node;

        GuideObj = Node.Picture(nameof(GuideObj), UiPictures.Bubble, 0, 0, BoxWidth, BoxHeight).Node;
        GuideObj.Picture("Panda", PortraitPictures.PandaWave, -228, 24, 220);
        GuideText = GuideObj.Text(nameof(GuideText), "", TextStyles.Body with { Color = Color.Hex(0x934613) }, 82, 6, 410, BoxHeight - 56);

        var button = Node.Button(nameof(BtnObj), Texts.Get("Guide_Continue"), Tone.Green, 0, 0, 220, 76);
        button.Pressed += ClickNext;
        BtnObj = button.Node;
        GuideObj.Order = BtnObj.Order = DrawOrder.Overlay;
        Inithide();
    }

    // A panel over the lesson brings the panels' mask, which is the only shade there should be: the lesson's gives way to it as
    // it fades in, and comes back as it fades out.
    protected override void Update() => shade.Alpha = StandingShades.LeftFor(DrawOrder.Shade);

    private void ShowBgMask()
    {
        (bgMask.Active, bgMask.Alpha) = (true, 0);
        bgMask.FadeTo(1, 0.2f);
    }

    private void ShowGuideObjText(GuideStep step)
    {
        GuideText.Text = Texts.Get(step.TextKey);
        SetGuideTextLocalPost(step.TextPosition);
        (GuideObj.Active, GuideObj.Scale) = (true, new Vector2(0.7f));
        GuideObj.ScaleTo(1, 0.25f).Ease(Ease.OutBack);
    }

    /// <summary>Places the text box, as near to <paramref name="pos"/> as keeps it on the screen.</summary>
    private void SetGuideTextLocalPost(Vector2 pos)
    {
        var room = (Screen.Size - new Vector2(BoxWidth, BoxHeight + 100)) / 2;
        GuideObj.Position = Vector2.Clamp(pos, -room, room);
    }

    private void ShowGuideBtnText(Vector2 below)
    {
        BtnObj.KillTweens();
        (BtnObj.Active, BtnObj.Position, bClickBtn) = (true, below + new Vector2(82, -BoxHeight / 2 - 8), true);
        BaseUIAnimation.action.MustExist().CreateButton(BtnObj, true);
    }

    private void moveCandyLoop(GuideSwap swap)
    {
        glowing = [.. new[] { swap.From, swap.To }.Select(LiveBoard.PieceAt).OfType<CandyObj>()];
        foreach (var piece in glowing)
            piece.ShowTips(0);

        ShowHand(HandOver(swap.From)).MoveTo(HandOver(swap.To), HandSeconds).Ease(Ease.OutSine).Loop();
    }

    // The hand is turned round, because there is no room for it under the booster bar.
    private void PointDownAt(Node target)
    {
        var hand = ShowHand(Node.ScreenToLocal(target.ScreenPosition) - HandOffset + new Vector2(-10, 36));
        hand.Rotation = 180;
        hand.MoveYTo(hand.Y + 24, 0.45f).Ease(Ease.InOutSine).Loop(yoyo: true);
    }

    private Node ShowHand(Vector2 at)
    {
        _guide_icon_hand = Node.Picture("guide_icon_hand", "Img/Ui/hand", at.X, at.Y).Node;
        _guide_icon_hand.Order = DrawOrder.Overlay + 1;
        return _guide_icon_hand;
    }

    private Vector2 HandOver(GridPos cell) =>
        Node.ScreenToLocal(CandySpawner.spawn.MustExist().CandyParent.LocalToScreen(cell.Local)) + HandOffset;

    // A press that the click guard refuses leaves the step waiting for another.
    private void ClickNext()
    {
        if (bClickBtn && this.TryGuardedPress(BtnObj, next))
            bClickBtn = false;
    }
}
