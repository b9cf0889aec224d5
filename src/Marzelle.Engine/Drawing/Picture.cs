using SkiaSharp;
using Svg.Skia;

namespace Marzelle.Engine;

/// <summary>An SVG picture. Only its size is read until something draws it.</summary>
public sealed class Picture
{
    /// <summary>Pictures up to this size are often scaled up by animations, so they get twice the pixels.</summary>
    private const int SmallSize = 128;

    private readonly string file;
    private readonly Lock rasterising = new();
    private float density;

    internal Picture(string path, string file)
    {
        (Path, this.file) = (path, file);
        (Size, Slice, Tiled) = SvgFile.ReadHeader(file);
    }

    public string Path { get; }

    /// <summary>The natural size, in screen pixels.</summary>
    public Vector2 Size { get; }

    /// <summary>The left, top, right and bottom borders that keep their size when the picture is stretched.</summary>
    internal Vector4 Slice { get; }
    internal bool Tiled { get; }
    internal SKImage? Bitmap { get; private set; }

    internal bool IsLarge => Size.X * Size.Y > Screen.Width * Screen.Height / 2;

    /// <summary>Makes the bitmap for a window with that many pixels to a screen pixel. Safe from any thread.</summary>
    public SKImage Rasterise(float pixelDensity)
    {
        lock (rasterising)
        {
            if (Bitmap is { } ready && density == pixelDensity)
                return ready;
            var pixels = Size * pixelDensity * (Math.Max(Size.X, Size.Y) <= SmallSize ? 2 : 1);
            using var surface = SKSurface.Create(new SKImageInfo((int)MathF.Ceiling(pixels.X), (int)MathF.Ceiling(pixels.Y)));
            Log.Guard(() => Paint(surface.Canvas), $"Broken picture {Path}: ");
            (Bitmap, density) = (surface.Snapshot(), pixelDensity);
            return Bitmap;
        }
    }

    /// <summary>Gives back the bitmap's memory. Only the drawing thread may call this.</summary>
    internal void Release()
    {
        if (!rasterising.TryEnter())
            return;
        Bitmap?.Dispose();
        Bitmap = null;
        rasterising.Exit();
    }

    private void Paint(SKCanvas canvas)
    {
        using var svg = new SKSvg();
        var drawing = svg.FromSvg(SvgFile.ReadComplete(file)) ?? throw new InvalidDataException("It draws nothing.");
        canvas.Scale(canvas.DeviceClipBounds.Width / Size.X, canvas.DeviceClipBounds.Height / Size.Y);
        canvas.DrawPicture(drawing);
    }
}
