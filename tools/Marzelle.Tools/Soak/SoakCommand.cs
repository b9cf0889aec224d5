/*
 * Splits the wanted game time into games of at most ten minutes, each with a seed of its own, and
 * reports on them together. Run plays one SoakGame per slice and catches its DriveException, so
 * the next seed is still played after a failure. Create turns the result into the exit code: 0
 * only if no game got stuck or failed.
 */
using System.CommandLine;
using Marzelle.Game.Core;
using Marzelle.Host;

namespace Marzelle.Tools;

internal static class SoakCommand
{
    private const int MinutesPerGame = 10;

    public static Command Create()
    {
        var minutes = Batch.CountOption("--minutes", "Game time", usually: 60);
        var paced = new Option<bool>("--paced") { Description = "Plays no faster than real time while a request is on the network" };
        var description = $"Taps, swipes and jumps the clock at random; every {MinutesPerGame} minutes take the next seed";
        var command = new Command("soak", description) { minutes, paced };
        command.SetAction(parsed => Run(LaunchOptions.From(parsed), parsed.GetValue(minutes), parsed.GetValue(paced)) ? 0 : 1);
        return command;
    }

    /// <returns>Whether all is well.</returns>
    private static bool Run(LaunchOptions options, int minutes, bool paced)
    {
        var (games, steps, wins, stuck, errors) = (0, 0L, 0, 0, 0);
        HashSet<UIPanelType> panels = [];
        for (var left = minutes; left > 0; left -= MinutesPerGame)
        {
            // With 25 minutes and no seed given, seeds 1 and 2 play 10 minutes each and seed 3 the
            // last 5.
            var (seed, length) = (unchecked((options.Seed ?? 1) + games++), Math.Min(left, MinutesPerGame));
            var game = new SoakGame(options, seed, paced);
            try
            {
                game.Play(TimeSpan.FromMinutes(length));
            }
            catch (DriveException failure)
            {
                // StuckException is itself a DriveException, so it is told apart here; either kind
                // fails the run.
                if (failure is StuckException)
                    stuck++;
                else
                    errors++;
                Console.WriteLine($"./dev soak --seed {seed} --minutes {length} fails at step {game.Steps}: {failure.Message}");
            }
            (steps, wins) = (steps + game.Steps, wins + game.Wins);
            // Stands after the catch, so a game that failed still adds the panels it reached.
            panels.UnionWith(game.PanelsSeen);
        }
        Console.WriteLine($"{steps / Clock.StepsPerSecond / 60} minutes in {games} games: {wins} levels won");
        Console.WriteLine($"Panels not seen: {string.Join(", ", Enum.GetValues<UIPanelType>().Except(panels))}");
        Console.WriteLine($"{stuck} stuck, {errors} errors");
        return stuck + errors == 0;
    }
}
