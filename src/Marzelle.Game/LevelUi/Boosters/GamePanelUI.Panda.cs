/*
 * Switches the panda's free swap on and off through three fields of DataManager, and has GameUI
 * show or clear the scene's shade to match.
 */
using Marzelle.Game.Board;
using Marzelle.Game.Core;
using Marzelle.Game.Rules;

namespace Marzelle.Game.LevelUi;

public sealed partial class GamePanelUI
{
    /// <summary>A tap on the ready panda calls it; another, before any swipe, sends it away with its meter still full.</summary>
    public void OpenpandaSkill()
    {
        // While the guide's panda step holds, a second tap can't dismiss the panda and goes on to
        // the TakesPanda check instead.
        if (DataManager.NowPanda && !Guide.action.MustExist().GET_PANDASKILL())
            DismissPanda();
        else if (BoardActivity.TakesPanda(LoopFacts.Live))
            CallPanda();
    }

    public void GuideEnhanceSpritePanda() => pandaSkill.action.MustExist().Thehighest();

    public void GuideRestoreSpritePanda() => pandaSkill.action.MustExist().Restore();

    private static void CallPanda()
    {
        SoundController.Sound.MustExist().playNow(Sfx.RoleAnimalPandaSkill);
        (DataManager.NowPanda, DataManager.isPanda, DataManager.iPandaCount) = (true, true, 0);
        GameUI.action.MustExist().OpenBgFrozen();
        if (Guide.action.MustExist().ClickPanda)
            Guide.action.MustExist().ActionNext();
    }

    /// <summary>
    /// Leaves the meter alone; GameUI.PandaSpent is the path that also resets the score.
    /// </summary>
    public static void DismissPanda()
    {
        (DataManager.NowPanda, DataManager.isPanda, DataManager.iPandaCount) = (false, false, 0);
        GameUI.action.MustExist().CloseBgFrozen();
    }
}
