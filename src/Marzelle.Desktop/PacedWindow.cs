using Marzelle.Host;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;
using Xna = Microsoft.Xna.Framework;

namespace Marzelle.Desktop;

/// <summary>A window of the game's shape with a canvas in it, which asks for a frame sixty times a second.</summary>
internal abstract class PacedWindow : Xna.Game
{
    private const int RoomForTitleBar = 60;
    private const string NoDisplay = "There is no display to open a window on.";

    private readonly FramePacer pacer = new(TimeProvider.System, Thread.Sleep);
    private readonly List<IDisposable> parts = [];
    private readonly DrawingPath path;
    private WindowSurface surface = null!;

    protected PacedWindow(DrawingPath path)
    {
        this.path = path;
        if (!Sdl.HasDisplay)
            throw new StartException(NoDisplay);
        var height = Sdl.UsableHeight >= Screen.Height ? Screen.Height : Sdl.UsableHeight - RoomForTitleBar;
        FirstSize = new Vector2(height * Screen.Width / Screen.Height, height);
        _ = new Xna.GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = (int)FirstSize.X,
            PreferredBackBufferHeight = height,
            PreferredDepthStencilFormat = DepthFormat.None,
        };
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
        IsMouseVisible = true;
        Window.AllowUserResizing = true;
        Window.Title = "Marzelle";
    }

    /// <summary>The size that the window is asked to open at.</summary>
    protected Vector2 FirstSize { get; }

    protected Vector2 Pixels => Sdl.PixelsOf(Window.Handle);

    /// <inheritdoc cref="WindowSurface.KeepsLastFrame"/>
    protected bool KeepsLastFrame => surface.KeepsLastFrame;

    /// <inheritdoc cref="WindowSurface.Bands"/>
    protected IReadOnlyList<SKCanvas> Bands => surface.Bands;

    /// <inheritdoc cref="WindowSurface.NeedsRehearsal"/>
    protected bool NeedsRehearsal => surface.NeedsRehearsal;

    /// <summary>Opens a window and runs it until it is closed.</summary>
    public static void Show(Func<PacedWindow> create)
    {
        if (Displays.NoneIsNamed)
            throw new StartException(NoDisplay);
        PacedWindow? window = null;
        try
        {
            window = create();
            window.Run();
            window.Closed();
            window.Dispose();
        }
        catch (StartException)
        {
            // A refused start leaves the window to the end of the process. Closing the display just after the software renderer
            // has started its threads was seen to wait on them for ever, 1 start in 16, and the refusal would never be heard.
            throw;
        }
        catch (Exception error) when (error is NoSuitableGraphicsDeviceException or PlatformNotSupportedException or DllNotFoundException)
        {
            window?.Dispose();
            throw new StartException($"Cannot open a window: {error.GetBaseException().Message}", error);
        }
        catch
        {
            window?.Dispose();
            throw;
        }
    }

    protected abstract void Frame(int stepsDue);

    protected virtual void Closed() { }

    /// <param name="changed">The window pixels that <paramref name="draw"/> changes; null for all of them.</param>
    protected void Present(Action<SKCanvas> draw, IReadOnlyList<SKRectI>? changed = null)
    {
        draw(surface.Begin(Pixels));
        surface.Finish(changed);
        if (!surface.ShowsFrames)
            EndDraw();
    }

    /// <summary>Draws on a surface that does not keep its last frame, for the next frame to paint over.</summary>
    protected void DrawUnseen(Action<SKCanvas> draw)
    {
        draw(surface.Begin(Pixels));
        surface.Finish(null);
    }

    protected T Own<T>(T part) where T : IDisposable
    {
        parts.Add(part);
        return part;
    }

    protected override void BeginRun()
    {
        surface = Own(WindowSurface.Open(path, Window.Handle));
        Sdl.SDL_SetWindowMinimumSize(Window.Handle, Screen.Width / 4, Screen.Height / 4);
    }

    protected sealed override void Update(Xna.GameTime gameTime)
    {
        Frame(pacer.Wait());
        base.Update(gameTime);
    }

    // A frame presents itself.
    protected sealed override bool BeginDraw() => false;

    protected override void Dispose(bool disposing)
    {
        foreach (var part in Enumerable.Reverse(parts))
            part.Dispose();
        parts.Clear();
        base.Dispose(disposing);
    }
}
