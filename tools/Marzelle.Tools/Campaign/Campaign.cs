using Marzelle.Game.Board;
using Marzelle.Game.Core;

namespace Marzelle.Tools;

/// <summary>
/// Every level of the game: the hand-made ones of tools/campaign/, and a recipe for each of the others. A level depends on
/// nothing but its name and its <see cref="Tuning"/>, and building one needs no running game.
/// </summary>
public sealed class Campaign
{
    public const int Levels = DataManager.iLevelMax;
    public const int LevelsWithVariant = LevelManager.LastLevelWithVariant;

    private readonly Dictionary<string, HandMadeLevel> handMade;
    private readonly Dictionary<Mechanic, int> introductions = [];
    private readonly Schedule schedule;

    public Campaign()
    {
        handMade = DrawingFile.ReadAll("levels").Select(block => new HandMadeLevel(block)).ToDictionary(level => level.Name);
        var drawn = handMade.Values.Select(level => level.Draft(ease: 0).ToLevel(level.Name, new Tuning()))
            .Where(level => !IsVariant(level.LevelName)).ToDictionary(level => NumberOf(level.LevelName));
        foreach (var (number, level) in drawn.OrderBy(entry => entry.Key))
        {
            foreach (var mechanic in Mechanics.Of(level))
                introductions.TryAdd(mechanic, number);
        }

        schedule = new Schedule(drawn, Silhouette.ReadAll(), KnownAt);
    }

    /// <summary>"1" to "850", then "1_1" to "10_1".</summary>
    public static IReadOnlyList<string> Names { get; } =
    [
        .. Enumerable.Range(1, Levels).Select(number => $"{number}"),
        .. Enumerable.Range(1, LevelsWithVariant).Select(number => $"{number}_1"),
    ];

    public static int NumberOf(string name) => int.Parse(name.Split('_')[0]);

    public static bool IsVariant(string name) => name.Contains('_');

    /// <summary>Null for a level that comes from a recipe.</summary>
    public HandMadeLevel? HandMade(string name) => handMade.GetValueOrDefault(name);

    /// <summary>The share of its tries that the bot should win.</summary>
    public double TargetWinRate(string name) => Curve.WinRate(NumberOf(name), HandMade(name)?.Steps.Count > 0);

    public LevelDefinition Build(string name, Tuning tuning)
    {
        var number = NumberOf(name);
        var draft = HandMade(name)?.Draft(tuning.Ease) ?? Recipe.Cook(schedule[number], KnownAt(number), tuning);
        return draft.ToLevel(name, tuning);
    }

    /// <summary>The text of the level's file.</summary>
    public string Json(string name, Tuning tuning) => CampaignOutput.FileText(Build(name, tuning));

    private HashSet<Mechanic> KnownAt(int number) => [.. introductions.Where(first => first.Value < number).Select(first => first.Key)];
}
