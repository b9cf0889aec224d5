using Marzelle.Game.Board;

namespace Marzelle.Game.Tests.Board;

public sealed class BubbleLayoutTests
{
    private const float Cell = 0.76f;
    private const float TwoDigits = 0.7f, ThreeDigits = 1.04f, FourDigits = 1.38f;

    /// <summary>The second bubble is asked for at (column, row, seconds later) of the first, which stands at the origin.</summary>
    [Theory]
    [InlineData("beside it, at once", 1, 0, 0, true)]
    [InlineData("on the same cell, a step later", 0, 0, 1 / 60.0, true)]
    [InlineData("on the same cell, once the first has slowed", 0, 0, 0.4, true)]
    [InlineData("three columns away", 3, 0, 0, false)]
    [InlineData("two rows above", 0, 2, 0, false)]
    [InlineData("once the first has faded", 0, 0, 0.9, false)]
    public void ABubbleThatWouldTouchAnotherIsMoved(string where, int columns, int rows, double later, bool lifted)
    {
        var layout = new BubbleLayout();
        layout.Place(Vector2.Zero, ThreeDigits, 0);

        var asked = new Vector2(columns * Cell, rows * Cell);
        var spot = layout.Place(asked, TwoDigits, later);

        Assert.Equal((where, lifted), (where, spot != asked));
    }

    /// <summary>Three bubbles on one cell of an outer column of a 9-wide board, at once: the later two are moved aside.</summary>
    [Theory]
    [InlineData("the leftmost column", 0)]
    [InlineData("the rightmost column", 8)]
    public void ABubbleMovedAsideStaysOnTheScreen(string where, int column)
    {
        var (left, right) = (0f, 9 * Cell);
        var layout = new BubbleLayout();
        var asked = new Vector2(column * Cell + Cell / 2, 0);

        var spots = Enumerable.Range(0, 3).Select(_ => layout.Place(asked, TwoDigits, 0, left, right)).ToList();

        Assert.All(spots, spot => Assert.True(spot.X - TwoDigits / 2 >= left && spot.X + TwoDigits / 2 <= right, $"{where}: {spot}"));
        Assert.All(spots.Skip(1), spot => Assert.NotEqual(asked, spot));
    }

    /// <summary>A long cascade, a bubble every few steps on the cells of a board: no two ever touch while both are read.</summary>
    [Fact]
    public void NoTwoBubblesOfACascadeTouchInFlight()
    {
        var chance = new Random(22);
        var layout = new BubbleLayout();
        var shown = new List<(Vector2 At, float Width, double Born)>();
        var now = 0.0;
        for (var i = 0; i < 120; i++)
        {
            now += chance.Next(2, 7) / 60.0;
            var width = new[] { TwoDigits, ThreeDigits, FourDigits }[chance.Next(3)];
            var at = new Vector2(chance.Next(0, 9) * Cell, chance.Next(0, 9) * Cell);
            shown.Add((layout.Place(at, width, now), width, now));
        }

        for (var t = 0.0; t < now + 1; t += 1 / 60.0)
        {
            var seen = shown.Where(b => t >= b.Born && t - b.Born < BubbleLayout.SeenSeconds).ToList();
            foreach (var (a, b) in seen.SelectMany((a, i) => seen.Skip(i + 1).Select(b => (a, b))))
            {
                var dx = MathF.Abs(a.At.X - b.At.X);
                var dy = MathF.Abs(a.At.Y + BubbleLayout.Risen(t - a.Born) - b.At.Y - BubbleLayout.Risen(t - b.Born));
                Assert.False(dx < (a.Width + b.Width) / 2 && dy < BubbleLayout.DigitHeight, $"bubbles touch at {t:0.00} s: {a} {b}");
            }
        }
    }
}
