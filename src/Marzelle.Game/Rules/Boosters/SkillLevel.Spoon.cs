/*
 * Swings a spoon over the touched piece and, when the clip raises its event, scores and removes
 * that piece; the tool node goes once the clip has ended.
 */
using Marzelle.Game.Board;
using Marzelle.Game.Core;

namespace Marzelle.Game.Rules;

// The spoon scoops up the touched piece.
public sealed partial class SkillLevel
{
    private const string SpoonRig = "Rigs/Tools/spoon";

    /// <summary>How far above the finger the spoon stands, so that its tip meets the piece.</summary>
    private const float SpoonReach = 1;

    private void UseSpoon(CandyObj piece)
    {
        var spoon = ShowTool(SpoonRig, AboveFinger(SpoonReach));
        // Use names both the clip and the event inside it, so the piece goes in mid-swing, not at
        // the end.
        spoon.Play(Use).On(Use, Strike).Then(spoon.Node.Destroy);

        void Strike()
        {
            DataManager.bSkillIng = false;
            DataManager.Instance.SetChallenge(ChallengeEvent.BoosterUsed, 1);
            SoundController.Sound.MustExist().playNow(Sfx.ItemSpoon);
            // The piece may have gone during the swing; the use has then already counted towards
            // the challenge, but nothing is scored.
            if (!piece.Exists())
                return;
            par_skill_spoon(piece);
            ShowScore(piece.candy, CalcScore.iCandyBase);
            piece.Destroy();
        }
    }

    private sealed class Spoon() : Effect(Put_SkillType.skill_spoon, SpoonRig)
    {
        public override void Aim(CandyObj piece) => piece.ShowTips(0);

        public override void Apply(SkillLevel level, CandyObj piece) => level.UseSpoon(piece);
    }
}
