/*
 * Reads every campaign level and reports what is wrong with each, with the set as a whole, and
 * with files that no longer match their sources. Levels that parse are collected on the way, since
 * CampaignLint compares them with one another once the loop is done.
 */
using Marzelle.Game.Board;
using Marzelle.Game.Core;

namespace Marzelle.Tools;

/// <summary>The level files are all there, can be won, differ from one another, and are what their sources make.</summary>
internal sealed class CampaignCheck : IContentCheck
{
    public IEnumerable<string> FindProblems()
    {
        List<string> problems = [];
        List<LevelDefinition> levels = [];
        foreach (var name in Campaign.Names)
        {
            var path = LevelFile.PathOf(name);
            try
            {
                // A missing file throws the same exception as a malformed one, so a single catch
                // reports either and the loop goes on to the next level.
                var text = Assets.TryText(path) ?? throw new LevelFormatException("the file is missing");
                levels.Add(LevelFile.Parse(text, DataManager.Instance.BoardTables));
                problems.AddRange(LevelLint.Faults(levels[^1]).Select(fault => $"{path} {fault}"));
            }
            catch (LevelFormatException error)
            {
                problems.Add($"{path}: {error.Message}");
            }
        }

        problems.AddRange(CampaignLint.Faults(levels).Select(fault => $"Campaign: {fault}"));
        // The pattern matches only a list that is not empty; one line then stands for all the
        // stale files.
        if (CampaignOutput.Stale() is [var first, ..] stale)
            problems.Add($"Campaign: {stale.Count} files, such as {first.Path}, differ from what ./dev levels makes");
        return problems;
    }
}
