using Marzelle.Game.Board;
using Marzelle.Game.Core;

namespace Marzelle.Game.Rules;

// The shuffle deals the board's pieces again, wherever it is applied.
public sealed partial class SkillLevel
{
    private sealed class Shuffle() : Effect(Put_SkillType.skill_xipai)
    {
        // A reshuffle that the board turns down, or that has nothing to deal, would waste the booster.
        public override bool IsWorthIt() => PassLevel.action.MustExist().IsWorthShuffling();

        public override void Apply(SkillLevel level, CandyObj piece) => PassLevel.action.MustExist().StartCheckStalemate(false);
    }
}
