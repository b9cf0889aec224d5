using System.Runtime.InteropServices;
using Marzelle.Host;

namespace Marzelle.Desktop;

/// <summary>The game in its window: the steps that are due, and a picture after them unless it is minimised.</summary>
internal sealed class GameWindow : PacedWindow
{
    /// <summary>Pictures are made again only when the window has kept its new size for this many frames.</summary>
    private const int FramesToSettle = 20;

    private readonly Renderer renderer = new();
    private readonly ReplayMeter? meter;
    private readonly PictureWarmer warmer;
    private readonly Task<Stage> starting;
    private Stage stage = null!;
    private WindowInput input = null!;
    private Speakers? speakers;
    private Picture? icon;
    private string sceneName = "";
    private (float Density, int Frames) settling;

    public GameWindow(Task<GameRun> opening, ReplayMeter? meter = null, DrawingPath path = DrawingPath.Auto)
        : this(() => opening, meter, path)
    {
    }

    /// <param name="open">Called once there is a display to open the window on.</param>
    public GameWindow(Func<Task<GameRun>> open, ReplayMeter? meter = null, DrawingPath path = DrawingPath.Auto)
        : base(path)
    {
        this.meter = meter;
        warmer = Own(new PictureWarmer(Renderer.Fit(FirstSize).Scale));
        var opening = open();
        // Setting up OpenGL takes this thread about as long as building the title and making its pictures takes the others.
        starting = Task.Run(() => Start(opening));
    }

    protected override void BeginRun()
    {
        base.BeginRun();
        while (NeedsRehearsal && !starting.IsCompleted && !renderer.IsRehearsed)
            DrawUnseen(renderer.Rehearse);
        stage = starting.GetAwaiter().GetResult();
        input = Own(new WindowInput(stage, Window));
        Own(PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder));
        Own(PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder));
    }

    protected override void Frame(int stepsDue)
    {
        if (meter != null)
        {
            meter.Frame(stage, Draw, stepsDue);
        }
        else
        {
            for (var i = 0; i < stepsDue && !stage.QuitRequested; i++)
                stage.Step();
            Draw();
        }
        KeepPicturesSharp();
        UseSpareTime();
        if (stage.QuitRequested)
            Exit();
    }

    protected override void Closed()
    {
        stage.Quit();
        meter?.Report();
    }

    protected override void Dispose(bool disposing)
    {
        // A window that could not be opened must not close the save under the game's start. It has no task if there is no display.
        if (starting != null)
            Task.WaitAny(starting);
        speakers?.Dispose();
        speakers = null;
        base.Dispose(disposing);
    }

    /// <summary>Reading the pictures leaves much garbage, and play makes too little for it ever to be collected.</summary>
    private static void TidyUp()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive);
        GC.WaitForPendingFinalizers();
        NativeHeap.Trim();
    }

    private async Task<Stage> Start(Task<GameRun> opening)
    {
        speakers = Speakers.TryOpen();
        var run = await opening;
        meter?.Replay.Prepare(run.Preferences);
        var started = run.Start(meter == null ? TimeProvider.System : new SteppedTime(), speakers);
        started.Step();
        icon = Assets.Picture("Img/Ui/app_icon");
        return started;
    }

    /// <summary>Shows the frame unless nothing in it has changed. A surface that keeps its last frame draws only what changed.</summary>
    private void Draw()
    {
        if (input.IsMinimised)
            return;
        if (input.TakeExposure())
            renderer.Forget();
        var changed = renderer.Survey(stage, Pixels);
        if (!changed.IsEmpty)
            Present(_ => renderer.Paint(Bands, KeepsLastFrame), changed.IsWhole ? null : changed.Rectangles);
    }

    private void UseSpareTime()
    {
        if (NeedsRehearsal && !renderer.IsRehearsed)
            DrawUnseen(renderer.Rehearse);
        if (sceneName != stage.SceneName)
            Task.Run(NativeHeap.Trim);
        sceneName = stage.SceneName;
    }

    private void KeepPicturesSharp()
    {
        warmer.AfterFrame();
        var density = Renderer.Fit(Pixels).Scale;
        if (settling.Density == 0)
            AfterFirstFrame(density);
        settling = (density, density == settling.Density ? Math.Min(settling.Frames, FramesToSettle) + 1 : 0);
        if (settling.Frames == FramesToSettle)
            warmer.WarmAll(density).ContinueWith(_ => TidyUp());
    }

    /// <summary>The first signal asks the game to quit; a second one ends the process.</summary>
    private void QuitInOrder(PosixSignalContext signal)
    {
        signal.Cancel = !stage.QuitRequested;
        stage.QuitRequested = true;
    }

    private void AfterFirstFrame(float density)
    {
        if (icon != null)
            Sdl.SetIcon(Window.Handle, icon.Rasterise(density));
        var effects = Assets.List("Audio", ".ogg").Where(path => path.AsSpan().Count('/') == 1);
        speakers?.Preload(effects.Select(path => Assets.Locate(path, ".ogg")!));
        Log.Info($"The window is open at {Pixels.X} x {Pixels.Y}.");
    }
}
