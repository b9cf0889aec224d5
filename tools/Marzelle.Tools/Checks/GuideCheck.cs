/*
 * Matches tutorial files with levels by file name and checks each step against its level.
 * ProblemsOf settles whether level and tutorial belong together, and only then parses the steps
 * and hands them to Misfits. Messages gain the tutorial's path in FindProblems.
 */
using Marzelle.Game.Board;
using Marzelle.Game.Core;
using Marzelle.Game.LevelUi;

namespace Marzelle.Tools;

/// <summary>Every level that announces a tutorial has one that fits it, and no tutorial is left without its level.</summary>
internal sealed class GuideCheck : IContentCheck
{
    /// <summary>
    /// The union takes names from both folders, so a tutorial without a level turns up as well as a
    /// level without its tutorial, and a name in both is checked once.
    /// </summary>
    public IEnumerable<string> FindProblems() => NamesIn(LevelFile.Folder).Union(NamesIn(GuideFile.Folder))
        .SelectMany(name => ProblemsOf(name).Select(problem => $"{GuideFile.Folder}{name}: {problem}"));

    private static IEnumerable<string> NamesIn(string folder) =>
        Assets.List(folder, ".txt").Concat(Assets.List(folder, ".json")).Select(path => path[folder.Length..]);

    private static List<string> ProblemsOf(string name)
    {
        // A level that is missing, unreadable or without a tutorial is treated alike: it is fine
        // as long as no tutorial file has its name.
        var (level, text) = (ReadLevel(name), Assets.TryText(GuideFile.Folder + name));
        if (level is not { HasTutorial: true })
            return text == null ? [] : ["no playable level of that name sets isOpenGuide"];
        if (text == null)
            return ["the level sets isOpenGuide, but there is no such file"];
        try
        {
            // Parsing needs the level's size and a test for known text keys. Steps are numbered
            // from 1 in the messages, so index 0 is reported as "Setp1".
            var steps = GuideFile.Parse(text, level.Size, DataManager.Instance.dDataLanguage.ContainsKey);
            return [.. steps.Index().SelectMany(step => Misfits(step.Item, level).Select(misfit => $"Setp{step.Index + 1} {misfit}"))];
        }
        catch (LevelFormatException error)
        {
            return [error.Message];
        }
    }

    private static IEnumerable<string> Misfits(GuideStep step, LevelDefinition level)
    {
        if (step.Swap is var (from, to) && !(level[from].Floor.HoldsPiece && level[to].Floor.HoldsPiece))
            yield return "swaps a cell that holds no piece";
        var isWolf = level.Type == LevelsType.WOLF;
        // A wolf level shows the wolf's bar in place of the task, and the counter needs two goals
        // or more: a step that lifts TASKCOUNT in a level with one goal is reported. Other
        // highlights pass.
        var isThere = step.Highlight switch
        {
            GuideHighlight.TASK => !isWolf,
            GuideHighlight.TASKCOUNT => level.Goals.Count > 1,
            GuideHighlight.WOLFUI => isWolf,
            _ => true,
        };
        if (!isThere)
            yield return $"lifts {step.Highlight}, which this level does not show";
    }

    /// <summary>
    /// Null stands for a missing file as well as for one that does not parse.
    /// </summary>
    private static LevelDefinition? ReadLevel(string name)
    {
        try
        {
            return Assets.TryText(LevelFile.Folder + name) is { } text ? LevelFile.Parse(text, DataManager.Instance.BoardTables) : null;
        }
        catch (LevelFormatException)
        {
            // What is wrong with a level is for the check of levels to say.
            return null;
        }
    }
}
