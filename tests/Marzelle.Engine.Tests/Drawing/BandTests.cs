using SkiaSharp;

namespace Marzelle.Engine.Tests;

/// <summary>A frame drawn on several threads, each its own band of rows.</summary>
public sealed class BandTests : StageTest
{
    private readonly SKBitmap pixels = new(Screen.Width, Screen.Height);

    [Fact]
    public void WhereEffectsPileUpTheBandsAreNarrowerSoThatEveryThreadDrawsSomeOfThem()
    {
        var back = Node.Canvas("back", 0);
        back.Add(new Rectangle(Screen.Size) { Color = Color.Hex(0x204060) });
        // Forty bursts over one strip across the top fifth of the window, where a cascade's effects crowd the board.
        var bursts = Enumerable.Range(0, 40)
            .Select(i => back.Child($"burst {i}", 0, Screen.Height / 2 - 100 - i % 8 * 20).Add(new CanvasTally(new Vector2(700, 40))))
            .ToList();
        using var one = SKSurface.Create(pixels.Info, pixels.GetPixels(), pixels.RowBytes);
        using var two = SKSurface.Create(pixels.Info, pixels.GetPixels(), pixels.RowBytes);

        var renderer = new Renderer();
        renderer.Survey(Stage, Screen.Size);
        renderer.Paint([one.Canvas, two.Canvas], changesOnly: true);

        // Shared by changed pixels alone, the second thread would take the lower half of the window, where only the backdrop is.
        var byThread = bursts.SelectMany(burst => burst.Canvases).CountBy(canvas => canvas).ToDictionary();
        var (first, second) = (byThread.GetValueOrDefault(one.Canvas), byThread.GetValueOrDefault(two.Canvas));
        Assert.True(first > 0 && second > 0, $"the threads drew {first} and {second} bursts");
    }

    /// <summary>Notes the canvases that it was drawn on, and paints nothing.</summary>
    private sealed class CanvasTally(Vector2 size) : Graphic
    {
        public List<SKCanvas> Canvases { get; } = [];

        internal override void Draw(Painter painter)
        {
            lock (Canvases)
                Canvases.Add(painter.Canvas);
        }

        internal override SKRect Survey(Painter painter, Appearance look) => Painter.Centred(size);
    }
}
