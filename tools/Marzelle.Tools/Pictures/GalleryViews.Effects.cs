using Marzelle.Game.Board;

namespace Marzelle.Tools;

internal static partial class GalleryViews
{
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
}
