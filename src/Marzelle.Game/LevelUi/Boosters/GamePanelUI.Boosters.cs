using Marzelle.Game.Board;
using Marzelle.Game.Core;
using Marzelle.Game.Rules;
using Marzelle.Game.Services;

namespace Marzelle.Game.LevelUi;

// The booster buttons of the bottom bar.
public sealed partial class GamePanelUI
{
    private const float FirstBoosterX = -208;
    private const float PandaX = 292;

    private readonly Dictionary<Put_SkillType, BoosterButton> boosterButtons = [];

    public BoosterButton ButtonOf(Put_SkillType kind) => boosterButtons[kind];

    Node IHud.ButtonNodeOf(Put_SkillType kind) => ButtonOf(kind).Node;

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

    /// <summary>The five buttons in the order in which they unlock, the panda, and what the two work with.</summary>
    private void BuildBoosters(Node bar)
    {
        new Node(nameof(SkillLevel)) { Order = DrawOrder.Overlay }.Add<SkillLevel>();
        Node.Canvas(nameof(SkillBg), DrawOrder.Shade).Add<SkillBg>();
        foreach (var (i, booster) in BoosterInfo.OnBoard.Index())
        {
            var parts = booster.Board!;
            var place = bar.Child(parts.Button, FirstBoosterX + i * BoosterButton.Size);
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
        else if (!isUseQP() && !DataManager.Instance.bplayGameSkill && !DataManager.bSkillIng && !PassLevel.isWinFlag)
            this.TryGuardedPress(ButtonOf(kind).Node, () => ArmOrOffer(kind));
    }

    private void ArmOrOffer(Put_SkillType kind)
    {
        // Without moves the offer of more is on its way, and an effect could win the level underneath it.
        if (!CheckUseSkill() || LevelManager.iNowMove < 1 || UI.Instance.GetUICount() > 0)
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
