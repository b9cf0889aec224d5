using Marzelle.Game.Board;

namespace Marzelle.Tools;

/// <summary>Finds a level's row of the tuning table: a layout that makes a game of pleasant length, then its moves and scores.</summary>
/// <param name="folder">An asset folder that the workers search first, for the layouts on trial.</param>
internal sealed class LevelTuner(Campaign campaign, string name, Workers workers, string folder)
{
    /// <summary>Far from the seeds of a playtest, so that it is a fair test of the tuning.</summary>
    private const int FirstSeed = 1_000_000;

    private const int GamesPerRound = 6;
    private const int MostLayouts = 14;
    private const int FewestMoves = 15, FewestMovesInLesson = 20, IdealMoves = 25, MostMoves = 38;

    /// <summary>A game that takes longer than this is given up.</summary>
    private const int MoveLimit = 52;

    private const int HardestEase = -4, SoftestEase = 5;

    /// <summary>After this many eases that did not fit, a recipe draws another board.</summary>
    private const int EasesPerVariant = 4;

    private readonly double winRate = campaign.TargetWinRate(name);
    private readonly bool isHandMade = campaign.HandMade(name) != null;

    /// <summary>The first levels are where a newcomer learns the game, so their stars are set for one.</summary>
    private readonly bool isOpening = Campaign.NumberOf(name) <= Campaign.LevelsWithVariant;
    private readonly HashSet<(int Ease, int Variant)> tried = [];

    public List<string> Failures { get; } = [];

    /// <summary>The levels with a floor to keep, the hardest and the opening ones, are measured more closely.</summary>
    private int Care => winRate switch { > 0.95 => 4, < 0.36 => 2, _ => isHandMade ? 2 : 1 };

    /// <summary>Someone who meets a mechanic for the first time needs more moves than the bot, which knows them all.</summary>
    private int LeastBudget => campaign.HandMade(name)?.Steps.Count > 0 || winRate > 0.95 ? FewestMovesInLesson : FewestMoves;

    /// <summary>The row as it was, and a failure, if no layout will do.</summary>
    public async Task<Tuning> Tune(Tuning start, int games)
    {
        for (var tuning = start; tuning != null && tried.Count < MostLayouts;)
        {
            tried.Add((tuning.Ease, tuning.Variant));
            var sample = new Sample();
            var moves = TryWrite(tuning) ? await Measure(sample, games * Care) : null;
            if (moves is { } enough && Fits(enough) && sample.Count >= games * Care)
            {
                var row = sample.Settle(tuning, Math.Max(enough, LeastBudget));
                return isOpening ? Sample.ForNewcomers(row, await PlaySlowly(row.Moves, games * Care)) : row;
            }
            tuning = Next(tuning, moves ?? MostMoves);
        }
        Failures.Add($"Level {name} has no layout that is won {winRate:P0} of the time in {FewestMoves} to {MostMoves} moves");
        return start;
    }

    /// <summary>A hand-made level may be as short as its author likes.</summary>
    private bool Fits(int moves, int slack = 0) => moves <= MostMoves + slack && (isHandMade || moves >= FewestMoves - slack / 2);

    private bool TryWrite(Tuning tuning)
    {
        try
        {
            File.WriteAllText(Path.Combine(folder, LevelFile.PathOf(name) + ".txt"), campaign.Json(name, tuning));
            return true;
        }
        catch (StartException)
        {
            // No recipe fits this ease, and another may.
            return false;
        }
    }

    /// <summary>The budget for the wanted win rate. It stops early on a layout that is plainly too long or too short.</summary>
    private async Task<int?> Measure(Sample sample, int games)
    {
        int? moves = null;
        while (sample.Count < games)
        {
            var budget = Math.Max(moves ?? IdealMoves, LeastBudget);
            var trial = new Trial(budget, Limit: moves == null || winRate > 0.8 ? MoveLimit : Math.Min(MoveLimit, budget * 5 / 4 + 3));
            var attempts = Enumerable.Range(FirstSeed + sample.Count, GamesPerRound)
                .Select(seed => new Attempt(Campaign.NumberOf(name), Campaign.IsVariant(name) ? 2 : 1, seed) { Trial = trial }).ToList();
            foreach (var (attempt, outcome) in attempts.Zip(await Task.WhenAll(attempts.Select(workers.Play))))
            {
                sample.Add(budget, outcome);
                if (outcome.Fault != null)
                    Failures.Add($"Level {name} with (ease, variant) {tried.Last()}, seed {attempt.Seed}: {outcome.Fault}");
            }
            moves = sample.MovesFor(winRate);

            // The first round asks for the middle of the range, so that a layout is seldom dropped after many games.
            if (!Fits(moves ?? MoveLimit, slack: sample.Count == GamesPerRound && !isHandMade ? -4 : 2))
                break;
        }
        return moves;
    }

    /// <summary>The same games again, each won with no more than a newcomer's share of the moves left.</summary>
    private async Task<Outcome[]> PlaySlowly(int moves, int games)
    {
        var trial = new Trial(moves, Limit: moves);
        var attempts = Enumerable.Range(FirstSeed, games)
            .Select(seed => new Attempt(Campaign.NumberOf(name), Campaign.IsVariant(name) ? 2 : 1, seed)
            {
                Trial = trial,
                LeftShare = Sample.NewcomersLeft,
            }).ToList();
        var outcomes = await Task.WhenAll(attempts.Select(workers.Play));
        foreach (var (attempt, outcome) in attempts.Zip(outcomes).Where(game => game.Second.Fault != null))
            Failures.Add($"Level {name} played slowly, seed {attempt.Seed}: {outcome.Fault}");
        return outcomes;
    }

    /// <summary>The ease that should bring the level to its ideal length, or else another board; null if there is neither.</summary>
    private Tuning? Next(Tuning tuning, int moves)
    {
        var steps = isHandMade ? 1 : (int)Math.Round(Math.Log((double)IdealMoves / moves, Tuning.Load(1)));
        var eased = tuning with { Ease = Math.Clamp(tuning.Ease + steps, HardestEase, SoftestEase) };
        var easesTried = tried.Count(layout => layout.Variant == tuning.Variant);
        if (!tried.Contains((eased.Ease, eased.Variant)) && (isHandMade || easesTried < EasesPerVariant))
            return eased;
        return isHandMade ? null : tuning with { Ease = 0, Variant = tuning.Variant + 1 };
    }
}
