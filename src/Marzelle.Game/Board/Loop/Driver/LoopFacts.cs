/*
 * Answers the yes-or-no questions that BoardActivity's gates ask before a swipe is taken or a move
 * is looked for. GameLogic and RemoveControlle pass the shared Live instance to those gates, and
 * each property then looks up the current board, managers or links, so no answer outlives the
 * question.
 */
using Marzelle.Game.Core;

namespace Marzelle.Game.Board;

/// <summary>Where each fact that the still board's gates weigh is found, read afresh on every question.</summary>
internal sealed class LoopFacts : IStillnessFacts
{
    /// <summary>The facts of the board that is being played; it holds nothing of its own.</summary>
    public static readonly IStillnessFacts Live = new LoopFacts();

    public bool Idle => BoardActivity.IsIdle(countsLanding: true);

    public bool LevelWon => Surroundings.LevelWon;

    public bool Reshuffling => Links.Referee.IsReshuffling;

    public bool TouchAllowed => Loop.isTouch;

    public bool LoopWaiting => Loop.mGameState != GameState.NONE;

    public bool PieceHoldsUpSwipes => LiveBoard.Pieces.Any(RemoveControlle.IsBusy);

    public bool PanelOpen => UI.Instance.GetUICount() != 0;

    public bool InterfaceOpen => DataManager.Instance.bGameingOpenUI;

    public bool LevelStarted => Links.LevelStarted;

    public bool BoostersArriving => DataManager.Instance.bplayGameSkill;

    public bool BoosterRunning => DataManager.bSkillIng;

    public bool BoosterArmed => Links.SpoonArmed;

    public bool PandaArmed => DataManager.isPanda;

    public bool AfterMoveDue => Refill.isUserTransfer;

    public bool AfterMoveRunning => Refill.nowUserTransfer;

    public bool Shooting => BoardActivity.ShootersBusy();

    public bool CharactersInPlace => Links.Referee.SwapsOpen();

    /// <summary>
    /// Can be asked before the piece spawner exists, because IsBuilt tests for it first; the facts
    /// that scan the pieces demand a spawner.
    /// </summary>
    public bool BoardBuilt => LiveBoard.IsBuilt;

    public bool HintsOn => DataManager.Instance.bRemindSwitch;

    public bool TopsMoving => LiveBoard.Tops.Any(static top => top.isJump || top.isRemove);

    public bool EjectorsCharged => BoardActivity.EjectorsBusy();

    public bool PieceHoldsUpReshuffle => LiveBoard.Pieces.Any(static piece => BoardActivity.HoldsUpReshuffle(piece.candy));

    public bool WheelSpinning => GameLogic.IsWheelSpinning();

    /// <summary>
    /// Reading this changes the board: unless a reshuffle is running, it makes one refill step and
    /// one match pass, then tells whether everything rests. Two reads therefore advance the board
    /// twice.
    /// </summary>
    public bool Settles => GameLogic.Settle();

    public bool MovesLeft => LevelManager.iNowMove > 0;

    public bool MoreToCome => GameLogic.IsMoreToCome;

    private static GameLogic Loop => GameLogic.action.MustExist();

    private static DropController Refill => DropController.Controlle.MustExist();
}
