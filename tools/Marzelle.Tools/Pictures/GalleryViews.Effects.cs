using Marzelle.Game.Board;

namespace Marzelle.Tools;

internal static partial class GalleryViews
{
    /// <summary>Seconds after the removal, when the first new pieces are half into their columns.</summary>
    private const float SpawningShotAfter = 0.3f;

    private static readonly int[] SpawningColumns = [2, 4, 6];

    /// <summary>A cascade's bubbles, asked for on neighbouring cells in one step: each must read as its own number.</summary>
    [View]
    internal static void ScoreBubbles(Driver game)
    {
        GameScene(game);
        (int Row, int Col, int Points)[] cascade = [(4, 3, 800), (4, 4, 50), (4, 5, 1000), (5, 4, 120), (4, 4, 60)];
        foreach (var (row, col, points) in cascade)
            EffectSpawner.spawn.MustExist().CreateScoreBubble(new GridPos(row, col), points, 1 + col % Candy.Colours);
        game.Wait(0.45f);
    }

    /// <summary>
    /// A refill in flight on a board whose columns end at different heights: the new pieces come in from behind the top edge of each
    /// column, and none shows above it.
    /// </summary>
    [View]
    internal static void Spawning(Driver game)
    {
        GameScene(game);

        // The top row's candies that stand on no obstacle and beside none, so that their removal breaks nothing.
        foreach (var col in SpawningColumns)
            LiveBoard.PieceAt(new GridPos(LiveBoard.Size.height - 1, col))!.Destroy();
        game.Wait(SpawningShotAfter);
    }
}
