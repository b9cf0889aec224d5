using System.Runtime.InteropServices;
using SkiaSharp;

namespace Marzelle.Engine;

// Where a large picture hides all beneath it, found once from its pixels.
public sealed partial class Picture
{
    private (Vector4, Vector4)? FindOpaqueInsets(SKImage bitmap)
    {
        using var pixels = ReadPixels(bitmap, new SKRectI(0, 0, bitmap.Width, bitmap.Height));
        if (pixels == null)
            return null;
        return FindOpaqueInset(pixels, wide: true) is { } wide && FindOpaqueInset(pixels, wide: false) is { } tall ? (wide, tall) : null;
    }

    /// <summary>
    /// Grows a box from the stretched middle, a row or a column at a time, for as long as what it takes in is opaque: first as far as
    /// it goes to the sides for a wide box, or up and down for a tall one.
    /// </summary>
    private Vector4? FindOpaqueInset(SKBitmap bitmap, bool wide)
    {
        const uint firstOpaque = 0xff000000;
        var (scaleX, scaleY) = (bitmap.Width / Size.X, bitmap.Height / Size.Y);
        var box = SKRectI.Round(new SKRect(Slice.X * scaleX, Slice.Y * scaleY, (Size.X - Slice.Z) * scaleX, (Size.Y - Slice.W) * scaleY));
        if (box.Width <= 0 || box.Height <= 0)
            return null;
        var all = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var width = bitmap.Width;
        if (!IsOpaque(all, width, box))
            return null;
        // Until neither way takes in more.
        for (var (still, across) = (0, wide); still < 2; across = !across)
        {
            var grown = false;
            for (var again = true; again;)
            {
                again = false;
                ReadOnlySpan<SKRectI> sides = across
                    ? [box with { Left = box.Left - 1 }, box with { Right = box.Right + 1 }]
                    : [box with { Top = box.Top - 1 }, box with { Bottom = box.Bottom + 1 }];
                foreach (var side in sides)
                {
                    if (side.Left < 0 || side.Top < 0 || side.Right > bitmap.Width || side.Bottom > bitmap.Height
                        || !IsOpaque(all, width, side))
                        continue;
                    (box, again, grown) = (side, true, true);
                }
            }
            still = grown ? 0 : still + 1;
        }
        return new Vector4(box.Left / scaleX, box.Top / scaleY, (bitmap.Width - box.Right) / scaleX, (bitmap.Height - box.Bottom) / scaleY);

        static bool IsOpaque(ReadOnlySpan<uint> all, int width, SKRectI area)
        {
            for (var y = area.Top; y < area.Bottom; y++)
            {
                if (all.Slice(y * width + area.Left, area.Width).ContainsAnyInRange(0u, firstOpaque - 1))
                    return false;
            }
            return true;
        }
    }
}
