using SkiaSharp;
using unsafe Attach = delegate* unmanaged<uint, uint, uint, uint, int, void>;
using unsafe Bind = delegate* unmanaged<uint, uint, void>;
using unsafe Blit = delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>;
using unsafe Names = delegate* unmanaged<int, uint*, void>;
using unsafe Parameter = delegate* unmanaged<uint, uint, int, void>;
using unsafe Store = delegate* unmanaged<uint, int, void>;
using unsafe TexImage = delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>;

namespace Marzelle.Desktop;

/// <summary>
/// A canvas in the process's memory, drawn by Skia's raster backend. What a frame changed is copied into one texture, and from it to
/// the window's back buffer: the only work left to OpenGL. Where the window's own pixels can be had, <see cref="WindowBufferSurface"/>
/// spares both copies.
/// </summary>
/// <param name="keepsBackBuffer">Whether the back buffer keeps what was copied to it, so that what did not change need not be.</param>
internal sealed unsafe class RasterSurface(bool keepsBackBuffer) : WindowSurface
{
    /// <summary>Decoded pictures, which a graphics card would keep as textures, at the screen's own size.</summary>
    private const long DecodedCacheBytes = 18 << 20;

    private readonly Names genTextures = (Names)OpenGl.Load("glGenTextures");
    private readonly Names deleteTextures = (Names)OpenGl.Load("glDeleteTextures");
    private readonly Names genFramebuffers = (Names)OpenGl.Load("glGenFramebuffers");
    private readonly Names deleteFramebuffers = (Names)OpenGl.Load("glDeleteFramebuffers");
    private readonly Bind bindTexture = (Bind)OpenGl.Load("glBindTexture");
    private readonly Bind bindFramebuffer = (Bind)OpenGl.Load("glBindFramebuffer");
    private readonly Parameter texParameter = (Parameter)OpenGl.Load("glTexParameteri");
    private readonly Store pixelStore = (Store)OpenGl.Load("glPixelStorei");
    private readonly TexImage texImage = (TexImage)OpenGl.Load("glTexImage2D");
    private readonly TexImage texSubImage = (TexImage)OpenGl.Load("glTexSubImage2D");
    private readonly Attach framebufferTexture = (Attach)OpenGl.Load("glFramebufferTexture2D");
    private readonly Blit blitFramebuffer = (Blit)OpenGl.Load("glBlitFramebuffer");

    /// <summary>
    /// The threads that draw a frame, each its own band of rows: half the cores, the rest left to the game, the sound and the rest of
    /// the machine. On 15 cores seven bands drew the busiest frames 2 to 4 ms sooner than four, for no more processor time.
    /// </summary>
    private static readonly int BandCount = Math.Clamp(Environment.ProcessorCount / 2, 1, 8);

    private readonly List<SKSurface> surfaces = [];
    private uint[] frame = [];
    private SKSurface? surface;
    private uint texture, framebuffer;
    private (int Width, int Height) size;
    private bool isNew;

    // Pixels made afresh, as after any change of the window's size, hold no frame yet, even when their size is the last one's.
    public override bool KeepsLastFrame => !isNew;

    public override bool NeedsRehearsal => false;

    public override IReadOnlyList<SKCanvas> Bands => [.. surfaces.Select(band => band.Canvas)];

    public override SKCanvas Begin(Vector2 pixels)
    {
        if (surface == null || ((int)pixels.X, (int)pixels.Y) != size)
            Rebuild(((int)pixels.X, (int)pixels.Y));
        return surface!.Canvas;
    }

    public override void Finish(IReadOnlyList<SKRectI>? changed)
    {
        foreach (var band in surfaces)
            band.Canvas.Flush();
        var whole = new SKRectI(0, 0, size.Width, size.Height);
        var copied = isNew || changed == null ? Whole(whole) : changed;
        isNew = false;
        fixed (uint* start = frame)
        {
            bindTexture(OpenGl.Texture2D, texture);
            // Rows from the frame, in place: the texture's rows run as the canvas's do, and the copy to the window turns them over.
            pixelStore(OpenGl.UnpackRowLength, size.Width);
            pixelStore(OpenGl.UnpackAlignment, 4);
            foreach (var part in copied)
            {
                pixelStore(OpenGl.UnpackSkipPixels, part.Left);
                pixelStore(OpenGl.UnpackSkipRows, part.Top);
                texSubImage(OpenGl.Texture2D, 0, part.Left, part.Top, part.Width, part.Height, OpenGl.Bgra, OpenGl.UnsignedByte, start);
            }
            pixelStore(OpenGl.UnpackRowLength, 0);
            pixelStore(OpenGl.UnpackSkipPixels, 0);
            pixelStore(OpenGl.UnpackSkipRows, 0);
            bindTexture(OpenGl.Texture2D, 0);
        }
        bindFramebuffer(OpenGl.ReadFramebuffer, framebuffer);
        bindFramebuffer(OpenGl.DrawFramebuffer, 0);
        foreach (var part in keepsBackBuffer ? copied : Whole(whole))
        {
            var (bottom, top) = (size.Height - part.Bottom, size.Height - part.Top);
            blitFramebuffer(
                part.Left, part.Top, part.Right, part.Bottom, part.Left, top, part.Right, bottom, OpenGl.ColorBufferBit, OpenGl.Nearest);
        }
        bindFramebuffer(OpenGl.ReadFramebuffer, 0);
    }

    public override void Dispose()
    {
        DropSurfaces();
        DropTexture();
    }

    private static IReadOnlyList<SKRectI> Whole(SKRectI window) => [window];

    /// <summary>Canvases over the pixels of a frame, one for each thread that draws it, in place of any there were.</summary>
    public static void MakeBands(List<SKSurface> bands, (int Width, int Height) size, nint pixels, int rowBytes, SKColorType order)
    {
        DropBands(bands);
        var density = Renderer.Fit(new Vector2(size.Width, size.Height)).Scale;
        SKGraphics.SetResourceCacheTotalByteLimit((long)(DecodedCacheBytes * Math.Max(1, density * density)));
        var shape = new SKImageInfo(size.Width, size.Height, order, SKAlphaType.Premul);
        // Each band's canvas covers the whole frame, and draws only within its rows.
        for (var band = 0; band < BandCount; band++)
            bands.Add(SKSurface.Create(shape, pixels, rowBytes));
    }

    public static void DropBands(List<SKSurface> bands)
    {
        foreach (var band in bands)
            band.Dispose();
        bands.Clear();
    }

    private void Rebuild((int Width, int Height) window)
    {
        DropSurfaces();
        DropTexture();
        size = window;
        frame = GC.AllocateUninitializedArray<uint>(window.Width * window.Height, pinned: true);
        // Blue first, as the window's pixels are: the copy to the window is then a copy of bytes, not a program run on each pixel.
        fixed (uint* start = frame)
            MakeBands(surfaces, window, (nint)start, window.Width * sizeof(uint), SKColorType.Bgra8888);
        surface = surfaces[0];
        fixed (uint* name = &texture)
            genTextures(1, name);
        bindTexture(OpenGl.Texture2D, texture);
        texParameter(OpenGl.Texture2D, OpenGl.MinFilter, (int)OpenGl.Nearest);
        texParameter(OpenGl.Texture2D, OpenGl.MagFilter, (int)OpenGl.Nearest);
        texImage(OpenGl.Texture2D, 0, (int)OpenGl.Rgba8, window.Width, window.Height, 0, OpenGl.Bgra, OpenGl.UnsignedByte, null);
        bindTexture(OpenGl.Texture2D, 0);
        fixed (uint* name = &framebuffer)
            genFramebuffers(1, name);
        bindFramebuffer(OpenGl.ReadFramebuffer, framebuffer);
        framebufferTexture(OpenGl.ReadFramebuffer, OpenGl.ColorAttachment0, OpenGl.Texture2D, texture, 0);
        bindFramebuffer(OpenGl.ReadFramebuffer, 0);
        isNew = true;
    }

    private void DropSurfaces()
    {
        DropBands(surfaces);
        surface = null;
    }

    private void DropTexture()
    {
        if (texture == 0)
            return;
        fixed (uint* name = &texture)
            deleteTextures(1, name);
        fixed (uint* name = &framebuffer)
            deleteFramebuffers(1, name);
        (texture, framebuffer) = (0, 0);
    }
}
