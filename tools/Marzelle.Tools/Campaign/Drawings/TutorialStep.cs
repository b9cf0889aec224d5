using Marzelle.Game.Board;
using Marzelle.Game.LevelUi;

namespace Marzelle.Tools;

/// <summary>What a tutorial's text says that its swap will do. The tests hold the game to it.</summary>
/// <param name="Verb">"hits" or "jams" its cells, "makes" a special, "counts" for the goal, or is "free".</param>
public sealed record Promise(string Verb, IReadOnlyList<GridPos> Cells, SkillType Special);

public sealed record TutorialStep(
    string TextKey, GuideSwap? Swap, GuideHighlight Highlight, IReadOnlySet<GridPos> Lifted, IReadOnlyList<Promise> Promises)
{
    /// <summary>Null for a statement that is not a step.</summary>
    internal static TutorialStep? Read(Block block, string[] words) => words switch
    {
        ["say", var text, .. var rest] => Read(block, text, null, rest),
        ["swap", var from, var to, var text, .. var rest] => Read(block, text, new GuideSwap(block.Cell(from), block.Cell(to)), rest),
        _ => null,
    };

    private static TutorialStep Read(Block block, string text, GuideSwap? swap, string[] words)
    {
        var shown = words.TakeWhile(word => word != "=>").ToLookup(word => char.IsUpper(word[0]));
        var promises = words.SkipWhile(word => word != "=>").Skip(1).Select(word => word.Split(':') switch
        {
            ["makes", var special] => new Promise("makes", [], Enum.Parse<SkillType>(special)),
            [var verb, var cells] => new Promise(verb, [.. block.Cells(cells)], SkillType.NONE),
            _ => new Promise(word, [], SkillType.NONE),
        }).ToList();
        var lifted = shown[false].SelectMany(block.Cells).Concat(swap is { } pair ? [pair.From, pair.To] : []);
        var highlight = shown[true].Select(Enum.Parse<GuideHighlight>).FirstOrDefault();
        return new TutorialStep($"Guide_{text}", swap, highlight, lifted.ToHashSet(), promises);
    }
}
