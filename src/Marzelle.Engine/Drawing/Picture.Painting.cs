using System.Runtime.InteropServices;
using SkiaSharp;
using Svg.Skia;

namespace Marzelle.Engine;

// The picture painted from its file, in bands on several threads when it is large.
public sealed partial class Picture
{
    /// <summary>Paints the picture and packs it, into the cache too unless it is broken.</summary>
    private SKData Paint(float density)
    {
        using var painted = PaintPixels(density, out var isSound);
        using var pixels = painted.PeekPixels();
        var encoded = pixels.Encode(QuickPacking)!;
        if (isSound)
            PictureCache.Current?.Write(CacheKey(density), encoded);
        return encoded;
    }

    /// <summary>The picture's pixels, marked opaque if it is large and covers them all.</summary>
    private SKImage PaintPixels(float density, out bool isSound)
    {
        const uint firstOpaque = 0xff000000;
        var size = Size * density * (Math.Max(Size.X, Size.Y) <= SmallSize ? Painter.SparePixels : 1);
        var shape = Painter.BitmapShape((int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y));
        using var pixels = SKData.Create(shape.BytesSize64);
        var sound = false;
        Log.Guard(() =>
        {
            Paint(shape, pixels.Data);
            sound = true;
        }, $"Broken picture {Path}: ");
        // A broken picture shows nothing, rather than whatever the memory held.
        if (!sound)
            MemoryMarshal.CreateSpan(ref MemoryMarshal.GetReference(pixels.Span), pixels.Span.Length).Clear();
        var isOpaque = IsLarge && !MemoryMarshal.Cast<byte, uint>(pixels.Span).ContainsAnyInRange(0u, firstOpaque - 1);
        isSound = sound;
        return SKImage.FromPixels(shape.WithAlphaType(isOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul), pixels, shape.RowBytes);
    }

    /// <summary>
    /// A large picture is painted in bands side by side, since painting a whole screen takes one core longer than a frame.
    /// </summary>
    private void Paint(SKImageInfo shape, IntPtr pixels)
    {
        using var svg = readAhead ?? Read();
        readAhead = null;
        var picture = svg.Picture ?? throw new InvalidDataException("It draws nothing.");
        var (width, height, bands) = (shape.Width, shape.Height, IsLarge ? PaintingBands : 1);
        // Threads of their own: the pool may be busy with pictures that wait for this one, and the frame thread may be the caller.
        var others = Enumerable.Range(1, bands - 1)
            .Select(band => Task.Factory.StartNew(() => PaintBand(band), default, TaskCreationOptions.LongRunning, TaskScheduler.Default))
            .ToArray();
        try
        {
            PaintBand(0);
        }
        finally
        {
            // None may go on painting into memory that is about to be let go of.
            Task.WaitAll(others);
        }

        void PaintBand(int band)
        {
            var (top, bottom) = (height * band / bands, height * (band + 1) / bands);
            using var surface = SKSurface.Create(shape with { Height = bottom - top }, pixels + top * shape.RowBytes, shape.RowBytes);
            var canvas = surface.Canvas;
            canvas.Clear(SKColors.Transparent);
            canvas.Translate(0, -top);
            canvas.Scale(width / Size.X, height / Size.Y);
            canvas.DrawPicture(picture);
        }
    }

    private SKSvg Read()
    {
        var complete = SvgFile.ReadComplete(file);
        var svg = new SKSvg();
        try
        {
            svg.FromSvg(complete);
            return svg;
        }
        catch
        {
            svg.Dispose();
            throw;
        }
    }
}
