using System.Runtime.InteropServices;
using SkiaSharp;
using Svg.Skia;

namespace Marzelle.Engine;

/// <summary>
/// An SVG picture. Only its size is read until something draws it. Its pixels are kept packed, in a fifth of the memory, and
/// Skia unpacks those in use into its cache of textures. For a large picture that would take a frame, so it is unpacked ahead.
/// </summary>
public sealed partial class Picture
{
    /// <summary>Pictures up to this size are often scaled up by animations, so they get spare pixels.</summary>
    private const int SmallSize = 128;
    private const int LargeArea = Screen.Width * Screen.Height / 2;
    private const int PaintingBands = 4;

    private static readonly SKPngEncoderOptions QuickPacking = new(SKPngEncoderFilterFlags.Up, 2);

    /// <summary>Another build of the engine may rasterise differently.</summary>
    internal static readonly string EngineVersion = typeof(Picture).Module.ModuleVersionId.ToString("N");

    [OutlivesStage("It only tells pictures apart, and pictures outlive stages in the assets' cache.")]
    private static int made;

    private readonly string file;
    private readonly Lock rasterising = new();
    private readonly List<SKImage> retired = [];
    private volatile SKImage? packed, unpacked;
    private SKSvg? readAhead;
    private float packedDensity, unpackedDensity;
    private ulong? fingerprint;
    private (int Version, (Vector4, Vector4)? Inset) opaqueInset = (-1, null);

    internal Picture(string path, string file)
    {
        (Path, this.file) = (path, file);
        (Size, Slice, Tiled) = SvgFile.ReadHeader(file);
    }

    public string Path { get; }

    /// <summary>Tells this picture from every other of the process.</summary>
    internal int Id { get; } = Interlocked.Increment(ref made);

    /// <summary>The natural size, in screen pixels.</summary>
    public Vector2 Size { get; }

    /// <summary>The left, top, right and bottom borders that keep their size when the picture is stretched.</summary>
    internal Vector4 Slice { get; }
    internal bool Tiled { get; }
    internal bool IsLarge => Size.X * Size.Y > LargeArea;

    /// <summary>Known, for large pictures only, once they are rasterised.</summary>
    internal bool IsOpaque { get; private set; }

    /// <summary>
    /// How far in from each edge, in its own pixels (left, top, right, bottom), a nine-slice picture hides all that lies beneath it,
    /// or null if its middle shows through: as wide a box as can be, and as tall a one, since round corners leave no box that is
    /// both. Read from the bitmap last drawn; only the drawing thread may ask.
    /// </summary>
    internal (Vector4 Wide, Vector4 Tall)? OpaqueInset
    {
        get
        {
            if (Slice == default || packed is not { } bitmap)
                return null;
            if (opaqueInset.Version != Version)
                opaqueInset = (Version, FindOpaqueInsets(bitmap));
            return opaqueInset.Inset;
        }
    }

    /// <summary>Counts the bitmaps made of it, so that what was drawn with an older one can tell.</summary>
    internal int Version { get; private set; }

    /// <summary>The last step after which the picture was drawn, or, if it is large, was about to scroll into view.</summary>
    internal long LastNearScreen { get; set; } = int.MinValue;

    /// <summary>Whether a small picture's pixels are in memory.</summary>
    internal bool IsPacked => packed != null;

    /// <summary>Makes the packed bitmap for a window with that many pixels to a screen pixel. Safe from any thread.</summary>
    public SKImage Rasterise(float density)
    {
        lock (rasterising)
        {
            if (packed is { } ready && packedDensity == density)
                return ready;
            using var encoded = ReadOrPaint(density);
            return Keep(encoded, density);
        }
    }

    /// <summary>
    /// Sees to it that <see cref="Rasterise"/> will be quick. A picture that has not been used yet waits in the cache, if it can,
    /// and takes no memory. Safe from any thread.
    /// </summary>
    internal void Prepare(float density)
    {
        lock (rasterising)
        {
            if (packed != null)
            {
                Rasterise(density);
            }
            else if (!IsCached(density))
            {
                using var encoded = Paint(density);
                if (!IsCached(density))
                    Keep(encoded, density);
            }
        }
    }

    /// <summary>Reads the file, which takes longer than painting it, for the next <see cref="Rasterise"/>. Safe from any thread.</summary>
    internal void ReadAhead()
    {
        lock (rasterising)
        {
            if (packed == null)
                readAhead ??= Read();
        }
    }

    internal static void WakeReader()
    {
        using var svg = new SKSvg();
        svg.FromSvg("""
            <svg xmlns="http://www.w3.org/2000/svg" width="9" height="9" viewBox="0 0 9 9">
              <defs><linearGradient id="a"><stop offset="0" stop-color="#fff"/></linearGradient><path id="b" d="M0 0q4 8 8 0z"/></defs>
              <use href="#b" fill="url(#a)" stroke="#000" stroke-width="1" transform="scale(1)"/>
            </svg>
            """);
    }

    /// <summary>
    /// The bitmap to draw on that canvas. In a window, one that was made for another size of window serves until the warmer has
    /// made the new one; <paramref name="atOnce"/> makes it now, for a capture, which has no warmer and no frame to keep. Only the
    /// drawing thread may call this.
    /// </summary>
    internal SKImage Bitmap(float density, SKCanvas canvas, bool atOnce)
    {
        LastNearScreen = Clock.Step;
        if (IsLarge)
        {
            var ready = unpacked is { } bitmap && (!atOnce || unpackedDensity == density) ? bitmap : null;
            return OnGpu(ready ?? Unpack(atOnce || packed == null ? density : packedDensity), canvas.Context as GRContext);
        }
        return packed is { } kept && (!atOnce || packedDensity == density) ? kept : Rasterise(density);
    }

    /// <summary>Safe from any thread.</summary>
    internal SKImage Unpack(float density)
    {
        lock (rasterising)
        {
            if (unpacked is { } ready && unpackedDensity == density)
                return ready;
            var source = Rasterise(density);
            using var encoded = source.EncodedData;
            using var bitmap = SKBitmap.Decode(encoded, source.Info);
            bitmap.SetImmutable();
            unpackedDensity = density;
            if (unpacked is { IsTextureBacked: true } old)
                retired.Add(old);
            return unpacked = SKImage.FromBitmap(bitmap);
        }
    }

    /// <summary>
    /// Drawing would copy a large picture to the GPU and keep both copies. It moves there instead, while it stays in the same
    /// share of the GPU's budget.
    /// </summary>
    private SKImage OnGpu(SKImage bitmap, GRContext? gpu)
    {
        if (gpu == null || bitmap.IsTextureBacked || !rasterising.TryEnter())
            return bitmap;
        try
        {
            DisposeRetired();
            if (bitmap != unpacked || bitmap.ToTextureImage(gpu, mipmapped: false, budgeted: true) is not { } texture)
                return bitmap;
            bitmap.Dispose();
            return unpacked = texture;
        }
        finally
        {
            rasterising.Exit();
        }
    }

    /// <summary>What was on the GPU must be let go of by the thread that draws.</summary>
    private void DisposeRetired()
    {
        foreach (var image in retired)
            image.Dispose();
        retired.Clear();
    }

    /// <summary>
    /// Gives back a picture's memory, unless it is being worked on; a small one keeps it unless it is in the cache. Only the
    /// drawing thread may call this.
    /// </summary>
    internal bool TryRelease()
    {
        if (!rasterising.TryEnter())
            return false;
        DisposeRetired();
        unpacked?.Dispose();
        unpacked = null;
        if (IsCached(packedDensity))
        {
            packed?.Dispose();
            packed = null;
        }
        rasterising.Exit();
        return true;
    }

    private (Vector4, Vector4)? FindOpaqueInsets(SKImage bitmap)
    {
        using var pixels = new SKBitmap(new SKImageInfo(bitmap.Width, bitmap.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        if (!bitmap.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0))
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

    private SKImage Keep(SKData encoded, float density)
    {
        var image = SKImage.FromEncodedData(encoded);
        (packedDensity, IsOpaque) = (density, IsLarge && image.AlphaType == SKAlphaType.Opaque);
        Version++;
        return packed = image;
    }

    private SKData ReadOrPaint(float density) => PictureCache.Current?.Read(CacheKey(density)) ?? Paint(density);

    private bool IsCached(float density) => PictureCache.Current?.Has(CacheKey(density)) == true;

    private string CacheKey(float density) => $"{fingerprint ??= SvgFile.FingerprintOf(file):x16}-{density}-{EngineVersion}";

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
