using Marzelle.Game.Board;
using Marzelle.Game.Core;
using Marzelle.Game.LevelUi;

namespace Marzelle.Tools;

/// <summary>
/// The lessons of every tutorial come in an order that a new player can follow: what the level asks for is told before the
/// first move, and two lessons are never read one after the other with no move between them.
/// </summary>
internal sealed class LessonCheck : IContentCheck
{
    public IEnumerable<string> FindProblems() => Assets.List(GuideFile.Folder, ".txt").Concat(Assets.List(GuideFile.Folder, ".json"))
        .Select(path => path[GuideFile.Folder.Length..])
        .SelectMany(name => StepsOf(name) is { } steps ? Faults(steps).Select(fault => $"{GuideFile.Folder}{name}: {fault}") : []);

    /// <summary>
    /// A step tells of the goal when it lifts the customer's bubble, the counter of orders or the wolf's bar, or when its
    /// text is one of the goal's own (a key that ends in "Goal").
    /// </summary>
    public static bool TellsOfTheGoal(GuideStep step) =>
        step.Highlight is GuideHighlight.TASK or GuideHighlight.TASKCOUNT or GuideHighlight.WOLFUI
        || step.TextKey.EndsWith("Goal", StringComparison.Ordinal);

    /// <summary>
    /// The tutorial lets no swap through but its own, so the level's first move is its first swap step. A step that is left by
    /// a tap (or by the panda) and is followed at once by a step that is also read and left without a move is one lesson with
    /// it only if both tell of the goal, or neither does.
    /// </summary>
    public static IEnumerable<string> Faults(IReadOnlyList<GuideStep> steps)
    {
        var moved = false;
        for (var i = 0; i < steps.Count; i++)
        {
            var step = steps[i];
            if (moved && TellsOfTheGoal(step))
                yield return $"Setp{i + 1} ({Name(step)}) tells of the goal after the first move";
            if (i > 0 && steps[i - 1].Swap == null && step.Swap == null && TellsOfTheGoal(steps[i - 1]) != TellsOfTheGoal(step))
                yield return $"Setp{i} ({Name(steps[i - 1])}) and Setp{i + 1} ({Name(step)}) are two lessons with no move between them";
            moved |= step.Swap != null;
        }
    }

    private static string Name(GuideStep step) => step.TextKey.Length > 0 ? step.TextKey : "no text";

    private static List<GuideStep>? StepsOf(string name)
    {
        try
        {
            var level = Assets.TryText(LevelFile.Folder + name) is { } text
                ? LevelFile.Parse(text, DataManager.Instance.BoardTables)
                : null;
            return level is { HasTutorial: true } && Assets.TryText(GuideFile.Folder + name) is { } steps
                ? GuideFile.Parse(steps, level.Size, DataManager.Instance.dDataLanguage.ContainsKey)
                : null;
        }
        catch (LevelFormatException)
        {
            // A file that cannot be read is for the check of tutorials to name.
            return null;
        }
    }
}
