using Marzelle.Game.Rules;

namespace Marzelle.Game.LevelUi;

public sealed partial class GameUI
{
    /// <summary>Dims the scene for the panda, unless the tutorial is showing the way with a shade of its own.</summary>
    public void OpenBgFrozen()
    {
        if (Guide.action.GET_PANDASKILL())
            return;
        SkillBg.action.OpenSkill();
        SkillBg.action.ShowPanda();
        pandaSkill.action.ClickPanda(true);
    }

    public void CloseBgFrozen()
    {
        pandaSkill.action.ClickPanda(false);
        SkillBg.action.CloseSkill();
    }
}
