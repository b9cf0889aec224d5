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

    /// <summary>The panda's free swap has been used: its frost goes, and its meter starts again.</summary>
    public static void PandaSpent()
    {
        action.MustExist().CloseBgFrozen();
        pandaSkill.action.MustExist().ResetScore();
    }

    public void CloseBgFrozen()
    {
        pandaSkill.action.MustExist().ClickPanda(false);
        SkillBg.action.MustExist().CloseSkill();
    }
}
