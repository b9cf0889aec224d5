using SkiaSharp;

namespace Marzelle.Engine;

// Layers that stand still are drawn once into a bitmap of their own, and the backdrop's surround is blurred once.
public sealed partial class Renderer
{
    private static StillLayer? StillLayerOf(Node node)
    {
        foreach (var component in node.Components)
        {
            if (component is StillLayer still)
                return still;
        }
        return null;
    }

    /// <summary>
    /// Finds the run of items that each still layer has in the frame, and decides whether its bitmap stands for them. The items of a
    /// layer that share its order follow one another once sorted, since they were collected together.
    /// </summary>
    private void SettleStills(SKCanvas canvas, long frame)
    {
        stillRuns.Clear();
        foreach (var layer in layers)
        {
            var (start, count) = (0, 0);
            while (start < items.Count && !layer.Holds(items[start]))
                start++;
            while (start + count < items.Count && layer.Holds(items[start + count]))
                count++;
            if (!stills.TryGetValue(layer.Still, out var bitmap))
                stills[layer.Still] = bitmap = new StillBitmap();
            bitmap.Frame = frame;
            var bakeable = count > 0;
            for (var i = start; bakeable && i < start + count; i++)
                bakeable = bitmap.Add(items[i].Graphic, items[i].Matrix, items[i].Clip, items[i].Alpha);
            if (!bakeable)
            {
                bitmap.Forget();
                continue;
            }
            if (bitmap.Settle(canvas.TotalMatrix, painter.Density) && !bitmap.IsReady)
                MakeStill(bitmap, start, count, canvas);
            if (bitmap.IsReady)
                stillRuns.Add((start, count, bitmap));
        }
        stillRuns.Sort(static (a, b) => a.Start - b.Start);
        foreach (var (layer, bitmap) in stills)
        {
            if (bitmap.Frame == frame)
                continue;
            bitmap.Dispose();
            stills.Remove(layer);
        }
    }

    private void MakeStill(StillBitmap bitmap, int start, int count, SKCanvas window) => bitmap.Make(window, onBitmap =>
    {
        painter.Canvas = onBitmap;
        for (var i = start; i < start + count; i++)
            Draw(items[i], onBitmap, painter);
        painter.Canvas = window;
    });

    private static bool IsNear(in SKMatrix matrix, Vector2 size) => matrix.MapRect(Painter.Centred(size)).IntersectsWith(Near);

    // The blur is baked into a thumbnail once: blurring the whole window would cost most of every frame.
    private void BlurSurround()
    {
        if (backdrop == null || surround.Source == backdrop)
            return;
        surround.Blurred?.Dispose();
        surround = (backdrop, Blur(backdrop));
    }

    private void DrawSurround(Painter with, Vector2 window, Vector2 corner)
    {
        var size = surround.Source!.Size * Math.Max(window.X / surround.Source.Size.X, window.Y / surround.Source.Size.Y);
        var box = Painter.Centred(size);
        box.Offset(window.X / 2, window.Y / 2);
        // The two margins only, with a pixel to spare for rounding.
        var margin = corner.X > 0 ? new SKSize(corner.X + 2, window.Y) : new SKSize(window.X, corner.Y + 2);
        foreach (var start in (ReadOnlySpan<SKPoint>)[default, new(window.X - margin.Width, window.Y - margin.Height)])
        {
            with.Canvas.Save();
            with.Canvas.ClipRect(SKRect.Create(start, margin));
            with.Draw(surround.Blurred!, box, 0.7f);
            with.Canvas.Restore();
        }
    }

    private SKImage Blur(Picture picture)
    {
        var info = new SKImageInfo((int)picture.Size.X / 4, (int)picture.Size.Y / 4);
        using var surface = SKSurface.Create(info);
        using var filter = SKImageFilter.CreateBlur(3, 3, SKShaderTileMode.Clamp, null, info.Rect);
        using var paint = new SKPaint { ImageFilter = filter };
        surface.Canvas.DrawImage(picture.Rasterise(painter.Density), info.Rect, new SKSamplingOptions(SKFilterMode.Linear), paint);
        return surface.Snapshot();
    }

    /// <summary>A still layer, and the items that were collected under it.</summary>
    private readonly record struct Layer(StillLayer Still, int From, int To, int Order)
    {
        public bool Holds(in Item item) => item.Order == Order && item.Index >= From && item.Index < To;
    }
}
