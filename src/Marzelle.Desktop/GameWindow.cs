using System.Runtime.InteropServices;
using Marzelle.Host;
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Marzelle.Desktop;

/// <summary>The window and its loop: sixty steps a second, and a picture after them unless it is minimised.</summary>
internal sealed class GameWindow : Xna.Game
{
    /// <summary>Pictures are made again only when the window has kept its new size for this many frames.</summary>
    private const int FramesToSettle = 20;
    private const int RoomForTitleBar = 60;
    private const string NoDisplay = "There is no display to open a window on.";

    private readonly GameRun run;
    private readonly List<IDisposable> parts = [];
    private Stage stage = null!;
    private WindowInput input = null!;
    private WindowSurface surface = null!;
    private PictureWarmer warmer = null!;
    private Speakers? speakers;
    private (float Density, int Frames) settling;

    private GameWindow(GameRun run)
    {
        this.run = run;
        if (!Sdl.HasDisplay)
            throw new StartException(NoDisplay);
        var height = Sdl.UsableHeight >= Screen.Height ? Screen.Height : Sdl.UsableHeight - RoomForTitleBar;
        _ = new Xna.GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = height * Screen.Width / Screen.Height,
            PreferredBackBufferHeight = height,
            PreferredDepthStencilFormat = DepthFormat.Depth24Stencil8,
        };
        TargetElapsedTime = TimeSpan.FromSeconds(1.0 / Clock.StepsPerSecond);
        MaxElapsedTime = TimeSpan.FromSeconds(0.25);
        InactiveSleepTime = TimeSpan.Zero;
        IsMouseVisible = true;
        Window.AllowUserResizing = true;
        Window.Title = "Marzelle";
    }

    private Vector2 Pixels => Sdl.PixelsOf(Window.Handle);

    /// <summary>Runs the game in a window until it is closed.</summary>
    public static void Play(GameRun run)
    {
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("DISPLAY") + Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") == "")
            throw new StartException(NoDisplay);
        try
        {
            using var window = new GameWindow(run);
            window.Run();
            window.stage.Quit();
        }
        catch (Exception exception) when (exception is NoSuitableGraphicsDeviceException or PlatformNotSupportedException or DllNotFoundException)
        {
            throw new StartException($"Cannot open a window: {exception.GetBaseException().Message}", exception);
        }
    }

    protected override void BeginRun()
    {
        surface = Own(new WindowSurface());
        warmer = Own(new PictureWarmer(Renderer.Fit(Pixels).Scale));
        speakers = Speakers.TryOpen();
        stage = run.Start(TimeProvider.System, speakers == null ? null : Own(speakers));
        input = Own(new WindowInput(stage, Window));
        Own(PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder));
        Own(PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder));
        Sdl.SDL_SetWindowMinimumSize(Window.Handle, Screen.Width / 4, Screen.Height / 4);
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        stage.Step();
        speakers?.Feed();
        base.Update(gameTime);
        if (stage.QuitRequested)
            Exit();
    }

    protected override bool BeginDraw() => !input.IsMinimised;

    protected override void Draw(Xna.GameTime gameTime)
    {
        surface.Draw(stage, Pixels);
        var density = Renderer.Fit(Pixels).Scale;
        if (settling.Density == 0)
            AfterFirstFrame();
        settling = (density, density == settling.Density ? Math.Min(settling.Frames, FramesToSettle) + 1 : 0);
        if (settling.Frames == FramesToSettle)
            warmer.WarmAll(density);
    }

    protected override void Dispose(bool disposing)
    {
        foreach (var part in Enumerable.Reverse(parts))
            part.Dispose();
        parts.Clear();
        base.Dispose(disposing);
    }

    private void QuitInOrder(PosixSignalContext signal) => (signal.Cancel, stage.QuitRequested) = (!stage.QuitRequested, true);

    private void AfterFirstFrame()
    {
        if (Assets.Picture("Img/Ui/app_icon") is { } icon)
            Sdl.SetIcon(Window.Handle, icon.Rasterise(Renderer.Fit(Pixels).Scale));
        speakers?.Preload(Assets.List("Audio", ".ogg").Where(path => path.AsSpan().Count('/') == 1).Select(path => Assets.Locate(path, ".ogg")!));
        Log.Info($"The window is open at {Pixels.X} x {Pixels.Y}.");
    }

    private T Own<T>(T part) where T : IDisposable
    {
        parts.Add(part);
        return part;
    }
}
