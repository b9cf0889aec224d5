/*
 * Sells a pack of boosters for in-game currency. The base class lays out the panel from a pack
 * chosen by DataManager's OpenBuySkillSwitchIconType, and the sealed class keeps the balance
 * current and handles the presses. A press that can be paid for goes through UserManager.buySkill,
 * then refreshes the balance and the HUD, shows the prize and schedules the closing. A press that
 * cannot opens the coin shop instead, and OnResume redraws the balance.
 */
using Marzelle.Game.Core;
using Marzelle.Game.Rules;
using Marzelle.Game.Services;

namespace Marzelle.Game.Shop;

public sealed class BuySkillPanelDetail
{
    public Node GoldObj_Node { get; init; } = null!;
}

public abstract class BuySkillPanelBase : BoundPanel<BuySkillPanelDetail>
{
    /// <summary>
    /// Chosen once, when the panel object is constructed, so the icon type must be set before that;
    /// a later change does not reach this panel.
    /// </summary>
    protected BoosterPack Pack { get; } = BoosterPack.Of(DataManager.Instance.OpenBuySkillSwitchIconType);

    /// <summary>What the player has of the price's currency.</summary>
    protected Label GoldText1 { get; private set; } = null!;

    protected override void Layout(Node root)
    {
        var bg = root.Frame(Texts.Get("SKILLBUYTITLE"), 620, 720, closable: false);
        bg.CloseButton(274, 326, "S_Close");
        var icon = bg.Showpiece("Skillicon", RewardTypeCode.Icon(Pack.Booster.RewardCode), 130);
        icon.Node.Scale = new Vector2(1.2f);
        bg.Text("Count", Texts.Times(BoosterPack.Count), TextStyles.Golden.Sized(72), 130, 50, 140);
        bg.Picture("Remark", UiPictures.Inset, 0, -90, 496, 120).Node
            .Text("SKILLBUYREMARK", Texts.Get(Pack.RemarkKey), TextStyles.Body, 0, 2, 460, 96);
        bg.Button("BuyButton", $"{Pack.Price.Amount}", Tone.Green, 0, -238, 300, 104, Pack.Price.Icon);
        // Where the out-of-moves offer shows the purse: between the level's title and its goals.
        GoldText1 = root.Counter("GoldObj", Pack.Price.Icon, 0, 500, 190);
        // Hidden until InitUI's delayed step, which shows the counter only on the board.
        GoldText1.Node.Parent!.Active = false;
    }
}

/// <summary>Sells three boosters of the kind that the player has run out of.</summary>
public sealed class BuySkillPanel : BuySkillPanelBase
{
    private const float SecondsBetweenPresses = 4, CoinsShownAfter = 0.5f, ClosesAfter = 2.5f;

    /// <summary>
    /// Null until the first press. A comparison with null is false, so that press passes the check
    /// in OnBuyButton.
    /// </summary>
    private double? LastClickBtn;

    protected override void InitUI()
    {
        ShowCoins();
        After(CoinsShownAfter, () => detail.GoldObj_Node.Active = Surroundings.OnBoard);
    }

    protected override void OnResume() => ShowCoins();

    private void ShowCoins() => GoldText1.Text = $"{Pack.Price.InHand}";

    internal void OnS_Close() => Close();

    internal void OnBuyButton()
    {
        // After a press at 10 s, one at 13.9 s is ignored and one at 14 s counts. Ignored presses
        // do not extend the wait. ClosesAfter is shorter than this wait, so a second press cannot
        // buy again before the closing is due.
        if (Clock.Time - LastClickBtn < SecondsBetweenPresses)
            return;
        LastClickBtn = Clock.Time;
        if (!Pack.Price.IsAffordable)
        {
            UI.Instance.OpenPanel(Edition.Current.CoinShop);
            return;
        }
        var (kind, code) = (Pack.Booster.Kind, Pack.Booster.RewardCode);
        UserManager.Instance.buySkill(Pack.Price.Amount, BoosterPack.Count, kind);
        ShowCoins();
        Prize.Show([new(code, BoosterPack.Count)], Node);
        Screens.HudIfHere?.ShowBoosterCount(kind);
        LevelEvents.ReportOnLevel($"Buyprops:Type_{code}:Level_");
        After(ClosesAfter, () => Close());
    }
}
