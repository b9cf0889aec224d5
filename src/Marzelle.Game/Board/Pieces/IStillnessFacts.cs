namespace Marzelle.Game.Board;

/// <summary>
/// What the gates of <see cref="BoardActivity"/> weigh besides a single piece, each read from the folder that owns it. A gate
/// reads a fact only when it comes to it, in its own order, so that a fact which only a board scene can answer is not read
/// once the gate has said no, and <see cref="CharactersInPlace"/>, whose reading may open the swaps for good, is read exactly
/// when the swipe's gate gets that far.
/// </summary>
public interface IStillnessFacts
{
    /// <summary>
    /// The board is idle (<see cref="BoardActivity.IsIdle"/>): no piece moves, goes, waits to go, bounces from its landing or
    /// burns a fuse, no top jumps or drops, and the loop waits for no blast.
    /// </summary>
    bool Idle { get; }

    /// <summary>The last goal is met, and the bonus has the board.</summary>
    bool LevelWon { get; }

    /// <summary>A reshuffle runs, and its pieces may be off the grid.</summary>
    bool Reshuffling { get; }

    /// <summary>The match pass lets the board be touched.</summary>
    bool TouchAllowed { get; }

    /// <summary>The loop waits for a three-wide blast to wind up.</summary>
    bool LoopWaiting { get; }

    /// <summary>
    /// A piece holds up the finger, as <see cref="BoardActivity.HoldsUpSwipes"/> says, or the boss attacks, which holds up every
    /// piece.
    /// </summary>
    bool PieceHoldsUpSwipes { get; }

    /// <summary>A panel is open over the board.</summary>
    bool PanelOpen { get; }

    /// <summary>A scene-level interface is open.</summary>
    bool InterfaceOpen { get; }

    /// <summary>The level's opening has ended and it may be played.</summary>
    bool LevelStarted { get; }

    /// <summary>The opening seconds in which the chosen boosters are placed.</summary>
    bool BoostersArriving { get; }

    /// <summary>A booster or a board effect is running.</summary>
    bool BoosterRunning { get; }

    /// <summary>A board booster is armed and waits for its piece.</summary>
    bool BoosterArmed { get; }

    /// <summary>The panda is armed, and its free swap is still to come.</summary>
    bool PandaArmed { get; }

    /// <summary>The board has come to rest after a move, and the after-move step is due.</summary>
    bool AfterMoveDue { get; }

    /// <summary>The after-move step is due or running.</summary>
    bool AfterMoveRunning { get; }

    /// <summary>A launcher or an ejector is charged or firing.</summary>
    bool Shooting { get; }

    /// <summary>The characters who carry the goals have taken their places; from then on it stays true.</summary>
    bool CharactersInPlace { get; }

    /// <summary>The level's board has been built, so its pieces and its loop are there to be asked.</summary>
    bool BoardBuilt { get; }

    /// <summary>Hints may be shown: the tutorial turns them off while one of its steps runs.</summary>
    bool HintsOn { get; }

    /// <summary>A top jumps or is leaving its cell.</summary>
    bool TopsMoving { get; }

    /// <summary>An ejector is charged or firing.</summary>
    bool EjectorsCharged { get; }

    /// <summary>A piece holds up a reshuffle, as <see cref="BoardActivity.HoldsUpReshuffle"/> says.</summary>
    bool PieceHoldsUpReshuffle { get; }

    /// <summary>A colour wheel is clearing the board.</summary>
    bool WheelSpinning { get; }

    /// <summary>
    /// Runs one refill and one match pass, unless a reshuffle runs, and says whether the board is then idle, bounces counted.
    /// The one fact that changes the board: read it only where the gate means to settle it.
    /// </summary>
    bool Settles { get; }

    /// <summary>The player has a move left.</summary>
    bool MovesLeft { get; }

    /// <summary>Every piece is at rest, but the board will still change by itself (<see cref="GameLogic.IsMoreToCome"/>).</summary>
    bool MoreToCome { get; }
}
