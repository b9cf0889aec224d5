using SkiaSharp;

namespace Marzelle.Desktop;

/// <summary>A Skia canvas on the window's OpenGL back buffer.</summary>
internal sealed class GlSurface : WindowSurface
{
    private const long TextureCacheBytes = 18 << 20;
    private const long UnpackedCacheBytes = 1 << 20;

    private readonly GRContext context = GRContext.CreateGl(GRGlInterface.Create()) ?? throw new StartException("OpenGL is not available.");
    private SKSurface? surface;
    private Vector2 size;

    // Pictures that have become textures need no second copy.
    public GlSurface() => SKGraphics.SetResourceCacheTotalByteLimit(UnpackedCacheBytes);

    // What a back buffer holds after it was shown is not known.
    public override bool KeepsLastFrame => false;

    public override bool NeedsRehearsal => true;

    // The driver has threads of its own.
    public override IReadOnlyList<SKCanvas> Bands => [surface!.Canvas];

    public override SKCanvas Begin(Vector2 pixels)
    {
        // MonoGame has touched the OpenGL state since the last frame.
        context.ResetContext();
        if (surface == null || pixels != size)
            Rebuild(pixels);
        return surface!.Canvas;
    }

    public override void Finish(IReadOnlyList<SKRectI>? changed) => context.Flush();

    public override void Dispose()
    {
        surface?.Dispose();
        context.AbandonContext();
        context.Dispose();
    }

    private void Rebuild(Vector2 pixels)
    {
        surface?.Dispose();
        context.SetResourceCacheLimit((long)(TextureCacheBytes * Math.Max(1, MathF.Pow(Renderer.Fit(pixels).Scale, 2))));
        using var target = new GRBackendRenderTarget((int)pixels.X, (int)pixels.Y, 0, 0, new GRGlFramebufferInfo(0, OpenGl.Rgba8));
        (surface, size) = (SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888), pixels);
    }
}
