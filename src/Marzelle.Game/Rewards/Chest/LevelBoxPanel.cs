/*
 * Shows the level chest in one of two states, chosen once at opening by comparing the levels
 * passed with the levels needed. A chest that is not full shows its progress. A full one is paid
 * out at once by LevelChest.Open, and then the rig's animation events call State_Event, which
 * sends out one prize at a time until Land handles the last. The flag m_isClick keeps the panel
 * open until then.
 */
using System.Collections.Immutable;
using Marzelle.Game.Core;
using Marzelle.Game.Services;

namespace Marzelle.Game.Rewards;

public sealed class LevelBoxPanelDetail
{
    public Node Unclaimed_Node { get; init; } = null!;
    public Label UnclaimedTitle_Text { get; init; } = null!;
    public Label Info_Text { get; init; } = null!;
    public ProgressBar Progress_Bar { get; init; } = null!;
    public Node Claimed_Node { get; init; } = null!;
    public Rig fx_guanka_baoxiang_Rig { get; init; } = null!;
    public Node Prop_Node { get; init; } = null!;
    public Node S_BtnClaimedContinue_Node { get; init; } = null!;
}

public abstract class LevelBoxPanelBase : BoundPanel<LevelBoxPanelDetail>
{
    /// <summary>
    /// Names in the chest's animation data; the prizes appear only if the clip raises this event.
    /// </summary>
    public const string OpenClip = "open", RevealEvent = "light_star1";

    protected override void Layout(Node root)
    {
        var waiting = root.Child("Unclaimed").Frame(Texts.Get("Chest_Title"), 624, 900, closable: false);
        waiting.Text("UnclaimedTitle", "", TextStyles.Subheading.Sized(44), 0, 326, 500);
        waiting.Rays(0, 130, 480);
        Showcase(waiting, 120);
        waiting.Rig("Chest", SharedRigs.Chest, 0, 120, 1.2f).Play(SharedRigs.ChestFilling, loop: true);
        waiting.Bar("Progress", "gold", 0, -78, 440, 48);
        waiting.Text("Info", "", TextStyles.Body, 0, -178, 490, 120);
        waiting.Button("S_BtnUnclaimedContinue", Texts.Get("ExitBtn2"), Tone.Green, 0, -316);

        var opening = root.Child("Claimed");
        opening.Rays(0, -170, 1000);
        opening.Picture("fx_baoxiang_star", UiPictures.Glow, 0, -170, 640);
        opening.Ribbon(Texts.Get("Chest_Title"), 470);
        opening.Rig("fx_guanka_baoxiang", SharedRigs.Chest, 0, -200, 1.45f);
        opening.Child("Prop", 0, -90);
        opening.Button("S_BtnClaimedContinue", Texts.Get("ExitBtn2"), Tone.Green, 0, -450);
        opening.CloseButton(296, 460, "S_BtnClaimedClose");
    }

    // A taste of what is inside, bobbing on either side of the chest.
    private static void Showcase(Node parent, float y)
    {
        int[] codes = [RewardTypeCode.Coins, RewardTypeCode.InfiniteHours, RewardTypeCode.Spoon, RewardTypeCode.RainbowStar];
        foreach (var (i, code) in codes.Index())
        {
            // Even entries go left and odd ones right; the first two sit higher. With y = 120,
            // coins are at (-208, 206) and the spoon at (-208, 70).
            var icon = parent.RewardIcon("Sample", code, i % 2 == 0 ? -208 : 208, y + (i < 2 ? 86 : -50), 92).Node;
            // The second argument runs 1, 1.15, 1.3, 1.45, so the four icons do not move alike.
            icon.Bob(12, 1 + 0.15f * i);
        }
    }
}

/// <summary>The level chest: how many levels it still needs, or, when it is full, its opening.</summary>
public sealed class LevelBoxPanel : LevelBoxPanelBase
{
    private const float FlightSeconds = 0.25f;

    private static readonly Vector2 Mouth = new(0, 30);
    /// <summary>
    /// Landing places in order of reveal, two rows of three. There must be at least as many as
    /// LevelChest.PrizeCount, since a prize's index is used here directly.
    /// </summary>
    private static readonly ImmutableArray<Vector2> m_propPostions =
        [new(-170, 400), new(0, 400), new(170, 400), new(-170, 250), new(0, 250), new(170, 250)];

    private List<Prize> prizes = [];
    /// <summary>
    /// Index of the next prize to reveal; it equals the prize count once all are out.
    /// </summary>
    private int m_awardIndex;
    /// <summary>
    /// Whether a press may close the panel. It starts true so that the progress view can be closed,
    /// and is false while a chest opens.
    /// </summary>
    private bool m_isClick = true;

    protected override void InitUI() => EventLevelBoxUpdateHandle();

    protected override void OnExit() => EventRouter.Instance.BroadCastEvent(EventID.LOBBY_LEVELBOX_CLOSE);

    /// <summary>Opens a full chest, or says how many levels it still needs.</summary>
    private void EventLevelBoxUpdateHandle()
    {
        // Both numbers are read before the chest is opened, because opening resets the chest.
        var (count, needed) = (PlayerDataManager.Instance.LevelBoxLevelCount, PlayerDataManager.Instance.LevelBoxClaimedLevelCount);
        var isFull = count >= needed;
        (detail.Unclaimed_Node.Active, detail.Claimed_Node.Active) = (!isFull, isFull);
        if (isFull)
        {
            InitClaimedPanel();
            return;
        }
        // Above zero here, since a full chest has returned already: 7 levels of 10 leaves 3.
        detail.UnclaimedTitle_Text.Text = Texts.Format("Levelrewardtitle", needed - count);
        detail.Info_Text.Text = Texts.Format("Levelrewardremark", needed - count);
        detail.Progress_Bar.Show(count, needed);
    }

    // The prizes are the player's from here on; the animation only shows them.
    private void InitClaimedPanel()
    {
        // Hiding the continue button is not enough, as the close button stays in view; the flag is
        // what holds that one back.
        m_isClick = detail.S_BtnClaimedContinue_Node.Active = false;
        prizes = LevelChest.Open();
        detail.fx_guanka_baoxiang_Rig.Play(OpenClip).On(RevealEvent, State_Event);
    }

    /// <summary>Reveals the next prize, at an event of the chest's animation.</summary>
    private void State_Event()
    {
        // The clip may raise more events than there are prizes, and the extra ones end here. It
        // must raise at least one for each prize, because the landing of the last prize is what
        // unlocks closing.
        if (m_awardIndex == prizes.Count)
            return;
        // A local copy, because the code after the flight runs later, when the field may already
        // point to a further prize.
        var index = m_awardIndex++;
        var light = detail.Prop_Node.Picture("fx_baoxiang_light", UiPictures.Glow, 0, 0, 320).Node;
        var item = detail.Prop_Node.Picture("PropItem", UiPictures.Slot, Mouth.X, Mouth.Y, 144).Node;
        item.PrizeView("Prize", prizes[index], 0, 4, 108, Texts.Times);
        item.MoveTo(m_propPostions[index], FlightSeconds).Ease(Ease.Linear).Then(() =>
        {
            light.Destroy();
            Land(item, isLast: index == prizes.Count - 1);
        });
    }

    private void Land(Node item, bool isLast)
    {
        SoundController.Sound.MustExist().playNow(Sfx.Reward);
        item.Punch();
        Particles.Burst(Glitter.Sparkles, item);
        if (!isLast)
            return;
        // Only the last prize gets here, so the player can leave once every prize has been shown.
        m_isClick = detail.S_BtnClaimedContinue_Node.Active = true;
        Surroundings.Map?.ShowAll();
    }

    internal void OnS_BtnUnclaimedContinue() => LogAndClose();

    internal void OnS_BtnClaimedContinue() => LogAndClose();

    internal void OnS_BtnClaimedClose() => LogAndClose();

    /// <summary>
    /// Shared by the three buttons. While prizes are still coming out, m_isClick is false and the
    /// panel stays.
    /// </summary>
    private void LogAndClose()
    {
        AliyunLog.Instance.SystemUsededLog(EMSystemState.closepack, EMSystemType.levelchest);
        if (m_isClick)
            Close();
    }
}
