/*
 * Plays the cream's clip above the finger, then turns the touched piece into a randomly drawn
 * special. KillCandy raises DataManager.bSkillIng and reaches UseCream through the nested effect.
 * IESkillOver lowers the flag two seconds after the clip, by when the swelling, 0.6 seconds in
 * all, is over.
 */
using Marzelle.Game.Board;
using Marzelle.Game.Core;

namespace Marzelle.Game.Rules;

// The cream turns the touched candy into a special.
public sealed partial class SkillLevel
{
    private const string CreamRig = "Rigs/Tools/cream";

    private const float CreamSwellSeconds = 0.3f;
    private const float CreamRestSeconds = 2;

    /// <summary>The special that the cream makes for a draw from 1 to 99.</summary>
    public static SkillType CreamSpecial(int draw) => draw switch
    {
        < 25 => SkillType.H_SKILL,
        < 50 => SkillType.V_SKILL,
        < 80 => SkillType.L_SKILL,
        _ => SkillType.T_SKILL,
    };

    private void UseCream(CandyObj piece)
    {
        var cream = ShowTool(CreamRig, AboveFinger(NozzleReach));
        SoundController.Sound.MustExist().playNow(Sfx.ItemSpray);
        cream.Play(Use).Then(() =>
        {
            cream.Node.Destroy();
            // Started outside the check below, so that the flag is lowered even if the piece has
            // gone during the clip.
            Run(IESkillOver());
            if (piece.Exists())
                Decorate(piece);
        });
    }

    private void Decorate(CandyObj piece)
    {
        par_skill_spoon(piece);
        // Of the 99 draws, 24 give H_SKILL, 25 V_SKILL, 30 L_SKILL and 20 T_SKILL.
        piece.ChangeToSkill_daoju(CreamSpecial(Chance.Rules.Range(1, 100)), isCheckNearbyRemove: true, isOver: false);
        piece.Node.Sequence(piece.Node.ScaleTo(1.2f, CreamSwellSeconds), piece.Node.ScaleTo(1, CreamSwellSeconds));
    }

    private static Routine IESkillOver()
    {
        yield return Wait.Seconds(CreamRestSeconds);
        DataManager.bSkillIng = false;
    }

    private sealed class Cream() : Effect(Put_SkillType.skill_cream, CreamRig)
    {
        public override void Apply(SkillLevel level, CandyObj piece) => level.UseCream(piece);
    }
}
