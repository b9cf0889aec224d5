using System.Runtime.InteropServices;
using SkiaSharp;

namespace Marzelle.Engine;

// The stretched middle of a frame is often one colour, and filtering one colour gives that colour.
public sealed partial class Picture
{
    private Middle? middle;

    /// <summary>
    /// The colour of a nine-slice picture's middle, if it is all one opaque colour as far as the filter reads around it: drawn
    /// stretched or tiled, it is then that colour at every pixel. Any thread that draws may ask.
    /// </summary>
    internal SKColor? FlatMiddle(SKImage bitmap)
    {
        if (Slice == default)
            return null;
        var known = middle;
        if (known?.Bitmap != bitmap)
            middle = known = new Middle(bitmap, FindFlatMiddle(bitmap));
        return known.Colour;
    }

    private SKColor? FindFlatMiddle(SKImage bitmap)
    {
        var (scaleX, scaleY) = (bitmap.Width / Size.X, bitmap.Height / Size.Y);
        // A pixel to spare on each side, which the filter reads at the edges.
        var (left, top) = ((int)MathF.Floor(Slice.X * scaleX) - 1, (int)MathF.Floor(Slice.Y * scaleY) - 1);
        var (right, bottom) = ((int)MathF.Ceiling((Size.X - Slice.Z) * scaleX) + 1, (int)MathF.Ceiling((Size.Y - Slice.W) * scaleY) + 1);
        var area = SKRectI.Intersect(new SKRectI(left, top, right, bottom), new SKRectI(0, 0, bitmap.Width, bitmap.Height));
        if (area.IsEmpty)
            return null;
        using var pixels = ReadPixels(bitmap, area);
        if (pixels == null)
            return null;
        var all = MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan());
        var first = all[0];
        if (first >> 24 != 0xff || all.ContainsAnyExcept(first))
            return null;
        // Read as red, green, blue and alpha, a byte each from the lowest.
        return new SKColor((byte)first, (byte)(first >> 8), (byte)(first >> 16));
    }

    private sealed record Middle(SKImage Bitmap, SKColor? Colour);
}
