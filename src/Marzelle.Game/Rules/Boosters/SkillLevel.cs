using Marzelle.Game.Core;

namespace Marzelle.Game.Rules;

/// <summary>The board's boosters: one is armed from its button, aimed with the finger and spent where the finger lifts.</summary>
public sealed partial class SkillLevel : Component
{
    public static SkillLevel? action { get => field.Exists() ? field : null; private set; }

    /// <summary>A booster is armed.</summary>
    public bool bskill_spoon { get; private set; }

    /// <summary>The same, as the swipe input and the play gate ask it. A booster is never half armed.</summary>
    public bool bskill_spoon_Switch => bskill_spoon;

    /// <summary>The booster that is armed, or was last.</summary>
    public Put_SkillType put_SkillType { get; private set; }

    public void Arm(Put_SkillType kind)
    {
        if (bskill_spoon)
            return;
        put_SkillType = kind;
        OpenSkill();
        SkillBg.action.MustExist().ShowSkillIcon(kind);
    }

    /// <summary>Puts the armed booster away unspent; does nothing when none is armed.</summary>
    public void CloseSkill()
    {
        if (!bskill_spoon)
            return;
        Select(null);
        Screens.Hud.ShowDisarmed(put_SkillType);
        PassLevel.action.MustExist().ResetNowbCheckTipTime();
        SkillBg.action.MustExist().CloseSkill();
        bskill_spoon = false;
    }

    /// <summary>A tap on the armed booster itself: its button springs back, and then it is put away.</summary>
    public void _CloseSKill() => this.TryGuardedPress(Screens.Hud.ButtonNodeOf(put_SkillType), CloseSkill);

    protected override void Awake()
    {
        action = this;
        // A board booster without an effect stops the first board, rather than the first use of that booster.
        _ = Effects;
    }

    // An effect that the end of the scene cut short must not block the next level.
    protected override void OnDestroy() => DataManager.bSkillIng = false;

    private void OpenSkill()
    {
        Screens.Hud.ShowArmed(put_SkillType);
        PassLevel.action.MustExist().ResetNowbCheckTipTime();
        SkillBg.action.MustExist().OpenSkill();
        bskill_spoon = true;
    }

    private static void DelSkillConut(Put_SkillType kind)
    {
        UserManager.Instance.DelSkillConut(kind);
        Screens.Hud.ShowBoosterCount(kind);
    }
}
