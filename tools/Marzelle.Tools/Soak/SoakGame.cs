using Marzelle.Game.Board;
using Marzelle.Game.Core;
using Marzelle.Game.Rules;
using Marzelle.Host;

namespace Marzelle.Tools;

/// <summary>
/// One player's game under the monkey, through any number of restarts. The same seed always plays the same way. After each
/// spell of the monkey's, the pilot has to find its way to a board and move there, which it cannot in a game that is stuck.
/// </summary>
/// <param name="paced">Steps no faster than real time while the game waits for the network.</param>
public sealed class SoakGame(LaunchOptions options, int seed, bool paced = false)
{
    private const int SpellsBetweenRestarts = 12;

    /// <summary>
    /// How long a game that got stuck while passing through the loading scene is given to leave it: a level that cannot be
    /// loaded leads back to the map, through the loading scene again, once its download has failed.
    /// </summary>
    private const float SecondsToLeaveLoading = 30;

    /// <summary>What the player owns, of which there can never be less than none.</summary>
    public static readonly IReadOnlyList<PrefKey<int>> Stocks =
    [
        PrefKeys.Gold, PrefKeys.SecondCurrency, PrefKeys.LoveCount, PrefKeys.OneLifeItems, PrefKeys.FiveLivesItems,
        .. BoosterInfo.All.Select(booster => booster.Stock),
    ];

    private readonly Chance chance = new(seed);
    private readonly SteppedTime time = new();
    private GameSettings? settings;
    private Dictionary<string, object>? save;

    /// <summary>Steps played, over all starts.</summary>
    public long Steps { get; private set; }
    public int Wins { get; private set; }
    public HashSet<UIPanelType> PanelsSeen { get; } = [];

    /// <exception cref="DriveException">The game logged an error, overdrew a stock, skipped a level or got stuck.</exception>
    public void Play(TimeSpan length)
    {
        while (Steps < length.TotalSeconds * Clock.StepsPerSecond)
        {
            using var game = Start();
            try
            {
                PlayUntilRestart(game, length);
            }
            catch (StuckException stuck) when (game.Stage.SceneName == SceneManager.LoadingSceneName)
            {
                for (var steps = 0; game.Stage.SceneName == SceneManager.LoadingSceneName
                    && steps < SecondsToLeaveLoading * Clock.StepsPerSecond; steps++)
                {
                    game.Step();
                }
                throw new StuckException($"{stuck.Message}, and {SecondsToLeaveLoading} s later in {game.State()}");
            }
            if (game.Stage.QuitRequested || chance.Range(0, 2) == 0)
                game.Quit();
            save = new(game.Preferences.All);
        }
    }

    /// <summary>A data folder or settings that the options name are played as they are.</summary>
    private Driver Start()
    {
        var game = new Driver(options with { Seed = chance.Range(0, int.MaxValue) }) { Time = time, PacedOnTheNetwork = paced };
        game.With(given => settings ??= options.SettingsFile == null ? StartingSave.Edition(given, chance) : given);
        if (game.GameRun.IsThrowAway)
            Load(game.Preferences);
        var wasWon = false;
        game.Stepped += () =>
        {
            Steps++;
            Wins += PassLevel.isWinFlag && !wasWon ? 1 : 0;
            wasWon = PassLevel.isWinFlag;
            Inspect(game);
        };
        return game;
    }

    private void Load(Preferences preferences)
    {
        if (save == null)
            StartingSave.Fill(preferences, chance);
        foreach (var (key, value) in save ?? [])
        {
            switch (value)
            {
                case long whole: preferences.Set(key, whole); break;
                case double number: preferences.Set(key, (float)number); break;
                case string text: preferences.Set(key, text); break;
            }
        }
    }

    private void PlayUntilRestart(Driver game, TimeSpan length)
    {
        var (monkey, pilot) = (new Monkey(game.Boot(), chance), new Pilot(game));
        do
        {
            for (var deeds = chance.Range(1, chance.Pick([6, 30, 120])); deeds > 0 && !game.Stage.QuitRequested; deeds--)
                monkey.Act();
            pilot.MakeMoves(chance.Pick([1, 1, 3, 12]));
            if (chance.Range(0, 4) == 0)
                pilot.Until(() => PassLevel.isWinFlag || UI.Instance.TopPanel != null);
        }
        while (Steps < length.TotalSeconds * Clock.StepsPerSecond && !game.Stage.QuitRequested
            && chance.Range(0, SpellsBetweenRestarts) > 0);
    }

    private void Inspect(Driver game)
    {
        if (UI.Instance.TopPanel is { } panel)
            PanelsSeen.Add(panel.GetUIPanelType());
        if (game.IsOnBoard && LevelManager.Instance.iLevelIndex > UserManager.Instance.iNowPassLevelID + 1)
            throw new DriveException($"A level was skipped in {game.State()}");
        foreach (var stock in Stocks)
        {
            if (game.Preferences.Get(stock) is < 0 and var count)
                throw new DriveException($"{stock} is {count} in {game.State()}");
        }
    }
}
