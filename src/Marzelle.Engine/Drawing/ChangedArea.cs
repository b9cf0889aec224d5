using SkiaSharp;

namespace Marzelle.Engine;

/// <summary>
/// The parts of a window whose pixels a frame changes, as a few rectangles. Rectangles that meet are joined where that adds little,
/// the closest ones once there are too many, and all of them once they cover most of the window, since each costs a pass over the
/// frame's graphics.
/// </summary>
public sealed class ChangedArea
{
    private const int MostRectangles = 10;

    /// <summary>How much more two rectangles that meet may cover when joined.</summary>
    private const float JoinedGrowth = 1.3f;
    private const float MostShareOfWindow = 0.6f;

    /// <summary>Rectangles this close are drawn as one: the pass saved would cost more than the pixels between them.</summary>
    private const int Nearness = 16;

    private readonly List<SKRectI> rectangles = [];
    private SKRectI window;

    public bool IsEmpty => rectangles.Count == 0;

    /// <summary>Whether the whole window is to be drawn.</summary>
    public bool IsWhole => rectangles is [var only] && only == window;

    /// <summary>In window pixels, with y downwards. They may overlap, which costs only the time to draw the overlap twice.</summary>
    public IReadOnlyList<SKRectI> Rectangles => rectangles;

    /// <summary>One rectangle around all the others.</summary>
    public SKRectI Bounds
    {
        get
        {
            var bounds = SKRectI.Empty;
            foreach (var rectangle in rectangles)
                bounds = bounds.IsEmpty ? rectangle : SKRectI.Union(bounds, rectangle);
            return bounds;
        }
    }

    internal void Clear(SKRectI windowPixels)
    {
        window = windowPixels;
        rectangles.Clear();
    }

    internal void AddWhole()
    {
        rectangles.Clear();
        rectangles.Add(window);
    }

    internal void Add(SKRectI changed)
    {
        changed.Intersect(window);
        if (changed.IsEmpty || IsWhole)
            return;
        // A rectangle takes in another that it meets if that adds little, and may then meet one that it did not before.
        for (var i = rectangles.Count - 1; i >= 0; i--)
        {
            if (!SKRectI.Inflate(rectangles[i], Nearness, Nearness).IntersectsWith(changed) || !IsWorthJoining(changed, rectangles[i]))
                continue;
            changed = SKRectI.Union(changed, rectangles[i]);
            rectangles.RemoveAt(i);
            i = rectangles.Count;
        }
        rectangles.Add(changed);
        while (rectangles.Count > MostRectangles)
            JoinClosest();
        if (Area() > MostShareOfWindow * window.Width * window.Height)
            AddWhole();
    }

    private static long AreaOf(SKRectI rectangle) => (long)rectangle.Width * rectangle.Height;

    /// <summary>Whether two rectangles drawn as one would cost little more than drawn apart.</summary>
    private static bool IsWorthJoining(SKRectI a, SKRectI b) =>
        AreaOf(SKRectI.Union(a, b)) <= (AreaOf(a) + AreaOf(b)) * JoinedGrowth + Nearness * Nearness * 4;

    /// <summary>Joins the two rectangles whose union adds least to what is drawn.</summary>
    private void JoinClosest()
    {
        var (best, first, second) = (long.MaxValue, 0, 1);
        for (var i = 0; i < rectangles.Count; i++)
        {
            for (var j = i + 1; j < rectangles.Count; j++)
            {
                var growth = AreaOf(SKRectI.Union(rectangles[i], rectangles[j])) - AreaOf(rectangles[i]) - AreaOf(rectangles[j]);
                if (growth < best)
                    (best, first, second) = (growth, i, j);
            }
        }
        rectangles[first] = SKRectI.Union(rectangles[first], rectangles[second]);
        rectangles.RemoveAt(second);
    }

    private long Area() => rectangles.Sum(AreaOf);
}
