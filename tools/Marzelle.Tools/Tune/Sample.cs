using Marzelle.Game.Board;

namespace Marzelle.Tools;

/// <summary>
/// The games played on one layout of a level. The bot never looks at the moves that it has left, so a game with moves to spare
/// tells how it would have ended under any tighter budget.
/// </summary>
public sealed class Sample
{
    /// <summary>The shares of wins that get no further than one star, and than two.</summary>
    private const double UpToOneStar = 0.5, UpToTwoStars = 0.8;

    /// <summary>The first star lies far below the poorest win, for boosters win levels with fewer points.</summary>
    private const double FirstStarShare = 0.25;

    /// <summary>The panda's meter fills once in a typical game, in time to help with its end.</summary>
    private const double PandaShare = 0.6;

    /// <summary>
    /// A newcomer wins the first levels with far fewer moves to spare than the bot, and so with a far smaller bonus. Its wins with
    /// this share of the moves left stand for theirs.
    /// </summary>
    public const double NewcomersLeft = 1 / 3.0;

    /// <summary>
    /// How far the second star stands below the poorest such win of the tuning, so that the wins of other games, which may be a
    /// little poorer still, reach it too.
    /// </summary>
    private const double NewcomersMargin = 0.15;

    private readonly List<(int Budget, Outcome Outcome)> games = [];

    public int Count => games.Count;

    /// <param name="budget">The moves that the game's bonus was reckoned from.</param>
    public void Add(int budget, Outcome outcome) => games.Add((budget, outcome));

    /// <summary>The budget whose win rate comes nearest to the wanted one; null if too few games were won to tell.</summary>
    public int? MovesFor(double winRate)
    {
        var needed = games.Where(game => game.Outcome.Ending == Ending.Won).Select(game => game.Outcome.Moves).Order().ToList();

        // Of n games, the k-th shortest stands for a win rate of k / (n + 1).
        var rank = Math.Clamp(winRate * (Count + 1), 1, Count);
        if (rank > needed.Count)
            return null;
        var enough = needed[(int)Math.Ceiling(rank) - 1];
        return WinsWith(enough) - rank <= rank - WinsWith(enough - 1) ? enough : enough - 1;

        int WinsWith(int moves) => needed.Count(each => each <= moves);
    }

    /// <summary>The row with this budget, and with the scores that the wins within it call for.</summary>
    public Tuning Settle(Tuning tuning, int moves)
    {
        var wins = games.FindAll(game => game.Outcome.Ending == Ending.Won && game.Outcome.Moves <= moves);
        var beforeBonus = wins.Select(win => win.Outcome.ScoreAtGoal).Order().ToList();
        var scores = wins
            .Select(win => win.Outcome.Score + CalcScore.iSurplusMoveNumber * (moves - Math.Max(win.Budget, win.Outcome.Moves)))
            .Order().ToList();
        var second = Round(Quantile(scores, UpToOneStar));
        return tuning with
        {
            Moves = moves,
            Star1 = Round(beforeBonus[0] * FirstStarShare),
            Star2 = second,
            Star3 = Math.Max(Round(Quantile(scores, UpToTwoStars)), Round(second * 1.05)),
            Panda = Round(Quantile(beforeBonus, 0.5) * PandaShare),
        };
    }

    /// <summary>The row with its second star within reach of every win that leaves a newcomer's share of the moves.</summary>
    /// <param name="newcomers">
    /// Games played with at most <see cref="NewcomersLeft"/> of the moves left at a win. A win that needed more moves than that
    /// leaves fewer, and has no say.
    /// </param>
    public static Tuning ForNewcomers(Tuning row, IEnumerable<Outcome> newcomers)
    {
        var left = Attempt.MovesIn(NewcomersLeft, row.Moves);
        var scores = newcomers.Where(game => game.Ending == Ending.Won && game.Left >= left).Select(game => game.Score).Order().ToList();
        if (scores.Count == 0)
            return row;
        var second = Math.Min(row.Star2, RoundDown(scores[0] * (1 - NewcomersMargin)));
        return row with { Star2 = second, Star3 = Math.Max(row.Star3, Round(second * 1.05)) };
    }

    private static double Quantile(List<int> sorted, double share)
    {
        var place = Math.Clamp(share * (sorted.Count + 1) - 1, 0, sorted.Count - 1);
        return double.Lerp(sorted[(int)place], sorted[(int)Math.Ceiling(place)], place % 1);
    }

    private static int Round(double score) => Math.Max(1, (int)Math.Round(score / 100)) * 100;

    /// <summary>For a score that should be reached: the ones it stands for pass it.</summary>
    private static int RoundDown(double score) => Math.Max(1, (int)Math.Floor(score / 100)) * 100;
}
