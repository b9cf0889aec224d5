/*
 * Shows the level's goal on a frame that the player cannot close, then closes by itself. InitUI
 * plays the entry sound and runs IEClose, which waits, marks the level as started through
 * PassLevel.isLevelStart, closes the panel and, last, starts the tutorial if there is one.
 */
using Marzelle.Game.Board;
using Marzelle.Game.Core;
using Marzelle.Game.Rules;

namespace Marzelle.Game.LevelUi;

public sealed class ReadyGoPanelDetail;

public abstract class ReadyGoPanelBase : BoundPanel<ReadyGoPanelDetail>
{
    protected override void Layout(Node root)
    {
        var level = LevelManager.Instance.iLevelIndex;
        var bg = root.Frame(Texts.Get("ReadyGo_Title"), 644, 320, closable: false);
        bg.GoalCard(-16, level);
        if (LevelSelectRow.Of(level).IsHard)
            bg.Find("Ribbon")!.Get<Image>().Source = LevelUiKit.titleSprite;
    }
}

/// <summary>Names the level's aim for a second. Its closing lets play, or the tutorial, begin.</summary>
public sealed class ReadyGoPanel : ReadyGoPanelBase
{
    private const float iCloseTime = 1;

    protected override PanelPace Pace => PanelPace.Brisk;

    protected override void InitUI()
    {
        SoundController.Sound.MustExist().playNow(Sfx.InfoboardIn);
        Run(IEClose());
    }

    private Routine IEClose()
    {
        yield return Wait.Seconds(iCloseTime);
        // The second may run out while another panel lies on top; the level is not marked as
        // started until that one is gone.
        while (IsCovered)
            yield return Wait.Step;
        PassLevel.isLevelStart = true;
        SoundController.Sound.MustExist().playNow(Sfx.InfoboardOut);
        Close();
        if (LevelManager.Instance.isOpenGuide && Guide.action.Exists())
            Guide.action.StartGuide();
    }
}
