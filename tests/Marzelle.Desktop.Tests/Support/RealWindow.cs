using Marzelle.Game.Core;

namespace Marzelle.Desktop.Tests;

/// <summary>
/// The game in its real window, on a thread of the tests: they look at it from inside, and act on it through the display.
/// MonoGame can open only one window in the life of a process.
/// </summary>
internal sealed class RealWindow : IDisposable
{
    private readonly Task running;
    private GameWindow? shown;

    public RealWindow(string dataFolder)
    {
        VirtualDisplay.Played.Adopt();
        // As the program does first of all, since the window draws by the processor on a software renderer.
        OpenGl.KeepSoftwareRendererOnOneThread();
        running = Task.Factory.StartNew(() =>
        {
            using var run = new GameRun(new LaunchOptions { DataDir = dataFolder, Seed = 1 });
            PacedWindow.Show(() => shown = new GameWindow(Task.FromResult(run)));
        }, TaskCreationOptions.LongRunning);
        Shell.Until(() => Stage.Current != null || running.IsCompleted, "the window");
        Until(() => Clock.Step > Clock.StepsPerSecond, "the first second");
    }

    /// <summary>The window library's handle of the window, for questions asked between two of the game's steps.</summary>
    public nint Handle => shown!.Window.Handle;

    /// <summary>Asks the game something between two of its steps.</summary>
    public T Ask<T>(Func<T> question)
    {
        var answer = new Task<T>(question);
        if (!running.IsCompleted)
            Stage.Current.Post(answer.RunSynchronously);
        if (Task.WaitAny([answer, running], Shell.Patience) != 0)
            Assert.Fail($"The window does not answer. {running.Exception}");
        Assert.Empty(Log.Errors);
        return answer.Result;
    }

    public void Until(Func<bool> condition, string what) => Shell.Until(() => Ask(condition), what);

    /// <summary>Where a click would reach the named object now, if anywhere.</summary>
    public Vector2? PlaceOf(string name) => Ask(() => UI.Instance.TopPanel is { IsSettled: false }
        ? null
        : Stage.Current.Root.Descendants().FirstOrDefault(node => node.Name == name && Driver.CanReach(node))?.ScreenPosition);

    public void Click(string name)
    {
        Vector2? place = null;
        Shell.Until(() => (place = PlaceOf(name)) != null && place == PlaceOf(name), $"{name} to stand within reach");
        VirtualDisplay.Played.Click(place!.Value);
    }

    public void Dispose()
    {
        Stage.Current?.QuitRequested = true;
        Assert.True(running.Wait(Shell.Patience));
    }
}
