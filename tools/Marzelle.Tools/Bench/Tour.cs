using Marzelle.Game.Board;
using Marzelle.Game.Core;
using Marzelle.Game.LevelUi;
using Marzelle.Game.Rules;
using Marzelle.Host;

namespace Marzelle.Tools;

/// <summary>A stretch of a tour, in steps.</summary>
internal sealed record Leg(string Name, long From, long To)
{
    public IEnumerable<FrameCost> FramesIn(ReplayReport report) => report.Frames.Where(frame => frame.Step > From && frame.Step <= To);
}

/// <summary>Plays a way through the game without a window and records it, for a window to play again and measure.</summary>
internal sealed class Tour : IDisposable
{
    public const string SceneChange = "scene change", Fling = "map fling", Cascades = "cascades", Bonus = "bonus";
    public const string AtRest = "board at rest";

    private const float ArrivalSeconds = 1;

    private readonly Driver game;
    private readonly Replay replay;

    public Tour(LaunchOptions options, int levelsPassed, int stepsPerFrame = 1)
        : this(options, NewPreferences(levelsPassed), stepsPerFrame)
    {
    }

    private Tour(LaunchOptions options, Dictionary<string, long> preferences, int stepsPerFrame)
    {
        replay = new Replay { Preferences = preferences, StepsPerFrame = stepsPerFrame };
        game = new Driver(options);
        replay.Prepare(game.Preferences);
        game.Stage.Input.Added += input => replay.Inputs.Enqueue((Clock.Step, input));
    }

    public List<Leg> Legs { get; } = [];

    /// <summary>A tour of a new player's first start, in a fresh data folder: the title, and the welcome over it.</summary>
    public static Tour OfNewPlayer(LaunchOptions options) => new(options, [], 1);

    /// <summary>Whether the window keeps to the clock, drawing less when it falls behind, rather than measuring every frame.</summary>
    public bool KeepsTime
    {
        get => replay.KeepsTime;
        set => replay.KeepsTime = value;
    }

    public void Linger(string name, float seconds) => Record(name, () => game.Wait(seconds));

    public void VisitMap()
    {
        Jump(EnumSceneType.LevelScene, 1);
        Record("map", () =>
        {
            game.Wait(2);
            for (var tries = 0; game.Panels.Count > 0 && tries < 5; tries++)
            {
                game.Back();
                game.Wait(1);
            }
        });
    }

    /// <summary>Throws the map as hard as a finger can, towards the later levels for 1 and back for -1.</summary>
    public void FlingMap(int direction, int times) => Record(Fling, () =>
    {
        var (view, reach) = (game.Find("MapScrollView").Get<ScrollView>(), new Vector2(0, 400 * direction));
        for (var i = 0; i < times; i++)
        {
            var before = view.Offset;
            game.Drag(Screen.Centre + reach, Screen.Centre - reach);
            game.Wait(1);
            if (view.Offset == before && i == 0)
                throw new DriveException($"The map did not move in {game.State()}");
        }
    });

    public void PlayLevel(int level)
    {
        Jump(EnumSceneType.GameScene, level);
        var bot = new Bot(game);
        Record("level opening", () => game.Until(() => game.TakesSwipe || Guide.action.MustExist().isOpenGuide, "the board to be ready"));
        Record(Cascades, () => bot.Play());
        if (PassLevel.isWinFlag)
            Record(Bonus, bot.Finish);
        Linger("result", 3);
    }

    private static Dictionary<string, long> NewPreferences(int levelsPassed) =>
        new() { [PrefKeys.ConsentGiven.Name] = 1, [PrefKeys.PassedLevel.Name] = levelsPassed };

    /// <summary>Opens a level and leaves its board alone, as a player who stops to think.</summary>
    public void RestOnLevel(int level, float seconds)
    {
        Jump(EnumSceneType.GameScene, level);
        Record("level opening", () => game.Until(() => game.TakesSwipe, "the board to be ready"));
        Linger(AtRest, seconds);
    }

    /// <summary>Has the window play what has been recorded, or its first steps up to a given one.</summary>
    public (double StartMs, ReplayReport Report) PlayIn(MeasuredWindow window, long until = long.MaxValue)
    {
        replay.Steps = Math.Min(Clock.Step, until);
        var result = window.Play(replay);
        // A replay cut short has scored less, and only what is played to the end can be checked.
        return replay.Steps < Clock.Step || result.Report.Score == LevelManager.LevelScore
            ? result
            : throw new DriveException($"The window scored {result.Report.Score} with the swipes that scored {LevelManager.LevelScore}.");
    }

    /// <summary>Writes what has been recorded, for a window to play with --replay.</summary>
    public void Save(string file)
    {
        replay.Steps = Clock.Step;
        replay.Save(file);
    }

    public void Dispose() => game.Dispose();

    private void Jump(EnumSceneType scene, int level) => Record(SceneChange, () =>
    {
        var jump = new SceneJump(Clock.Step, scene, level);
        replay.Jumps.Enqueue(jump);
        jump.Make();
        game.Wait(ArrivalSeconds);
    });

    private void Record(string name, Action play)
    {
        var from = Clock.Step;
        play();
        Legs.Add(new Leg(name, from, Clock.Step));
    }
}
