using System.Runtime.InteropServices;
using SkiaSharp;

namespace Marzelle.Engine;

// A turned picture is filtered at every pixel of its box, though much of it may show nothing, as between the beams of rays.
public sealed partial class Picture
{
    /// <summary>The path is made of squares of this many pixels of the bitmap, which keeps its edges few.</summary>
    private const int CoverageCell = 4;

    /// <summary>A smaller bitmap costs too little to draw for a path to save anything.</summary>
    private const int LeastCoveredArea = 200 * 200;

    /// <summary>A path that leaves out less of the bitmap than this share costs more in edges than it saves.</summary>
    private const float MostCoveredShare = 0.75f;

    private readonly Lock findingCoverage = new();
    private volatile Covered? covered;

    /// <summary>
    /// A path, in <paramref name="box"/> as <paramref name="bitmap"/> is drawn into it by <paramref name="toBox"/>, outside which
    /// drawing it filtered adds nothing: it takes in every pixel that shows and every one beside those, which the filter also reads.
    /// Null while it is being found beside the frame thread, or made now if <paramref name="atOnce"/>; null too where it would leave
    /// out too little to pay. Any thread that draws may ask.
    /// </summary>
    internal SKPath? Coverage(SKImage bitmap, SKRect box, in SKMatrix toBox, bool atOnce)
    {
        if (Coverage(bitmap, atOnce) is not { } shown)
            return null;
        // A picture is mostly drawn in one box, so the path in it is kept. Another thread may be drawing the one replaced.
        var known = covered;
        if (known is { InBox: { } kept } && known.Bitmap == bitmap && kept.Box == box)
            return kept.Path;
        var inBox = new SKPath(shown);
        inBox.Transform(toBox);
        _ = (inBox.Bounds, inBox.IsConvex);
        if (known?.Bitmap == bitmap)
            known.InBox = new Placed(box, inBox);
        return inBox;
    }

    /// <summary>The same path in the pixels of the bitmap.</summary>
    internal SKPath? Coverage(SKImage bitmap, bool atOnce)
    {
        if (bitmap.Width * bitmap.Height < LeastCoveredArea)
            return null;
        var known = covered;
        if (known?.Bitmap != bitmap)
        {
            // The threads that draw a frame's bands meet a new bitmap together: one reads it, the others wait for that.
            lock (findingCoverage)
            {
                known = covered;
                if (known?.Bitmap != bitmap)
                    covered = known = StartFinding(bitmap, atOnce);
            }
        }
        if (atOnce)
            known.Finding.Wait();
        return known.Finding.IsCompletedSuccessfully ? known.Finding.Result : null;
    }

    private static Covered StartFinding(SKImage bitmap, bool atOnce)
    {
        // Read now, on a thread that draws, for the bitmap may be let go of between frames.
        var (width, height, pixels) = (bitmap.Width, bitmap.Height, PixelsOf(bitmap));
        var finding = pixels == null ? Task.FromResult<SKPath?>(null)
            : atOnce ? Task.FromResult(FindCoverage(pixels, width, height))
            : Task.Run(() => FindCoverage(pixels, width, height));
        return new Covered(bitmap, finding);
    }

    private static uint[]? PixelsOf(SKImage bitmap)
    {
        using var pixels = ReadPixels(bitmap, new SKRectI(0, 0, bitmap.Width, bitmap.Height));
        return pixels == null ? null : MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan()).ToArray();
    }

    /// <summary>The cells that a pixel which shows, or its filter, reaches, joined into one path.</summary>
    private static SKPath? FindCoverage(uint[] pixels, int width, int height)
    {
        var (columns, rows) = ((width + CoverageCell - 1) / CoverageCell, (height + CoverageCell - 1) / CoverageCell);
        var cells = new bool[columns * rows];
        for (var y = 0; y < height; y++)
        {
            var row = pixels.AsSpan(y * width, width);
            // A pixel that shows nothing is all zeros, its colour being multiplied by its alpha.
            for (var start = row.IndexOfAnyExcept(0u); start >= 0;)
            {
                var length = row[start..].IndexOf(0u) is var gap and >= 0 ? gap : width - start;
                Mark(cells, columns, rows, (start - 1, start + length + 1), (y - 1, y + 2));
                var next = start + length < width ? row[(start + length)..].IndexOfAnyExcept(0u) : -1;
                start = next < 0 ? -1 : start + length + next;
            }
        }
        if (cells.Count(static cell => cell) >= MostCoveredShare * cells.Length)
            return null;
        var runs = new List<SKRectI>();
        for (var r = 0; r < rows; r++)
        {
            for (var c = 0; c < columns; c++)
            {
                if (!cells[r * columns + c])
                    continue;
                var from = c;
                while (c < columns && cells[r * columns + c])
                    c++;
                var (right, bottom) = (Math.Min(width, c * CoverageCell), Math.Min(height, (r + 1) * CoverageCell));
                runs.Add(new SKRectI(from * CoverageCell, r * CoverageCell, right, bottom));
            }
        }
        using var region = new SKRegion();
        region.SetRects(runs.ToArray());
        var path = region.GetBoundaryPath();
        // Worked out now, so that threads that draw it at once only read it.
        _ = (path.Bounds, path.IsConvex);
        return path;
    }

    private static void Mark(bool[] cells, int columns, int rows, (int From, int To) across, (int From, int To) down)
    {
        var (left, right) = (Math.Max(0, across.From) / CoverageCell, Math.Min(columns - 1, (across.To - 1) / CoverageCell));
        var (top, bottom) = (Math.Max(0, down.From) / CoverageCell, Math.Min(rows - 1, (down.To - 1) / CoverageCell));
        for (var r = top; r <= bottom; r++)
            cells.AsSpan(r * columns + left, right - left + 1).Fill(true);
    }

    private sealed record Covered(SKImage Bitmap, Task<SKPath?> Finding)
    {
        public Placed? InBox { get; set; }
    }

    private sealed record Placed(SKRect Box, SKPath Path);
}
