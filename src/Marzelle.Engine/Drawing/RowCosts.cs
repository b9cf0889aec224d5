using SkiaSharp;

namespace Marzelle.Engine;

/// <summary>
/// What drawing each row of a frame costs, roughly: a pixel for every graphic that paints it, so that rows where effects pile up
/// on the board weigh many times a row of plain backdrop. The rows are shared out among threads by it.
/// </summary>
internal sealed class RowCosts
{
    /// <summary>The change in cost from the row before, so that a box costs two entries however tall it is.</summary>
    private long[] steps = [];
    private int top;

    public void Clear(int firstRow, int rows)
    {
        if (steps.Length < rows + 1)
            steps = new long[rows + 1];
        Array.Clear(steps, 0, rows + 1);
        top = firstRow;
    }

    /// <summary>Adds the pixels of a box, each so many times, within the rows that were cleared.</summary>
    public void Add(SKRectI box, int times = 1)
    {
        var (from, to) = (Math.Max(box.Top - top, 0), Math.Min(box.Bottom - top, steps.Length - 1));
        if (box.Width <= 0 || from >= to)
            return;
        steps[from] += (long)box.Width * times;
        steps[to] -= (long)box.Width * times;
    }

    /// <summary>
    /// Fills in the rows where each band begins, so that the bands cost alike: edges[0] is the first row, edges[^1] is past the
    /// last, and a band may be empty where one row costs more than a band's share.
    /// </summary>
    public void Share(Span<int> edges)
    {
        var bands = edges.Length - 1;
        var (rows, total, cost) = (steps.Length - 1, 0L, 0L);
        for (var row = 0; row < rows; row++)
            total += cost += steps[row];
        edges[0] = top;
        edges[bands] = top + rows;
        var (band, sum, perRow) = (1, 0L, 0L);
        for (var row = 0; row < rows && band < bands; row++)
        {
            perRow += steps[row];
            sum += perRow;
            while (band < bands && sum * bands >= total * band)
                edges[band++] = top + row + 1;
        }
        for (; band < bands; band++)
            edges[band] = top + rows;
    }
}
