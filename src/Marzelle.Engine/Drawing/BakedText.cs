using SkiaSharp;

namespace Marzelle.Engine;

/// <summary>Text drawn into a bitmap. Labels that read the same share one: a cascade throws up the same few scores by the dozen.</summary>
internal sealed class BakedText
{
    private const int BytesKept = 2 << 20;

    [OutlivesStage("A text looks the same in every game; the cache is bounded by size.")]
    private static readonly Dictionary<Recipe, BakedText> kept = [];

    // Labels are drawn on several threads at once.
    private static readonly Lock keeping = new();
    [OutlivesStage("It counts for the cache above.")]
    private static long frame;

    [OutlivesStage("It counts for the cache above.")]
    private static int bytes;

    private readonly SKImage bitmap;
    private readonly SKRect bounds;
    private long lastDrawn;

    private BakedText(Recipe recipe)
    {
        var density = recipe.Density * (recipe.Style.Wrap ? 1 : Painter.SparePixels);
        var style = recipe.Tint == Color.White ? recipe.Style : recipe.Style with { Color = recipe.Tint };
        var layout = new TextLayout(recipe.Text, style, recipe.Box);
        var pixels = SKRectI.Ceiling(SKMatrix.CreateScale(density, density).MapRect(layout.Bounds), outwards: true);
        var shape = Painter.BitmapShape(pixels.Width, pixels.Height);
        pixels.Size = shape.Size;
        using var surface = SKSurface.Create(shape);
        surface.Canvas.Translate(-pixels.Left, -pixels.Top);
        surface.Canvas.Scale(density);
        layout.Draw(surface.Canvas);
        (bitmap, bounds) = (surface.Snapshot(), SKMatrix.CreateScale(1 / density, 1 / density).MapRect(pixels));
    }

    /// <summary>What it would take in a window of the screen's own size.</summary>
    private int Bytes => (int)(bounds.Width * bounds.Height * Painter.SparePixels * Painter.SparePixels) * sizeof(uint);

    public static void Draw(Painter painter, in Recipe recipe, float alpha)
    {
        BakedText? text;
        lock (keeping)
        {
            if (!kept.TryGetValue(recipe, out text))
            {
                kept[recipe] = text = new BakedText(recipe);
                bytes += text.Bytes;
            }
            text.lastDrawn = frame;
        }
        painter.Draw(text.bitmap, text.bounds, alpha);
    }

    /// <summary>Drops the texts that have not been drawn for longest, if there are too many.</summary>
    public static void EndFrame()
    {
        using var _ = keeping.EnterScope();
        while (bytes > BytesKept && kept.MinBy(entry => entry.Value.lastDrawn) is var (recipe, text) && text.lastDrawn < frame)
        {
            kept.Remove(recipe);
            bytes -= text.Bytes;
            text.bitmap.Dispose();
        }
        frame++;
    }

    public readonly record struct Recipe(string Text, TextStyle Style, Vector2 Box, Color Tint, float Density);
}
