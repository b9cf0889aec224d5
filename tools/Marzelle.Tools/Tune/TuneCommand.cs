/*
 * Builds the command that tunes the chosen campaign levels concurrently and returns 0 only when no
 * failure was counted. Each level gets its own LevelTuner, while the campaign, the workers, the
 * trial folder and the table of rows are shared. The campaign is written out once before tuning
 * starts and again after the last row has been stored, so that second write comes after the table
 * on disk is complete.
 */
using System.CommandLine;
using Marzelle.Game.Board;
using Marzelle.Host;

namespace Marzelle.Tools;

internal static class TuneCommand
{
    private const int UsualGames = 48;

    public static Command Create()
    {
        var games = Batch.CountOption("--games", "Games for an ordinary level", UsualGames);
        var command = new Command("tune", "Sets moves and star scores from the bot's results, and makes the campaign again")
        {
            Batch.LevelsOption, games, Workers.JobsOption,
        };
        command.SetAction(parsed =>
        {
            var levels = Batch.Levels(parsed);
            var names = Campaign.Names.Where(name => levels.Contains(Campaign.NumberOf(name))).ToList();
            var trials = Directory.CreateTempSubdirectory("marzelle-tune-");
            try
            {
                trials.CreateSubdirectory(LevelFile.Folder);
                var options = LaunchOptions.From(parsed) with { AssetsDir = trials.FullName };
                // Declared inside the try, so the workers are disposed of before the finally block
                // deletes the folder that their options point to.
                using var workers = new Workers(options, parsed.GetValue(Workers.JobsOption));
                var failures = Tune(names, parsed.GetValue(games), workers, trials.FullName);
                Console.WriteLine($"{names.Count} levels tuned, {failures} failures");
                return failures == 0 ? 0 : 1;
            }
            finally
            {
                trials.Delete(recursive: true);
            }
        });
        return command;
    }

    /// <returns>How many failures it met.</returns>
    private static int Tune(List<string> names, int games, Workers workers, string trials)
    {
        // The workers read tutorials and drop tables from the assets.
        CampaignOutput.Write();
        var (campaign, table) = (new Campaign(), Tuning.ReadTable());
        var failures = Batch.Run("Tuning", names, workers, async name =>
        {
            var tuner = new LevelTuner(campaign, name, workers, trials);
            var row = await tuner.Tune(Row(name), games);
            Store(name, row);
            tuner.Failures.ForEach(Console.WriteLine);
            return tuner.Failures.Count;
        });
        CampaignOutput.Write();
        return failures.Sum();

        Tuning Row(string name)
        {
            // Levels run side by side, so reading takes the same lock as Store and cannot meet a
            // row that is half replaced.
            lock (table)
                return table[name];
        }

        // At once, so that a run that is cut short keeps what it has found.
        void Store(string name, Tuning row)
        {
            // The file is written under the lock too: two levels finishing together would
            // otherwise write the whole table over each other.
            lock (table)
            {
                table[name] = row;
                Tuning.WriteTable(table);
            }
        }
    }
}
