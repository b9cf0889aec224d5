namespace Marzelle.Game.Board;

// What the board as a whole is doing, read from its own pieces, tops and loop. The referee asks it under its own names; the
// board asks it here.
public static partial class BoardActivity
{
    /// <summary>
    /// The board is idle: the loop waits for no blast, no piece holds it up (<see cref="HoldsUpIdle"/>) and no top jumps or
    /// drops. An unbuilt board is not idle.
    /// </summary>
    /// <param name="countsLanding">A piece that is still bouncing from its landing counts as busy too.</param>
    public static bool IsIdle(bool countsLanding)
    {
        if (!LiveBoard.IsBuilt || GameLogic.action.MustExist().mGameState != GameState.NONE)
            return false;
        foreach (var piece in LiveBoard.Pieces)
        {
            if (HoldsUpIdle(piece.candy, countsLanding))
                return false;
        }
        foreach (var top in LiveBoard.Tops)
        {
            if (top.isJump || top.isDrop)
                return false;
        }
        return true;
    }

    /// <summary>A launcher or an ejector is charged or firing.</summary>
    public static bool ShootersBusy() => LaunchersBusy() || EjectorsBusy();

    /// <summary>A launcher is charged or firing.</summary>
    public static bool LaunchersBusy() => LiveBoard.Pieces.Any(static piece => piece.isFSQShooting || piece.isFSQReady);

    /// <summary>An ejector is charged or firing.</summary>
    public static bool EjectorsBusy() => LiveBoard.Pieces.Any(static piece => piece.isJNFSQShooting || piece.isJNFSQReady);
}
