using Marzelle.Game.Board;
using Marzelle.Game.Core;
using Marzelle.Game.LevelUi;
using Marzelle.Game.Rules;

namespace Marzelle.Tools;

/// <summary>The game went on for too long without a way to act and without ending the level.</summary>
public sealed class StuckException(string message) : DriveException(message);

/// <summary>Plays the level on the board as a player would: by swipes and taps, following its tutorial, and without boosters.</summary>
public sealed class Bot(Driver game)
{
    /// <summary>Seconds of game time without progress after which a game is stuck.</summary>
    public const int StuckAfter = 60;

    private const float SecondsBetweenTaps = 0.5f;

    private static bool IsOutOfMoves => UI.Instance.TopPanel?.GetUIPanelType() == UIPanelType.LoseBuyStep;

    /// <summary>Plays until the last goal is met, more moves are on offer, or the board has died.</summary>
    /// <returns>Whether the level was won.</returns>
    public bool Play()
    {
        Keep(Act, until: () => game.IsOnBoard && (PassLevel.isWinFlag || PassLevel.isLoseFlag || IsOutOfMoves));
        return PassLevel.isWinFlag;
    }

    /// <summary>Sees a won level through its bonus, and past any panel that presents something, to the win board.</summary>
    public void Finish() => Keep(Acknowledge, until: () => PassLevel.action.MustExist().IsWin);

    /// <summary>Makes one move, or answers one step of the tutorial, if the board allows it now.</summary>
    public void Act()
    {
        if (!game.IsOnBoard)
            return;
        if (Guide.action.MustExist().isOpenGuide)
            Follow(Guide.action.MustExist().Shown);
        else if (game.TakesSwipe && LevelManager.iNowMove > 0 && NextMove() is { } move)
            game.Swipe(move.From, move.Direction);
    }

    /// <summary>Null while something covers the cell to swipe, or when there is nothing to try.</summary>
    private Move? NextMove()
    {
        if (MoveChooser.Best() is { } best)
            return game.IsCovered(best.From) ? null : best;
        foreach (var attempt in MoveChooser.AttemptsThatEndThePanda())
        {
            if (!game.IsCovered(attempt.From))
                return attempt;
        }
        return null;
    }

    /// <summary>What changes whenever a swipe or a tap has had an effect.</summary>
    public (int Swaps, int PandaSwaps, GuideStep? Step) Progress() =>
        game.IsOnBoard ? (PassLevel.iMoveCount, DataManager.iPandaCount, Guide.action.MustExist().Shown) : default;

    private void Keep(Action act, Func<bool> until)
    {
        var (progress, since) = (Progress(), Clock.Step);
        while (!until())
        {
            act();
            game.Step();
            if (Progress() is var now && now != progress)
                (progress, since) = (now, Clock.Step);
            else if (Clock.Step - since > StuckAfter * Clock.StepsPerSecond)
                throw new StuckException($"Stuck: nothing could be done for {StuckAfter} s in {game.State()}");
        }
    }

    private void Follow(GuideStep? step)
    {
        if (step is { HasButton: false, Swap: { } swap })
        {
            if (game.TakesSwipe)
                game.Swipe(swap.From, Move.Between(swap.From, swap.To).Direction);
        }
        else if (step?.Highlight == GuideHighlight.PANDASKILL)
        {
            TapIfShown(Guide.action.MustExist().ClickPanda ? "pandaSkilliCon" : null);
        }
        else if (step != null)
        {
            TapIfShown("BtnObj");
        }
    }

    private void Acknowledge()
    {
        var panel = UI.Instance.TopPanel;
        if (panel?.GetUIPanelType() is UIPanelType.Unlook or UIPanelType.SuccessionSucceed)
            TapIfShown(panel.IsSettled && game.Buttons is [.., var last] ? last.Node.Path : null);
    }

    private void TapIfShown(string? button)
    {
        if (button != null && game.CanTap(button))
            game.Tap(button);
        game.Wait(SecondsBetweenTaps);
    }
}
