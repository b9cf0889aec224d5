using SkiaSharp;

namespace Marzelle.Desktop;

/// <summary>How frames reach the window: drawn by the graphics card through OpenGL, or by the processor and shown as one texture.</summary>
public enum DrawingPath { Auto, Raster, Gl }

/// <summary>A Skia canvas whose frames the window shows.</summary>
internal abstract class WindowSurface : IDisposable
{
    /// <summary>Whether the canvas still holds the last frame, so that only what changed need be drawn over it.</summary>
    public abstract bool KeepsLastFrame { get; }

    /// <summary>Whether each manner of drawing should be tried once before play, for a graphics driver to prepare it.</summary>
    public abstract bool NeedsRehearsal { get; }

    /// <summary>Whether <see cref="Finish"/> shows the frame itself, so that OpenGL's back buffer is never shown.</summary>
    public virtual bool ShowsFrames => false;

    /// <summary>
    /// The path that the window's OpenGL is best served by: where it is software, Skia's own raster backend does the same work with
    /// a third of the processor.
    /// </summary>
    public static WindowSurface Open(DrawingPath asked, nint window)
    {
        var renderer = OpenGl.Renderer;
        var path = asked != DrawingPath.Auto ? asked : OpenGl.IsSoftware(renderer) ? DrawingPath.Raster : DrawingPath.Gl;
        var own = path == DrawingPath.Raster ? WindowBufferSurface.TryOpen(window) : null;
        var how = path == DrawingPath.Gl ? "on OpenGL" : own != null ? "by the processor, on the window's pixels" : "by the processor";
        Log.Info($"OpenGL draws with {renderer}; frames are drawn {how}.");
        return own ?? (path == DrawingPath.Raster ? new RasterSurface(OpenGl.KeepsBackBuffer(renderer)) : (WindowSurface)new GlSurface());
    }

    /// <summary>The canvas for a new frame, which <see cref="Finish"/> ends.</summary>
    public abstract SKCanvas Begin(Vector2 pixels);

    /// <summary>The canvases over this frame's pixels, once it has begun, for as many threads to draw on.</summary>
    public abstract IReadOnlyList<SKCanvas> Bands { get; }

    /// <param name="changed">The window pixels that the frame drew, or null for all of them.</param>
    public abstract void Finish(IReadOnlyList<SKRectI>? changed);

    public abstract void Dispose();
}
