using Marzelle.Game.Rules;

namespace Marzelle.Game.LevelUi;

public sealed partial class GameUI
{
    /// <summary>Dims the scene for the panda, unless the tutorial is showing the way with a shade of its own.</summary>
    public void OpenBgFrozen()
    {
        if (Guide.action.MustExist().GET_PANDASKILL())
            return;
        SkillBg.action.MustExist().OpenSkill();
        SkillBg.action.MustExist().ShowPanda();
        pandaSkill.action.MustExist().ClickPanda(true);
    }

    public void CloseBgFrozen()
    {
        pandaSkill.action.MustExist().ClickPanda(false);
        SkillBg.action.MustExist().CloseSkill();
    }
}
