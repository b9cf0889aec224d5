using Marzelle.Game.Board;
using Marzelle.Game.Core;
using Marzelle.Game.Rules;
using Marzelle.Game.Services;

namespace Marzelle.Game.LevelUi;

// The booster buttons of the bottom bar.
public sealed partial class GamePanelUI
{
    private const float PandaX = 292;

    /// <summary>From the middle of the last booster's button to the panda's.</summary>
    private const float PandaGap = 108;

    /// <summary>The furthest left that the first button may stand, clear of the pause button. Five fill the bar; more than
    /// five stand closer and overlap, keeping their size so that their counts stay readable.</summary>
    private const float LeftmostBoosterX = -208;

    private readonly Dictionary<Put_SkillType, BoosterButton> boosterButtons = [];

    public BoosterButton ButtonOf(Put_SkillType kind) => boosterButtons[kind];

    /// <summary>Where on the bar the button of the board booster at this index stands, when there are so many.</summary>
    public static float BoosterX(int index, int count) => PandaX - PandaGap - (count - 1 - index) * BoosterStep(count);

    private static float BoosterStep(int count) =>
        count < 2 ? BoosterButton.Size : MathF.Min(BoosterButton.Size, (PandaX - PandaGap - LeftmostBoosterX) / (count - 1));

    /// <summary>Unlocks the button of the booster with this reward code, if it has one.</summary>
    public void unSkill(int index) => boosterButtons.Values.FirstOrDefault(button => button.Booster.RewardCode == index)?.SetLocked(false);

    public void ResetSkillIcon(Put_SkillType sktype) => boosterButtons.GetValueOrDefault(sktype)?.Badge.Init();

    public void ResetSkillIconAll()
    {
        foreach (var button in boosterButtons.Values)
            button.Badge.Init();
    }

    /// <summary>Shows a booster's button as armed, above the shade.</summary>
    public void LiftCanvas(Put_SkillType type) => ButtonOf(type).SetArmed(true);

    public void RemoveCanvas(Put_SkillType type) => ButtonOf(type).SetArmed(false);

    public void MarkPropUsedCount(EMProps prop, int useCount)
    {
        AliyunLogData.dicUsededPropCount[prop] = AliyunLogData.dicUsededPropCount.GetValueOrDefault(prop) + useCount;
        AliyunLog.Instance.PropLog(EMPropsGetLocaltion.none, EMUsePropLocaltion.leveconsume, prop, useCount, isAdd: false);
    }

    /// <summary>Despite the name: the player has at least one.</summary>
    private static bool CheckSkillisNull(Put_SkillType sktype) => UserManager.Instance.GetSkill(sktype) > 0;

    /// <summary>The buttons, in the order of the table, ending beside the panda, and what the two work with.</summary>
    private void BuildBoosters(Node bar)
    {
        new Node(nameof(SkillLevel)) { Order = DrawOrder.Overlay }.Add<SkillLevel>();
        Node.Canvas(nameof(SkillBg), DrawOrder.Shade).Add<SkillBg>();
        var boosters = BoosterInfo.OnBoard.ToArray();
        foreach (var (i, booster) in boosters.Index())
        {
            var parts = booster.Board!;
            var place = bar.Child(parts.Button, BoosterX(i, boosters.Length));
            var button = boosterButtons[booster.Kind] = place.Add(new BoosterButton(booster, parts.Background, parts.Badge));
            button.Button.Clicked += () => PressBooster(booster.Kind);
        }

        InitSuoSkill();
        bar.Child(nameof(pandaSkill), PandaX).Add<pandaSkill>();
    }

    /// <summary>Locks the boosters that the player has not yet earned.</summary>
    private void InitSuoSkill()
    {
        foreach (var button in boosterButtons.Values)
            button.SetLocked(button.Booster.IsLocked);
    }

    private void PressBooster(Put_SkillType kind)
    {
        if (SkillLevel.action.MustExist().bskill_spoon && SkillLevel.action.MustExist().put_SkillType == kind)
            SkillLevel.action.MustExist()._CloseSKill();
        else if (BoardActivity.TakesBoosterPress(LoopFacts.Live))
            this.TryGuardedPress(ButtonOf(kind).Node, () => ArmOrOffer(kind));
    }

    private void ArmOrOffer(Put_SkillType kind)
    {
        if (!BoardActivity.TakesBoosterArming(LoopFacts.Live))
            return;
        if (CheckSkillisNull(kind))
        {
            SkillLevel.action.MustExist().Arm(kind);
            MarkPropUsedCount(AliyunLogData.GetEMPropByEMSkillType(kind), 1);
        }
        else
        {
            DataManager.Instance.OpenBoosterShop(kind);
        }
    }
}
