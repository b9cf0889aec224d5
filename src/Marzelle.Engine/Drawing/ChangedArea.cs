using SkiaSharp;

namespace Marzelle.Engine;

/// <summary>
/// The parts of a window whose pixels a frame changes, as a few rectangles. Rectangles that meet are joined, and so are all of them
/// once there are too many or they cover most of the window, since each costs a pass over the frame's graphics.
/// </summary>
public sealed class ChangedArea
{
    private const int MostRectangles = 6;
    private const float MostShareOfWindow = 0.6f;

    /// <summary>Rectangles this close are drawn as one: the pass saved would cost more than the pixels between them.</summary>
    private const int Nearness = 16;

    private readonly List<SKRectI> rectangles = [];
    private SKRectI window;

    public bool IsEmpty => rectangles.Count == 0;

    /// <summary>Whether the whole window is to be drawn.</summary>
    public bool IsWhole => rectangles is [var only] && only == window;

    /// <summary>In window pixels, with y downwards; none overlaps another.</summary>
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
        // A rectangle that meets another takes it in, and may then meet one that it did not before.
        for (var i = rectangles.Count - 1; i >= 0; i--)
        {
            if (!SKRectI.Inflate(rectangles[i], Nearness, Nearness).IntersectsWith(changed))
                continue;
            changed = SKRectI.Union(changed, rectangles[i]);
            rectangles.RemoveAt(i);
            i = rectangles.Count;
        }
        rectangles.Add(changed);
        if (rectangles.Count > MostRectangles || Area() > MostShareOfWindow * window.Width * window.Height)
            AddWhole();
    }

    private long Area() => rectangles.Sum(rectangle => (long)rectangle.Width * rectangle.Height);
}
