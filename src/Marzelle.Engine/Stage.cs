using System.Collections.Concurrent;
using System.Reflection;

namespace Marzelle.Engine;

/// <summary>What a <see cref="Stage"/> takes from the world outside.</summary>
public sealed record StageOptions
{
    /// <summary>Folders searched for assets, first match first.</summary>
    public IReadOnlyList<string> AssetFolders { get; init; } = [];
    public Catalog Catalog { get; init; } = new();
    public Preferences Preferences { get; init; } = new();
    public TimeProvider Time { get; init; } = new SteppedTime();
    public IAudioOutput? Audio { get; init; }
    public int Seed { get; init; }

    /// <summary>The assemblies besides the engine whose static fields belong to one game, and start afresh with each stage.</summary>
    public IReadOnlyList<Assembly> StaticsOf { get; init; } = [];
}

/// <summary>
/// The running game: its objects and the fixed step that moves them. A process holds one stage at a time, and the static
/// entry points (<see cref="Clock"/>, <see cref="Pointer"/>, <see cref="Assets"/>, ...) speak of that one.
/// </summary>
public sealed class Stage : IDisposable
{
    private readonly ConcurrentQueue<Action> posted = new();
    private readonly List<Node> doomed = [];
    private string? nextScene;

    public Stage(StageOptions options)
    {
        StaticState.Reset(options.StaticsOf);
        Current = this;
        Catalog = options.Catalog;
        Preferences = options.Preferences;
        Clock.Use(options.Time);
        Chance.Seed(options.Seed);
        Assets.Use(options.AssetFolders);
        Audio.Use(options.Audio);
        Root = new Node(this);
    }

    public static Stage Current { get; private set; } = null!;

    /// <summary>The parent of every top-level object.</summary>
    public Node Root { get; }
    public Catalog Catalog { get; }
    public Preferences Preferences { get; }
    public InputQueue Input { get; } = new();
    public string SceneName { get; private set; } = "";
    public long FramesDrawn { get; internal set; }

    /// <summary>The picture that fills the window around the game's screen.</summary>
    public Picture? Backdrop { get; set; }

    /// <summary>Set by the game to ask the window to close.</summary>
    public bool QuitRequested { get; set; }

    internal ComponentRunner Components { get; } = new();
    internal RoutineRunner Routines { get; } = new();
    internal TweenRunner Tweens { get; } = new();

    /// <summary>Replaces every object that is not persistent with the named scene, at the end of this step.</summary>
    public void LoadScene(string name) => nextScene = name;

    /// <summary>Runs an action at the start of the next step, whatever the time scale. Safe from any thread.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    public void Step()
    {
        Clock.Tick();
        for (var due = posted.Count; due > 0 && posted.TryDequeue(out var action); due--)
            Log.Guard(action);
        Input.Dispatch();
        Components.StartNewcomers();
        Components.Update();
        Routines.Advance();
        Tweens.Advance();
        Components.StartNewcomers();
        BuryDoomed();
        if (nextScene != null)
            SwitchScene(nextScene);
        Preferences.Commit();
    }

    public void SetPaused(bool paused) => Tell(component => component.OnApplicationPause(paused));

    public void SetFocused(bool focused) => Tell(component => component.OnApplicationFocus(focused));

    /// <summary>Tells every component that the game ends, and stores what they wrote.</summary>
    public void Quit()
    {
        Tell(component => component.OnApplicationQuit());
        if (Preferences.WriteError is { } reason)
            Log.Error($"The latest progress could not be saved: {reason}");
    }

    /// <summary>Closes the save. What the current step has not committed is dropped, as if the process had died.</summary>
    public void Dispose() => Preferences.Dispose();

    internal void Doom(Node node) => doomed.Add(node);

    private void Tell(Action<Component> tell)
    {
        foreach (var component in Root.GetAll<Component>().ToList())
            Log.Guard(() => tell(component));
        Preferences.Commit(retryNow: true);
    }

    private void BuryDoomed()
    {
        // OnDestroy may doom more objects, so the list can grow under the loop.
        for (var i = 0; i < doomed.Count; i++)
            doomed[i].Bury();
        doomed.Clear();
    }

    private void SwitchScene(string name)
    {
        nextScene = null;
        doomed.AddRange(Root.Children.Where(node => !node.Persistent));
        BuryDoomed();
        Camera.Reset();
        SceneName = name;
        // So that a player's log shows how far the game got.
        Log.Info($"The scene {name} begins.");
        Log.Guard(() => Catalog.BuildScene(name));
        Components.StartNewcomers();
    }
}
