using System.Runtime.InteropServices;
using SkiaSharp;

namespace Marzelle.Engine;

public sealed partial class Picture
{
    private (int Version, float Radius) radius = (-1, 0);

    /// <summary>
    /// How far from its centre, in its own pixels, the farthest pixel that shows lies, with a pixel to spare for filtering: turned,
    /// the picture paints nothing beyond it, which for a round picture is well within the corners of its box. Null until it has a
    /// bitmap. Read from the bitmap last drawn; only the drawing thread may ask.
    /// </summary>
    internal float? Radius
    {
        get
        {
            if (packed is not { } bitmap)
                return null;
            if (radius.Version != Version)
                radius = (Version, FindRadius(bitmap));
            return radius.Radius;
        }
    }

    private float FindRadius(SKImage bitmap)
    {
        var (width, height) = (bitmap.Width, bitmap.Height);
        using var pixels = ReadPixels(bitmap, new SKRectI(0, 0, width, height));
        if (pixels == null)
            return Size.Length() / 2;
        var all = MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan());
        var (toX, toY) = (Size.X / width, Size.Y / height);
        var farthest = 0f;
        for (var y = 0; y < height; y++)
        {
            var row = all.Slice(y * width, width);
            // A pixel that shows nothing is all zeros, its colour being multiplied by its alpha.
            var (left, right) = (row.IndexOfAnyExcept(0u), row.LastIndexOfAnyExcept(0u));
            if (left < 0)
                continue;
            // The far corner of the farther of the two, and a pixel beyond.
            var across = Math.Max(Math.Abs(left - width / 2f), Math.Abs(right + 1 - width / 2f)) + 1;
            var down = Math.Max(Math.Abs(y - height / 2f), Math.Abs(y + 1 - height / 2f)) + 1;
            farthest = Math.Max(farthest, new Vector2(across * toX, down * toY).Length());
        }
        return farthest;
    }
}
