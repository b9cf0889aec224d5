using System.Text.Json.Serialization;
using Marzelle.Game.Board;

namespace Marzelle.Tools;

/// <summary>How the bot fared on a level, in all its variants together.</summary>
internal sealed class LevelReport(int level, IReadOnlyList<(Attempt Attempt, Outcome Outcome)> games)
{
    public int Level => level;
    public int Tries => games.Count;
    public int Wins => Count(Ending.Won);
    public int Stuck => Count(Ending.Stuck);
    public int Errors => Count(Ending.Error);

    /// <summary>How many wins earned no star, one, two and three.</summary>
    public int[] Stars =>
        [.. Enumerable.Range(0, 4).Select(stars => games.Count(game => (game.Outcome.Ending, game.Outcome.Stars) == (Ending.Won, stars)))];

    /// <summary>Each win's score, the moves that it had left for its bonus, and its stars; lowest score first.</summary>
    public Win[] Scores =>
    [
        .. games.Select(game => game.Outcome).Where(outcome => outcome.Ending == Ending.Won)
            .Select(outcome => new Win(outcome.Score, outcome.Left, outcome.Stars)).OrderBy(win => win.Score),
    ];

    /// <summary>Game time, of all the games together.</summary>
    public int Seconds => (int)games.Sum(game => game.Outcome.Seconds);

    [JsonIgnore]
    public bool IsWon => !NeverWon.Any();

    private IEnumerable<IGrouping<string, Ending>> NeverWon =>
        games.GroupBy(game => game.Attempt.Name, game => game.Outcome.Ending).Where(endings => !endings.Contains(Ending.Won));

    public IEnumerable<string> Failures() =>
    [
        .. games.Where(game => game.Outcome.Fault != null)
            .Select(game => $"Level {game.Attempt.Name}, seed {game.Attempt.Seed}: {game.Outcome.Fault}\n  Replay: {game.Attempt.Replay}"),
        .. NeverWon.Select(endings => $"Level {endings.Key} was not won in {endings.Count()} tries, from seed {games[0].Attempt.Seed} on"),
    ];

    private int Count(Ending ending) => games.Count(game => game.Outcome.Ending == ending);
}

internal sealed record Win(int Score, int Left, int Stars);
