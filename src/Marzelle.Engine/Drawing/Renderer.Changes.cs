using SkiaSharp;

namespace Marzelle.Engine;

// What changed since the last survey, in window pixels: the graphics that came, went, moved or look otherwise.
public sealed partial class Renderer
{
    /// <summary>Where a graphic paints on the screen: within its box, and once turned, within the circle that it keeps to too.</summary>
    private static SKRect Reach(in Item item, SKRect box)
    {
        var (m, reach) = (item.Matrix, item.Matrix.MapRect(box));
        if (Painter.IsUpright(m) || item.Graphic.RoundReach is not (> 0 and var radius))
            return reach;
        var half = radius * new Vector2(new Vector2(m.ScaleX, m.SkewX).Length(), new Vector2(m.SkewY, m.ScaleY).Length());
        return SKRect.Intersect(reach, new SKRect(m.TransX - half.X, m.TransY - half.Y, m.TransX + half.X, m.TransY + half.Y));
    }

    /// <summary>The window pixels within a box of a graphic's own, a little in from its edges, where filtering fades.</summary>
    private static SKRectI InWindow(SKRect box, in Item item, in SKMatrix toWindow)
    {
        if (box.Width <= 0 || box.Height <= 0)
            return SKRectI.Empty;
        var pixels = SKRectI.Inflate(SKRectI.Floor(toWindow.MapRect(SKRect.Intersect(item.Clip, item.Matrix.MapRect(box))), true), -2, -2);
        return pixels is { Width: > 0, Height: > 0 } ? pixels : SKRectI.Empty;
    }

    /// <summary>
    /// Sees which graphics look otherwise than at the last survey, or have come or gone, and marks where they stood and stand. One that
    /// has changed places in the order with another is marked too: the graphics that kept their order are a run in both frames, so
    /// of any two that swapped, one is outside it and marked, and their overlap with it.
    /// </summary>
    private void Compare()
    {
        indexBefore.Clear();
        for (var i = 0; i < shownBefore.Count; i++)
            indexBefore[shownBefore[i].Graphic] = i;
        if (seen.Length < shownBefore.Count)
            seen = new bool[shownBefore.Count * 2];
        Array.Clear(seen, 0, shownBefore.Count);
        // First how each graphic fares, then what that changes, since what hides a change stands later in the order.
        SortOut();
        hiders.Clear();
        for (var k = 0; k < shown.Count; k++)
        {
            if (changes[k] != Change.Same)
                continue;
            if (shown[k].Hides != SKRectI.Empty)
                hiders.Add((k, shown[k].Hides));
            if (shown[k].HidesToo != SKRectI.Empty)
                hiders.Add((k, shown[k].HidesToo));
        }
        for (var k = 0; k < shown.Count; k++)
        {
            switch (changes[k])
            {
                case Change.New: AddUnhidden(shown[k].Pixels, k, null); break;
                case Change.Changed:
                    AddUnhidden(shownBefore[wasAt[k]].Pixels, k, null);
                    AddUnhidden(shown[k].Pixels, k, null);
                    break;
                case Change.Reordered:
                    changed.Add(shownBefore[wasAt[k]].Pixels);
                    changed.Add(shown[k].Pixels);
                    break;
            }
        }
        for (var i = 0; i < shownBefore.Count; i++)
        {
            if (!seen[i])
                AddUnhidden(shownBefore[i].Pixels, -1, i);
        }
    }

    /// <summary>How each graphic now fares against the last survey, and where it stood then; which of those it has not met.</summary>
    private void SortOut()
    {
        changes.Clear();
        wasAt.Clear();
        var lastInOrder = -1;
        foreach (var now in shown)
        {
            var found = indexBefore.TryGetValue(now.Graphic, out var i);
            wasAt.Add(found ? i : -1);
            if (!found)
            {
                changes.Add(Change.New);
                continue;
            }
            seen[i] = true;
            var inOrder = i > lastInOrder;
            lastInOrder = inOrder ? i : lastInOrder;
            var same = shownBefore[i].Look == now.Look && shownBefore[i].Pixels == now.Pixels;
            changes.Add(!inOrder ? Change.Reordered : same ? Change.Same : Change.Changed);
        }
    }

    /// <summary>
    /// Marks what a change touched, but for what graphics that did not change, and stand above it in both frames, hide. The graphics
    /// that kept their order keep it among themselves, so one that stands above now stood above before.
    /// </summary>
    /// <param name="now">Where the graphic that changed stands in this frame, or -1 if it is gone.</param>
    /// <param name="before">Where a graphic that has gone stood in the last frame.</param>
    private void AddUnhidden(SKRectI pixels, int now, int? before)
    {
        pieces.Clear();
        pieces.Add(pixels);
        foreach (var (k, hides) in hiders)
        {
            if (before is { } was ? wasAt[k] < was : k < now)
                continue;
            for (var piece = pieces.Count - 1; piece >= 0; piece--)
            {
                var part = pieces[piece];
                if (!part.IntersectsWith(hides))
                    continue;
                pieces.RemoveAt(piece);
                // What is left of the part: the rows above and below what hides it, and beside it the columns to its left and right.
                AddPiece(part with { Bottom = hides.Top });
                AddPiece(part with { Top = hides.Bottom });
                var rows = (Top: Math.Max(part.Top, hides.Top), Bottom: Math.Min(part.Bottom, hides.Bottom));
                AddPiece(new SKRectI(part.Left, rows.Top, hides.Left, rows.Bottom));
                AddPiece(new SKRectI(hides.Right, rows.Top, part.Right, rows.Bottom));
            }
        }
        foreach (var piece in pieces)
            changed.Add(piece);

        void AddPiece(SKRectI piece)
        {
            if (piece.Width > 0 && piece.Height > 0)
                pieces.Add(piece);
        }
    }
}
