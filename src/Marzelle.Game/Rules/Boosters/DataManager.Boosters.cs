namespace Marzelle.Game.Core;

public sealed partial class DataManager
{
    /// <summary>The panda is at work: no line is removed and no booster can be armed.</summary>
    public static bool isPanda;

    /// <summary>The panda has been called and no swipe made yet, so it can still be sent away.</summary>
    public static bool NowPanda;

    /// <summary>Swipes made since the panda was called.</summary>
    public static int iPandaCount;

    /// <summary>The booster that the booster shop is to offer.</summary>
    public Put_SkillType OpenBuySkillSwitchIconType;

    /// <summary>The opening seconds of a level, in which the chosen boosters are placed and the player waits.</summary>
    public bool bplayGameSkill;

    /// <summary>Chosen for the next level: five moves, a striped candy, a colour bomb.</summary>
    public bool bSelectPlaySkill1, bSelectPlaySkill2, bSelectPlaySkill3;

    /// <summary>The win streak's gifts for the next level: a colour bomb, a cross, a wrapped candy.</summary>
    public bool bSelectPlaySkill4, bRetrySkill3, bRetrySkill4;

    /// <summary>A video's gifts for the next level: a striped and a wrapped candy.</summary>
    public bool bRetrySkill1, bRetrySkill2;

    public void OpenBoosterShop(Put_SkillType kind)
    {
        OpenBuySkillSwitchIconType = kind;
        UI.Instance.OpenPanel(UIPanelType.BuySkill);
    }
}
