/*
 * Turns one drawn block of statements into a level's tutorial steps, its first column drops and a
 * draft of the level. The steps are read once, in the constructor, while Drops and Draft go back
 * to the block on each use. Draft relies on Steps being set, because a level has a tutorial when
 * at least one step was read.
 */
using Marzelle.Game.Board;

namespace Marzelle.Tools;

/// <summary>A level that is drawn in tools/campaign/levels/, with its tutorial if it has one.</summary>
public sealed class HandMadeLevel
{
    private readonly Block block;

    internal HandMadeLevel(Block block)
    {
        this.block = block;
        // Read gives null for a statement that is not a step, and OfType drops the nulls, so the
        // steps keep the order of the drawing.
        Steps = [.. block.Statements.Select(words => TutorialStep.Read(block, words)).OfType<TutorialStep>()];
    }

    public string Name => block.Heading[1];

    public IReadOnlyList<TutorialStep> Steps { get; }

    /// <summary>The first refills of the columns that have fixed ones.</summary>
    public IEnumerable<(int Column, string[] Pieces)> Drops => block.All("drops").Select(words => (words[0][0] - 'a', words[1..]));

    /// <summary>The ease changes the counts that the drawing spells out, and nothing on the board.</summary>
    internal Draft Draft(int ease)
    {
        var draft = new Draft(DrawingFile.Draw(block)) { HasTutorial = Steps.Count > 0 };
        // Single throws unless the block has exactly one spawn statement.
        draft.Spawns.AddRange(block.All("spawn").Single());
        foreach (var words in block.Statements)
        {
            switch (words)
            {
                case ["goals" or "tiger" or "floor", .. var goals]:
                    draft.Type = words[0] switch { "tiger" => LevelsType.TIGER, "floor" => LevelsType.DIBAN, _ => LevelsType.COMMON };
                    draft.Goals.AddRange(goals.Select(Counted).Select(goal => goal with { value = Eased(goal.value) }));
                    break;
                case ["wolf", var hitPoints, "every", var period, "throws", var attack, "fears", .. var hits]:
                    draft.Type = LevelsType.WOLF;
                    draft.Wolf = new WolfDefinition(
                        Eased(int.Parse(hitPoints)), int.Parse(period), [Counted(attack)], [.. hits.Select(Counted)]);
                    break;
            }
        }

        return draft;

        // Rounds up, so a positive count stays at least 1 under a positive load: 10 at a load of
        // 0.85 is 8.5 and becomes 9.
        int Eased(int count) => (int)Math.Ceiling(count * Tuning.Load(ease));
    }

    private static LevelObject Counted(string word) =>
        word.Split(':') is [var key, var count] ? new LevelObject(key, int.Parse(count)) : new LevelObject(word, Tools.Draft.All);
}
