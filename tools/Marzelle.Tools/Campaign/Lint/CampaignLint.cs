/*
 * Checks the levels of the campaign against each other and yields a sentence for each breach.
 * Faults leaves out the variants to get the road, then compares boards over all levels, but goal
 * kinds and lessons only along the road. Both road checks depend on the order of the levels, since
 * they look at neighbours and at first appearances.
 */
using Marzelle.Game.Board;

namespace Marzelle.Tools;

/// <summary>The rules that hold between levels: variety, and that nothing is used before it is taught.</summary>
public static class CampaignLint
{
    private const int FewestSilhouettes = 60;

    /// <summary>No kind of goal stays away for longer than this.</summary>
    private const int LongestAbsence = 60;

    /// <param name="levels">In the order of <see cref="Campaign.Names"/>.</param>
    public static IEnumerable<string> Faults(IReadOnlyList<LevelDefinition> levels)
    {
        var road = levels.Where(level => !Campaign.IsVariant(level.LevelName)).ToList();
        return Boards(levels).Concat(GoalKinds(road)).Concat(Lessons(road));
    }

    private static IEnumerable<string> Boards(IReadOnlyList<LevelDefinition> levels)
    {
        foreach (var twins in levels.GroupBy(BoardText).Where(same => same.Count() > 1))
            yield return $"the levels {string.Join(" and ", twins.Select(level => level.LevelName))} have the same board";
        var silhouettes = levels.DistinctBy(Outline).Count();
        if (silhouettes < FewestSilhouettes)
            yield return $"there are only {silhouettes} silhouettes";

        // The size is part of the key because the joined flags do not tell where a row ends: full
        // boards of 2 by 3 and 3 by 2 both give six times True.
        static (Size, string) Outline(LevelDefinition level) =>
            (level.Size, string.Concat(level.Positions.Select(cell => level[cell].Floor.HoldsPiece)));

        // Takes only the text after the "board" key, so levels that differ just in what is written
        // before it still count as twins.
        static string BoardText(LevelDefinition level) => LevelWriter.Write(level).Split("\"board\"")[1];
    }

    private static IEnumerable<string> GoalKinds(List<LevelDefinition> road)
    {
        var kinds = road.ConvertAll(Mechanics.GoalKindOf);
        // Ends two short of the road so that i + 2 stays a valid index. A run of four equal kinds
        // gives two faults, one for each start.
        for (var i = Campaign.LevelsWithVariant; i + 2 < road.Count; i++)
        {
            if (kinds[i] == kinds[i + 1] && kinds[i] == kinds[i + 2])
                yield return $"level {road[i].LevelName} and the next two all ask for {kinds[i]}";
        }

        foreach (var turns in kinds.Index().GroupBy(turn => turn.Item, turn => turn.Index))
        {
            // The end of the road is appended as a last turn, so that the stretch after a kind's
            // final level is measured too. Turns at 10 and 80 on a road of 100 give gaps of 70 and
            // 20, and only the 70 is reported.
            foreach (var (last, next) in turns.Zip(turns.Skip(1).Append(road.Count)).Where(gap => gap.Second - gap.First > LongestAbsence))
                yield return $"{turns.Key} is no goal for {next - last} levels after level {road[last].LevelName}";
        }
    }

    private static IEnumerable<string> Lessons(List<LevelDefinition> road)
    {
        HashSet<Mechanic> taught = [];
        List<LevelDefinition> idle = [];
        foreach (var level in road.Take(Curve.LastLessonBy))
        {
            // Add is true only for a mechanic not seen before, so this filter both finds the new
            // ones and records them. ToList makes it run once; a second pass would find nothing
            // fresh.
            var fresh = Mechanics.Of(level).Where(taught.Add).ToList();
            if (fresh.Count > 1 || (fresh.Count == 1 && !level.HasTutorial))
                yield return $"level {level.LevelName} brings in {string.Join(" and ", fresh)}, but not alone and with a tutorial";
            if (fresh.Count == 0 && level.HasTutorial && Campaign.NumberOf(level.LevelName) > Curve.LastOpeningLevel)
                idle.Add(level);
        }

        // A lesson that teaches nothing new is most likely the missing one, whose keys are taken for another mechanic's.
        var hint = string.Concat(idle.Select(level => $"; level {level.LevelName} has a tutorial but brings in nothing new: "
            + Reading(level)));
        foreach (var mechanic in Enum.GetValues<Mechanic>().Except(taught))
            yield return $"{mechanic} has not appeared by level {Curve.LastLessonBy}{hint}";

        static string Reading(LevelDefinition level) => string.Join(", ", Mechanics.KeysOf(level)
            .GroupBy(key => key.Mechanic, key => key.Key)
            .Select(keys => $"{string.Join(" ", keys)} read as {keys.Key}"));
    }
}
