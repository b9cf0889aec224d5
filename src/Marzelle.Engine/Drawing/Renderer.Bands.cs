using SkiaSharp;

namespace Marzelle.Engine;

// A busy frame is drawn on several threads at once, each in rows of its own.
public sealed partial class Renderer
{
    /// <summary>
    /// Each thread draws every changed part within its own rows. The rows are shared out by what drawing them costs, so that no
    /// thread waits long for another where effects crowd one part of the window, as they do over the board.
    /// </summary>
    private void PaintInBands(IReadOnlyList<SKCanvas> canvases, IReadOnlyList<SKRectI> parts, int bands)
    {
        while (bandPainters.Count < bands)
            bandPainters.Add(new Painter());
        var edges = new int[bands + 1];
        ShareRows(parts, edges);
        Parallel.For(0, bands, band =>
        {
            (bandPainters[band].Canvas, bandPainters[band].Density, bandPainters[band].Alpha) = (canvases[band], scale, 1);
            foreach (var part in parts)
            {
                var rows = part with { Top = Math.Max(part.Top, edges[band]), Bottom = Math.Min(part.Bottom, edges[band + 1]) };
                if (rows.Height > 0)
                    PaintWithin(canvases[band], rows, bandPainters[band]);
            }
        });
    }

    /// <summary>Each changed pixel costs one for being cleared, and one more for each graphic that paints it.</summary>
    private void ShareRows(IReadOnlyList<SKRectI> parts, Span<int> edges)
    {
        rowCosts.Clear(0, (int)window.Y);
        foreach (var part in parts)
        {
            rowCosts.Add(part);
            foreach (var each in shown)
                rowCosts.Add(SKRectI.Intersect(part, each.Pixels));
        }
        rowCosts.Share(edges);
    }

    private void PaintWithin(SKCanvas canvas, SKRectI part, Painter with)
    {
        canvas.Save();
        canvas.ClipRect(part);
        if (clears)
            canvas.Clear(Night);
        if (backdrop != null)
            DrawSurround(with, window, corner);
        canvas.Restore();
        DrawWithin(canvas, part, with);
    }

    /// <summary>The changed pixels between two rows.</summary>
    private static long AreaOf(IReadOnlyList<SKRectI> parts, int top, int bottom)
    {
        var area = 0L;
        foreach (var part in parts)
            area += (long)part.Width * Math.Max(0, Math.Min(part.Bottom, bottom) - Math.Max(part.Top, top));
        return area;
    }
}
