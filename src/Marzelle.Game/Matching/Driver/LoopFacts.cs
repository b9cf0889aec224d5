/*
 * Gathers the board's state from the referee, the loop, the refill, the pieces and the player's
 * data, and answers each question with a plain yes or no. It stores nothing and decides nothing:
 * weighing the facts together is left to the caller.
 */
using Marzelle.Game.Board;
using Marzelle.Game.Core;

namespace Marzelle.Game.Matching;

/// <summary>Where each fact that the still board's gates weigh is found, read afresh on every question.</summary>
internal sealed class LoopFacts : IStillnessFacts
{
    public bool Idle => Links.Referee.isCanUseSkill(true);

    public bool LevelWon => Links.LevelWon;

    public bool Reshuffling => Links.Referee.isRestChange;

    public bool TouchAllowed => Loop.isTouch;

    /// <summary>
    /// True in any state but NONE, the state in which the loop is at rest.
    /// </summary>
    public bool LoopWaiting => Loop.mGameState != GameState.NONE;

    /// <summary>
    /// Stops at the first busy piece; a board without pieces gives false.
    /// </summary>
    public bool PieceHoldsUpSwipes => LiveBoard.Pieces.Any(RemoveControlle.IsBusy);

    public bool PanelOpen => UI.Instance.GetUICount() != 0;

    public bool InterfaceOpen => DataManager.Instance.bGameingOpenUI;

    public bool LevelStarted => Overhead.LevelStarted;

    public bool BoostersArriving => DataManager.Instance.bplayGameSkill;

    public bool BoosterRunning => DataManager.bSkillIng;

    public bool BoosterArmed => Overhead.SpoonArmed;

    public bool PandaArmed => DataManager.isPanda;

    public bool AfterMoveDue => Refill.isUserTransfer;

    public bool AfterMoveRunning => Refill.nowUserTransfer;

    public bool Shooting => Overhead.Referee.isShooting();

    public bool CharactersInPlace => Overhead.Referee.CheckStartMove();

    /// <summary>
    /// Looked up on each read, so a loop made for a later level is found without renewing this
    /// object.
    /// </summary>
    private static GameLogic Loop => GameLogic.action.MustExist();

    private static DropController Refill => DropController.Controlle.MustExist();
}
