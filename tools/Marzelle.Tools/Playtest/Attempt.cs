using Marzelle.Host;

namespace Marzelle.Tools;

public enum Ending { Won, Lost, Stuck, Error }

/// <param name="Moves">How many moves were made.</param>
/// <param name="Score">On the win board, for a level that was won.</param>
/// <param name="Seconds">Game time.</param>
/// <param name="Fault">What went wrong in a game that got stuck or met an error.</param>
public sealed record Outcome(Ending Ending, int Moves = 0, int Score = 0, int Stars = 0, double Seconds = 0, string? Fault = null);

/// <summary>One game of the bot's, from a fresh start. The same attempt always ends the same way.</summary>
/// <param name="Variant">1, or 2 for the second set of first levels.</param>
public sealed record Attempt(int Level, int Variant, int Seed)
{
    private const int LastLevelWithVariant = 10;

    /// <summary>The level as its file is named, without "lv".</summary>
    public string Name => Variant == 1 ? $"{Level}" : $"{Level}_1";

    /// <summary>A shell command that plays this very game again.</summary>
    public string Replay => $"printf '{string.Join("\\n", Script)}\\nautoplay\\nstate' | ./dev drive - --seed {Seed}";

    /// <summary>A player who has come as far as this level.</summary>
    private string[] Script =>
        [$"set {PrefKeys.ConsentGiven} 1", $"set {PrefKeys.LevelType} {Variant}", $"set {PrefKeys.PassedLevel} {Level - 1}", $"level {Level}"];

    public static int[] VariantsOf(int level) => level <= LastLevelWithVariant ? [1, 2] : [1];

    public Outcome Play(LaunchOptions options)
    {
        using var game = new Driver(options with { DataDir = null, Seed = Seed });
        try
        {
            game.Run(string.Join('\n', Script));
            var bot = new Bot(game);
            var won = bot.Play();
            if (won)
                bot.Finish();
            return new Outcome(won ? Ending.Won : Ending.Lost, PassLevel.iMoveCount, LevelManager.LevelScore, LevelManager.Instance.iStarResult, Clock.Time);
        }
        catch (DriveException failure)
        {
            return new Outcome(failure is StuckException ? Ending.Stuck : Ending.Error, Seconds: Clock.Time, Fault: failure.Message);
        }
    }
}
