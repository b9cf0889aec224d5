namespace Marzelle.Game.Core;

public sealed partial class DataManager
{
    /// <summary>The booster, by its reward code, that the free-booster notice shows, and how many.</summary>
    public int FreeDropsID, FreeDropsCount;

    /// <summary>The booster that the booster shop is to offer.</summary>
    public Put_SkillType OpenBuySkillSwitchIconType;

    public void OpenBoosterShop(Put_SkillType kind)
    {
        OpenBuySkillSwitchIconType = kind;
        UI.Instance.OpenPanel(UIPanelType.BuySkill);
    }
}
