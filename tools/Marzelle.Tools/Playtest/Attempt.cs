using Marzelle.Game.Board;
using Marzelle.Game.Core;
using Marzelle.Game.Rules;
using Marzelle.Host;

namespace Marzelle.Tools;

public enum Ending { Won, Lost, Stuck, Error }

/// <summary>Moves in place of the level's own, for finding out how many it needs.</summary>
/// <param name="Budget">What is left of these at a win goes into the bonus.</param>
/// <param name="Limit">The bot may make this many.</param>
public sealed record Trial(int Budget, int Limit);

/// <param name="Moves">How many moves were made.</param>
/// <param name="ScoreAtGoal">Before the bonus.</param>
/// <param name="Score">On the win board, for a level that was won.</param>
/// <param name="Seconds">Game time.</param>
/// <param name="Fault">What went wrong in a game that got stuck or met an error.</param>
/// <param name="Left">The moves left at a win, which the bonus turned into specials.</param>
public sealed record Outcome(
    Ending Ending, int Moves = 0, int ScoreAtGoal = 0, int Score = 0, int Stars = 0, double Seconds = 0, string? Fault = null,
    int Left = 0);

/// <summary>One game of the bot's, from a fresh start. The same attempt always ends the same way.</summary>
/// <param name="Variant">1, or 2 for the second set of first levels.</param>
public sealed record Attempt(int Level, int Variant, int Seed)
{
    public Trial? Trial { get; init; }

    /// <summary>At a win, at most this share of the moves is left for the bonus, as for a player slower than the bot.</summary>
    public double? LeftShare { get; init; }

    /// <summary>The level as its file is named, without "lv".</summary>
    public string Name => Variant == 1 ? $"{Level}" : $"{Level}_1";

    /// <summary>A shell command that plays this very game again.</summary>
    public string Replay =>
        $"printf '{string.Join("\\n", Script)}\\nautoplay\\nwait {Bot.StuckAfter}\\nstate' | ./dev drive - --seed {Seed}";

    /// <summary>A player who has come as far as this level.</summary>
    private string[] Script =>
    [
        $"set {PrefKeys.ConsentGiven} 1",
        $"set {PrefKeys.LevelType} {Variant}",
        $"set {PrefKeys.PassedLevel} {Level - 1}",
        $"level {Level}",
    ];

    public static int[] VariantsOf(int level) => level <= Campaign.LevelsWithVariant ? [1, 2] : [1];

    public Outcome Play(LaunchOptions options)
    {
        using var game = new Driver(options with { DataDir = null, Seed = Seed });
        try
        {
            game.Run(string.Join('\n', Script));
            return PlayOut(new Bot(game));
        }
        catch (DriveException failure)
        {
            return new Outcome(failure is StuckException ? Ending.Stuck : Ending.Error, Seconds: Clock.Time, Fault: failure.Message);
        }
    }

    private Outcome PlayOut(Bot bot)
    {
        if (Trial != null)
            LevelManager.iNowMove = Trial.Limit;
        var (won, scoreAtGoal, moves) = (bot.Play(), LevelManager.LevelScore, PassLevel.iMoveCount);
        if (!won)
            return new Outcome(Ending.Lost, moves, Seconds: Clock.Time);
        if (Trial != null)
            LevelManager.iNowMove = Math.Max(0, Trial.Budget - moves);
        if (LeftShare is { } share)
            LevelManager.iNowMove = Math.Min(LevelManager.iNowMove, MovesIn(share, Trial?.Budget ?? LevelManager.Instance.iConfigMove));
        var left = LevelManager.iNowMove;
        bot.Finish();
        return new Outcome(Ending.Won, moves, scoreAtGoal, LevelManager.LevelScore, LevelManager.Instance.iStarResult, Clock.Time)
        {
            Left = left,
        };
    }

    /// <summary>A share of a number of moves, rounded down; a third of 24 is 8, though a third is not exact in binary.</summary>
    public static int MovesIn(double share, int moves) => (int)Math.Floor(share * moves + 1e-9);
}
