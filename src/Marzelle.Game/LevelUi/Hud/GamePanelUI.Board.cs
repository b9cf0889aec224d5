namespace Marzelle.Game.LevelUi;

// What the board's loop shows through the heads-up display.
public sealed partial class GamePanelUI
{
    /// <summary>Shows the moves that are left, a moment after the swap.</summary>
    public static void ShowMovesLeft(int moves) => action.MustExist().SetMovesView(moves, MovesViewDelay);

    /// <summary>Shows the stars earned and the way to the next one, while the display is there.</summary>
    public static void ShowStars(int stars, float progress) => action?.UpdateScoreprogressUI(stars, progress);
}
