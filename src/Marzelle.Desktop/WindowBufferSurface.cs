using SkiaSharp;

namespace Marzelle.Desktop;

/// <summary>
/// A canvas on the very pixels that the window shows, which the window library keeps in memory that it shares with the X server.
/// What a frame changed is sent to the server as it stands: no texture, no copy by OpenGL, no swap of the whole window.
/// </summary>
internal sealed unsafe class WindowBufferSurface : WindowSurface
{
    /// <summary>Blue, green, red and alpha or nothing, a byte each in that order, which is how Skia's raster backend likes them.</summary>
    private static readonly uint[] BlueFirstFormats = [0x16362004, 0x16161804];

    /// <summary>What the window's pixels are marked with once they have been drawn on.</summary>
    private const nint Ours = 0x4d61727a;

    private readonly nint window;
    private readonly List<SKSurface> surfaces = [];
    private Sdl.Rect[] sent = [];
    private (nint Pixels, int Width, int Height) shown;
    private bool isNew;

    private WindowBufferSurface(nint window) => this.window = window;

    // Pixels made afresh, as after any change of the window's size, hold no frame yet, even when their size is the last one's.
    public override bool KeepsLastFrame => !isNew;

    public override bool NeedsRehearsal => false;

    public override bool ShowsFrames => true;

    public override IReadOnlyList<SKCanvas> Bands => [.. surfaces.Select(band => band.Canvas)];

    /// <summary>
    /// The window's own pixels where the window library can hand them over: on X, in an order of bytes that Skia draws in. Elsewhere
    /// the library would make them an OpenGL texture of its own, beside the game's.
    /// </summary>
    public static WindowBufferSurface? TryOpen(nint window)
    {
        if (!Sdl.IsOnX)
            return null;
        // Otherwise the library shows the pixels through a renderer of its own on OpenGL, which is what is being avoided.
        _ = Sdl.SDL_SetHint("SDL_FRAMEBUFFER_ACCELERATION", "0");
        var pixels = Sdl.SDL_GetWindowSurface(window);
        return pixels != null && BlueFirstFormats.Contains(*pixels->Format) ? new WindowBufferSurface(window) : null;
    }

    public override SKCanvas Begin(Vector2 pixels)
    {
        // The window library makes the pixels again whenever the window changes size, even if it is back at its last size by the
        // next frame, and then often at the same address. Pixels not yet marked as ours are new, and black.
        var now = Sdl.SDL_GetWindowSurface(window);
        if (now == null)
            throw new InvalidOperationException("The window has lost its pixels.");
        if (now->UserData != Ours || (now->Pixels, now->Width, now->Height) != shown)
        {
            now->UserData = Ours;
            shown = (now->Pixels, now->Width, now->Height);
            RasterSurface.MakeBands(surfaces, (now->Width, now->Height), now->Pixels, now->RowBytes, SKColorType.Bgra8888);
            isNew = true;
        }
        return surfaces[0].Canvas;
    }

    public override void Finish(IReadOnlyList<SKRectI>? changed)
    {
        foreach (var band in surfaces)
            band.Canvas.Flush();
        if (isNew || changed == null)
        {
            isNew = false;
            _ = Sdl.SDL_UpdateWindowSurface(window);
            return;
        }
        if (sent.Length < changed.Count)
            sent = new Sdl.Rect[changed.Count];
        for (var i = 0; i < changed.Count; i++)
            sent[i] = new Sdl.Rect(changed[i].Left, changed[i].Top, changed[i].Width, changed[i].Height);
        fixed (Sdl.Rect* first = sent)
            _ = Sdl.SDL_UpdateWindowSurfaceRects(window, first, changed.Count);
    }

    public override void Dispose() => RasterSurface.DropBands(surfaces);
}
