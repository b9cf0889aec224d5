using Marzelle.Game.Core;
using Marzelle.Game.Shop;
using Marzelle.Host;
using SkiaSharp;

namespace Marzelle.Tools;

/// <summary>The game did something wrong, or could not do what a script asked.</summary>
public class DriveException(string message) : Exception(message);

/// <summary>
/// Plays the game without a window, for scripts, tools and tests alike. The game boots at the first call that needs it, and
/// any error that it logs ends the drive.
/// </summary>
public sealed partial class Driver(LaunchOptions? options = null) : IDisposable
{
    public const float Patience = 120;

    /// <summary>Enough for the title scene and the start-up to have run.</summary>
    private const int BootSteps = 2;

    private readonly Renderer renderer = new();
    private Stage? stage;

    /// <summary>Raised after every step, when its save has been committed.</summary>
    public event Action? Stepped;

    public GameRun GameRun { get; } = new((options ??= new LaunchOptions()) with { Seed = options.Seed ?? 1 }) { Browser = _ => { } };
    public SteppedTime Time { get; init; } = new();

    /// <summary>
    /// Steps no faster than real time while a request of the game's is on the network, so that the request's time limit, which is
    /// real, passes in as much game time as it would in a window.
    /// </summary>
    public bool PacedOnTheNetwork { get; init; }
    public IAudioOutput? Audio { get; init; }
    public Preferences Preferences => GameRun.Preferences;
    public Stage Stage => stage ?? Boot().stage!;

    /// <summary>The open panels, bottom first.</summary>
    public IReadOnlyList<UIPanelType> Panels =>
        stage == null ? [] : [.. UI.Instance.OpenPanels.Reverse().Select(panel => panel.GetUIPanelType())];

    /// <summary>Changes the settings, before the game boots.</summary>
    public Driver With(Func<GameSettings, GameSettings> change)
    {
        GameRun.Settings = change(GameRun.Settings);
        return this;
    }

    /// <summary>Plays the China edition, in its own language.</summary>
    public Driver InChina() => With(settings => settings with { China = true, Language = LanguageType.Simplified_Chinese });

    /// <summary>Plays the international edition in Chinese.</summary>
    public Driver InChinese() => With(settings => settings with { Language = LanguageType.Simplified_Chinese });

    /// <summary>Plays as someone who has accepted the terms, so that no panel covers the title.</summary>
    public Driver WithConsent()
    {
        Preferences.Set(PrefKeys.ConsentGiven, 1);
        return this;
    }

    public Driver Boot()
    {
        if (stage == null)
        {
            stage = GameRun.Start(Time, Audio);
            Step(BootSteps);
        }
        return this;
    }

    public void Step(int steps = 1)
    {
        for (var i = 0; i < steps; i++)
        {
            Stage.Step();
            ThrowOnError();
            if (PacedOnTheNetwork && !WebRequest.Latest.IsCompleted)
                Thread.Sleep(TimeSpan.FromSeconds(1.0 / Clock.StepsPerSecond));
            Stepped?.Invoke();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds * Clock.StepsPerSecond - 0.001f));

    public void Until(Func<bool> condition, string what = "the condition", float seconds = Patience)
    {
        Boot();
        for (var steps = 0; !condition(); steps++)
        {
            if (steps > seconds * Clock.StepsPerSecond)
                throw new DriveException($"Stuck: waited {seconds} s for {what} in {State()}");
            Step();
        }
    }

    public void UntilScene(string name) => Until(() => Stage.SceneName == name, $"the scene {name}");

    /// <summary>Waits until the panel is on top and has come to rest.</summary>
    public void UntilPanel(UIPanelType kind) =>
        Until(() => UI.Instance.TopPanel is { IsSettled: true } top && top.GetUIPanelType() == kind, $"the panel {kind}");

    /// <summary>Opens a panel. One that is told by its opener what to show gets an example, unless something was chosen.</summary>
    public void Open(UIPanelType kind)
    {
        Boot();
        var data = DataManager.Instance;
        if (kind == UIPanelType.SaleChina && data.iSaleKey == 0)
            data.iSaleKey = ChinaOffer.FirstPack;
        if (kind == UIPanelType.Unlook && data.FreeDropsID == 0)
            data.FreeDropsID = RewardTypeCode.Brush;
        UI.Instance.OpenPanel(kind);
        ThrowOnError();
    }

    public void GoTo(EnumSceneType scene)
    {
        Boot();
        SceneManager.Instance.ChangeScene(scene);
        Step();
        UntilScene(SceneManager.Instance.GetSceneName(scene)!);
    }

    /// <summary>Removes the open panels at once, and those that wait their turn.</summary>
    public void ClosePopUps()
    {
        UI.Instance.GetListUIType().Clear();
        UI.Instance.ClosePanel(isShowExit: false, clearAllUI: true);
    }

    public SKImage Capture(float scale = 1)
    {
        var image = renderer.Capture(Stage, scale);
        ThrowOnError();
        return image;
    }

    public void Shot(string file)
    {
        using var image = Capture();
        image.SavePng(file);
    }

    /// <summary>Ends the game as a player does. Disposing without this is a crash between two steps.</summary>
    public void Quit()
    {
        Stage.Quit();
        ThrowOnError();
    }

    public void Dispose() => GameRun.Dispose();

    private static void ThrowOnError()
    {
        if (Log.Errors.Count > 0)
            throw new DriveException($"The game logged an error: {Log.Errors[0]}");
    }
}
