/*
 * Displays the win streak with the boosters each step earns, both on request and after a won
 * level. Layout builds a progress bar with a mark per step, and the update handler redraws
 * everything on opening and again whenever the streak event arrives. If a PassLevel exists, the
 * panel animates from the previous count to the current one and closes by a tap anywhere;
 * otherwise it shows the current count and a Continue button. Either way, closing stays blocked
 * until the timed steps on the progress bar's node call AllowClosing.
 */
using System.Collections.Immutable;
using Marzelle.Game.Core;
using Marzelle.Game.Rules;

namespace Marzelle.Game.Rewards;

public sealed class SuccessionSucceedPanelDetail
{
    public Node S_BtnBox_Node { get; init; } = null!;
    public Node S_BtnContine_Node { get; init; } = null!;
    public Node TapHint_Node { get; init; } = null!;
    public Rig Cup_Rig { get; init; } = null!;
    public Label Info_Text { get; init; } = null!;
    public Label ContinuousSuccess_Text { get; init; } = null!;
    public Node Continuous_Node { get; init; } = null!;
    public ProgressBar Progress_Bar { get; init; } = null!;
    public Node Marks_Node { get; init; } = null!;
    public Node Award_Node { get; init; } = null!;
}

public abstract class SuccessionSucceedPanelBase : BoundPanel<SuccessionSucceedPanelDetail>
{
    protected const int Steps = PlayerDataManager.SuccessionSucceedMax;

    private const float BarX = -20, BarWidth = 480;

    private static readonly ImmutableArray<string> MarkNames = ["TangGuo1", "TangGuo2", "TangGuo3"];
    private static readonly ImmutableArray<string> Candies = ["Img/Board/Pieces/D", "Img/Board/Pieces/B", "Img/Board/Pieces/A"];

    protected override void Layout(Node root)
    {
        var bg = root.Frame(Texts.Get("Streak_Title"), 672, 1100, closable: false);
        bg.Rays(-170, 340, 340);
        bg.Rig("Cup", SharedRigs.Streak, -170, 336, 0.95f).Play(SharedRigs.Idle, loop: true);
        bg.Text("ContinuousSuccess", Texts.Get("Continueremark5"), TextStyles.Subheading with { Wrap = true }, 110, 350, 320, 170);
        bg.Child("Continuous", 106, 350);
        bg.Text("Info", "", TextStyles.Body.Sized(28), 0, 172, 540, 80);
        bg.Bar("Progress", "gold", BarX, 70, BarWidth, 40);
        // Starts at the bar's left end, -20 - 240 = -260, so a mark at BarWidth * step / Steps
        // sits where the bar reaches that step.
        var marks = bg.Child("Marks", BarX - BarWidth / 2, 70);
        for (var step = 1; step <= Steps; step++)
        {
            var mark = marks.Picture(MarkNames[step - 1], UiPictures.Slot, BarWidth * step / Steps, 0, 92).Node;
            mark.Picture(mark.Name + "Icon", Candies[step - 1], 0, 2, 60);
        }
        bg.Child("Award", 0, -54);
        bg.Button("S_BtnContine", Texts.Get("ExitBtn2"), Tone.Green, 0, -426);
        bg.Text("TapHint", Texts.Get("Result_Tap"), TextStyles.Subheading, 0, -420, 500).Node.Pulse(1.06f);
        root.PictureButton("S_BtnBox", null, 0, 0, Screen.Size.X, Screen.Height);
    }

    /// <summary>
    /// Pairs codes with counts by position; Zip stops at the shorter list, so an unmatched entry is
    /// dropped.
    /// </summary>
    protected static Prize[] AwardsOf(int step) =>
    [
        .. PlayerDataManager.Instance.GetSuccessionSucceedAwardTypes(step)
            .Zip(PlayerDataManager.Instance.GetSuccessionSucceedAwardCounts(step), (code, count) => new Prize(code, count)),
    ];

    /// <summary>
    /// Rows run downward 122 apart, step 1 at 0 and step 2 at -122. Prizes stand 116 apart from x =
    /// -20, with a plus midway: the second is at 96 and its plus at 38.
    /// </summary>
    protected void AddStepRow(int step, bool isCurrent)
    {
        var card = isCurrent ? UiPictures.CardGold : UiPictures.CardBlue;
        var row = detail.Award_Node.Picture("AwardItem", card, 0, (1 - step) * 122, 544, 116).Node;
        row.Picture("Candy", Candies[step - 1], -228, 4, 56);
        row.Text("Wins", Texts.Get($"Streak_Step{step}"), TextStyles.Subheading.Sized(32), -134, 4, 120);
        foreach (var (i, prize) in AwardsOf(step).Index())
        {
            var x = -20 + i * 116;
            if (i > 0)
                row.Picture("PropAddIcon", Icons.Plus, x - 58, 6, 30);
            row.PrizeView("PropItem", prize, x, 12, 78);
        }
    }
}

/// <summary>The win streak and its boosters. After a win it shows the streak grow, and the referee waits for it to close.</summary>
public sealed class SuccessionSucceedPanel : SuccessionSucceedPanelBase
{
    private const float GrowSeconds = 1.5f, GrownSeconds = 2;
    private const float EffectDelay = 0.5f, EffectDelayAfterGrowing = 0.1f, EffectSeconds = 0.5f;

    /// <summary>
    /// False while the display is still playing; both closing buttons do nothing until AllowClosing
    /// sets it.
    /// </summary>
    private bool m_isClose;

    private static int Streak => PlayerDataManager.Instance.SuccessionSucceedCount;

    /// <summary>Owns every timed step of the display, so that an update can call them all off.</summary>
    private Node Timeline => detail.Progress_Bar.Node;

    protected override void InitUI()
    {
        EventSuccessionSucceedUpdateHandle();
        EventRouter.Instance.Listen(this, EventID.LOBBY_SUCCESSIONSUCCEED_UPDATE, EventSuccessionSucceedUpdateHandle);
    }

    private void EventSuccessionSucceedUpdateHandle()
    {
        // Steps left from an earlier run would otherwise go on over the new display and could
        // allow closing too soon.
        Timeline.KillTweens();
        // The handler can run more than once on the same panel, and without this the rows would
        // pile up.
        detail.Award_Node.Clear();
        for (var step = 1; step <= Steps; step++)
            AddStepRow(step, isCurrent: step == Streak);

        var afterWin = PassLevel.action.Exists();
        detail.S_BtnBox_Node.Active = detail.Continuous_Node.Active = afterWin;
        detail.S_BtnContine_Node.Active = detail.ContinuousSuccess_Text.Node.Active = !afterWin;
        m_isClose = detail.TapHint_Node.Active = false;
        if (afterWin)
            PassLevelOpenPanel();
        else
            DefaultOpenPanel();
    }

    private void DefaultOpenPanel()
    {
        detail.Info_Text.Text = Texts.Get("Continueremark1");
        ShowStreak(Streak);
        PlayEffect(EffectDelay);
    }

    private void PassLevelOpenPanel()
    {
        var (before, now) = (PlayerDataManager.Instance.SuccessionSucceedLastCount, Streak);
        detail.Info_Text.Text = Texts.Get("Continueremark3") + "\n" + Texts.Get("Continueremark4");
        detail.Continuous_Node.Clear();
        detail.Continuous_Node.Picture("Tray", UiPictures.Inset, 0, 0, 330, 160);
        detail.Continuous_Node.PrizeRow("ContinuousProp", AwardsOf(now), 0, 8, 96, 102);
        ShowStreak(before);
        // With no growth to show, the effect plays as in the default view and closing is allowed
        // after 0.5 + 0.5 = 1 second.
        if (before == now)
        {
            PlayEffect(EffectDelay);
            return;
        }
        // Moves the bar between the counts: from 1 to 2, halfway through, it stands at 1.5 /
        // Steps. Marks and cup change only at the end, through ShowStreak(now).
        Timeline.Animate(GrowSeconds, t => detail.Progress_Bar.Value = float.Lerp(before, now, t) / Steps).Ease(Ease.Linear).Then(() =>
        {
            ShowStreak(now);
            detail.Cup_Rig.PlayThenIdle("add");
            PlayEffect(EffectDelayAfterGrowing);
        });
        // Runs beside the animation and allows closing at 2 seconds. The effect's own call follows
        // at 1.5 + 0.1 + 0.5 = 2.1 and merely repeats it.
        Timeline.Sequence().Pause(GrownSeconds).Call(AllowClosing);
    }

    private void ShowStreak(int streak)
    {
        // The cast keeps the fraction; integer division would give 0 for every streak below Steps.
        detail.Progress_Bar.Value = (float)streak / Steps;
        detail.Cup_Rig.Skin = $"step{streak}";
        // Marks are in step order, so a streak of 2 lights indexes 0 and 1 and leaves later icons
        // grey.
        foreach (var (i, mark) in detail.Marks_Node.Children.Index())
        {
            mark.Get<Image>().Source = i < streak ? UiPictures.SlotSelected : UiPictures.Slot;
            mark.Find(mark.Name + "Icon")!.Get<Image>().Grey = i >= streak;
        }
    }

    private void PlayEffect(float time) => Timeline.Sequence().Pause(time).Call(Sparkle).Pause(EffectSeconds).Call(AllowClosing);

    private void Sparkle()
    {
        // A streak of 0 asks for index -1, which yields null, so nothing sparkles.
        if (detail.Marks_Node.Children.ElementAtOrDefault(Streak - 1) is { } mark)
        {
            mark.Punch();
            Particles.Burst(Glitter.Sparkles, mark);
        }
    }

    /// <summary>
    /// The tap hint appears only when the full-screen button is active, that is, after a win.
    /// </summary>
    private void AllowClosing() => (m_isClose, detail.TapHint_Node.Active) = (true, detail.S_BtnBox_Node.Active);

    internal void OnS_BtnContine()
    {
        if (m_isClose)
            Close();
    }

    internal void OnS_BtnBox()
    {
        if (!m_isClose)
            return;
        Close();
        // Sent only on this path, after a win; the Continue button closes the panel without it.
        EventRouter.Instance.BroadCastEvent(EventID.LOBBY_SUCCESSIONSUCCEED_COLOSE);
    }
}
