using Marzelle.Game.Board;

namespace Marzelle.Game.Tests;

/// <summary>A board for the tests of the screens around a level.</summary>
internal static class Levels
{
    /// <summary>It holds four moves, none of which disturbs another.</summary>
    public static TextLevel Plain { get; } = new("""
        A o B o C o D o E
        o A o B o C o D E
        o A o B o C o D F
        """);

    /// <summary>Makes the n-th of the four moves of <see cref="Plain"/>, counted from 0.</summary>
    public static void Move(this Driver game, int n)
    {
        game.UntilReady();
        game.Swipe(new GridPos(2, 2 * n), OrientationType.Right);
    }
}
