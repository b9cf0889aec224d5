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

    private SKImage Keep(SKData encoded, float density)
    {
        var image = SKImage.FromEncodedData(encoded);
        (packedDensity, IsOpaque) = (density, IsLarge && image.AlphaType == SKAlphaType.Opaque);
        Version++;
        return packed = image;
    }

    private SKData ReadOrPaint(float density) => PictureCache.Current?.Read(CacheKey(density)) ?? Paint(density);

    private bool IsCached(float density) => PictureCache.Current?.Has(CacheKey(density)) == true;

    /// <summary>
    /// A copy of a bitmap's pixels within an area, a byte each of red, green, blue and alpha from the lowest, premultiplied; null
    /// where they cannot be read.
    /// </summary>
    private static SKBitmap? ReadPixels(SKImage bitmap, SKRectI area)
    {
        var pixels = new SKBitmap(new SKImageInfo(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        if (bitmap.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, area.Left, area.Top))
            return pixels;
        pixels.Dispose();
        return null;
    }

    private string CacheKey(float density) => $"{fingerprint ??= SvgFile.FingerprintOf(file):x16}-{density}-{EngineVersion}";
}
