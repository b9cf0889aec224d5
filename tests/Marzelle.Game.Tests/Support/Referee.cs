using Marzelle.Game.Board;
using Marzelle.Game.Rules;

namespace Marzelle.Game.Tests;

/// <summary>Steps that the tests of the referee share.</summary>
internal static class Referee
{
    public static PassLevel Now => PassLevel.action.MustExist();

    public static string Goals => string.Join(' ', Now.NowTarget.Select(goal => $"{goal.key}{goal.value}"));

    /// <summary>A level that is won by a swipe down on (1, 2).</summary>
    public static TextLevel Easy => new("B C D B / C D A C / A A D E") { Goals = [new("A", 3)], Moves = 3 };

    public static void SwipeDown(this TextBoard board, int row, int col) => board.Game.Swipe(new GridPos(row, col), OrientationType.Down);

    /// <summary>A player who has been past the text level, so that no booster waits to be unlocked there.</summary>
    public static void Seasoned(Driver game) => game.Run("set DB_iNowPassLevelID 12");

    public static void UntilWinBoard(this TextBoard board) => board.Game.Until(() => Now.IsWin, "the win board");

    public static void TapResultBoard(this TextBoard board) => board.Game.Tap(new Vector2(40, 640));
}
