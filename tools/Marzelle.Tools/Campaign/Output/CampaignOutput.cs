/*
 * Builds the text of the files made from the campaign, compares each with the one on disk and
 * writes only those that differ. Files produces the texts, Stale filters them, and Write saves
 * what Stale returns, so staleness can also be checked without writing. Each level gives its own
 * file, a lesson adds a guide and perhaps a drop table, and one table with a row for each level
 * comes last.
 */
using Marzelle.Game.Board;
using Marzelle.Game.LevelUi;

namespace Marzelle.Tools;

/// <summary>The files under assets/ that are made from the campaign.</summary>
public static class CampaignOutput
{
    /// <summary>
    /// The text has no line end after its last line; Lines adds the one before the first row.
    /// </summary>
    private const string SelectHeader = """
        The kind of each level and the number in its description (see LevelGoalType). Made by ./dev levels.
        id,type,iNumber,
        """;

    /// <summary>Writes the files that differ from what the sources and the tuning table give.</summary>
    /// <returns>How many did.</returns>
    public static int Write()
    {
        // Stale returns a finished list, so every comparison is done before the first file is
        // written.
        var stale = Stale();
        foreach (var (path, text) in stale)
        {
            // WriteAllText does not create missing folders.
            Directory.CreateDirectory(Path.GetDirectoryName(CampaignFiles.Asset(path))!);
            File.WriteAllText(CampaignFiles.Asset(path), text);
        }

        return stale.Count;
    }

    /// <summary>Each file that is missing or out of date, with the text that it should have.</summary>
    public static List<(string Path, string Text)> Stale() => [.. Files().Where(file =>
        !File.Exists(CampaignFiles.Asset(file.Path)) || File.ReadAllText(CampaignFiles.Asset(file.Path)) != file.Text)];

    /// <summary>As the editor writes it, but with the repository's line ends.</summary>
    internal static string FileText(LevelDefinition level) => LevelWriter.Write(level).ReplaceLineEndings("\n");

    private static IEnumerable<(string Path, string Text)> Files()
    {
        var (campaign, tuning) = (new Campaign(), Tuning.ReadTable());
        // The levels are built in parallel, and AsOrdered keeps them in the order of Names, so the
        // rows of the select table come out the same on each run. All threads share one campaign,
        // so Build must not change shared state without a lock.
        var levels = Campaign.Names.AsParallel().AsOrdered().Select(name => campaign.Build(name, tuning[name])).ToList();
        foreach (var level in levels)
        {
            yield return (LevelFile.PathOf(level.LevelName) + ".txt", FileText(level));
            // The pattern fails both for a level that is not hand-made and for one without steps,
            // so neither a guide nor a drop table is made for them.
            if (campaign.HandMade(level.LevelName) is not { Steps.Count: > 0 } lesson)
                continue;
            yield return (GuideFile.PathOf(level.LevelName) + ".txt", GuideJson.Write(lesson.Steps, level.Size));
            if (lesson.Drops.Any())
                yield return ($"Data/Level{level.LevelName}.csv", DropTable(lesson));
        }

        yield return ("Data/levelSelect.csv", Lines([SelectHeader, .. levels.Select(SelectRow)]));
    }

    /// <summary>
    /// Columns count from 0 in the drawing and keys from 1 here: pieces P and Q for column a, which
    /// is 0, give the row "1,P|Q,".
    /// </summary>
    private static string DropTable(HandMadeLevel level) => Lines(
    [
        $"The pieces that drop first into each column of level {level.Name}: row n serves column n - 1. Made by ./dev levels.",
        "key,col,",
        .. level.Drops.Select(drop => $"{drop.Column + 1},{string.Join('|', drop.Pieces)},"),
    ]);

    private static string SelectRow(LevelDefinition level)
    {
        // The arm for hard levels has to stay first, since it fits any goal kind: a hard tiger
        // level with 2 goals is written as Hard with 2, not as Tiger.
        var (type, number) = Mechanics.GoalKindOf(level) switch
        {
            _ when Curve.IsHard(Campaign.NumberOf(level.LevelName)) => (LevelGoalType.Hard, level.Goals.Count),
            Mechanic.Tiger => (LevelGoalType.Tiger, level.Goals.Count),
            Mechanic.Wolf => (LevelGoalType.Wolf, 1),
            Mechanic.Jam => (LevelGoalType.Jam, 1),
            Mechanic.IceCreams => (LevelGoalType.IceCreams, level.Goals[0].value),
            Mechanic.Cupcakes => (LevelGoalType.Cupcakes, level.Goals[0].value),
            Mechanic.Biscuits => (LevelGoalType.Biscuits, level.Goals[0].value),
            Mechanic.Candies or Mechanic.Bears or Mechanic.Machine => (LevelGoalType.Orders, level.Goals.Count),
            _ => (LevelGoalType.Obstacles, level.Goals.Count),
        };
        return $"{level.LevelName},{(int)type},{number},";
    }

    /// <summary>
    /// The line end is fixed and not the platform's, because Stale compares whole texts and another
    /// line end would make a file count as out of date.
    /// </summary>
    private static string Lines(IEnumerable<string> lines) => string.Join('\n', lines) + "\n";
}
