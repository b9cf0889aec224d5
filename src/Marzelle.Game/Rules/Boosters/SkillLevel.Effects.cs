using Marzelle.Game.Board;
using Marzelle.Game.Core;
using Marzelle.Game.Matching;
using Marzelle.Game.Services;

namespace Marzelle.Game.Rules;

// Applying a booster, and the three that touch a single piece.
public sealed partial class SkillLevel
{
    public const string SpoonRig = "Rigs/Tools/spoon", DropperRig = "Rigs/Tools/dropper";
    public const string BrushRig = "Rigs/Tools/brush", CreamRig = "Rigs/Tools/cream";

    /// <summary>Every tool's clip, and the event at which it touches the board.</summary>
    public const string Use = "use";

    /// <summary>How far above the finger a tool stands, so that its tip meets the piece.</summary>
    private const float SpoonReach = 1, NozzleReach = 0.8f;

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

    /// <summary>Spends the armed booster on a piece, if it takes that piece.</summary>
    private void KillCandy(CandyObj piece)
    {
        if (!BoosterTargets.Accepts(put_SkillType, piece.candy.Row))
            return;

        // A reshuffle that the board turns down, or that has nothing to deal, would waste the booster.
        if (put_SkillType == Put_SkillType.skill_xipai && !PassLevel.action.MustExist().IsWorthShuffling())
            return;
        (string Event, Action<CandyObj> Apply) effect = put_SkillType switch
        {
            Put_SkillType.skill_spoon => ("Level:BuySpoon:Level_", UseSpoon),
            Put_SkillType.skill_dropper => ("Level:BuyDropper:Level_", UseDropper),
            Put_SkillType.skill_brush => ("Level:BuyBrush:Level_", KillCandy_Cross),
            Put_SkillType.skill_cream => ("Level:BuyPaint:Level_", UseCream),
            _ => ("Level:BuyRefresh:Level_", static _ => PassLevel.action.MustExist().StartCheckStalemate(false)),
        };
        LevelEvents.ReportOnLevel(effect.Event);
        DataManager.bSkillIng = true;
        DelSkillConut(put_SkillType);
        CloseSkill();
        effect.Apply(piece);
    }

    private void UseSpoon(CandyObj piece)
    {
        var spoon = ShowTool(SpoonRig, AboveFinger(SpoonReach));
        spoon.Play(Use).On(Use, Strike).Then(spoon.Node.Destroy);

        void Strike()
        {
            DataManager.bSkillIng = false;
            DataManager.Instance.SetChallenge(ChallengeEvent.BoosterUsed, 1);
            SoundController.Sound.MustExist().playNow(Sfx.ItemSpoon);
            if (!piece.Exists())
                return;
            par_skill_spoon(piece);
            ShowScore(piece.candy, CalcScore.iCandyBase);
            piece.Destroy();
        }
    }

    private void UseCream(CandyObj piece)
    {
        var cream = ShowTool(CreamRig, AboveFinger(NozzleReach));
        SoundController.Sound.MustExist().playNow(Sfx.ItemSpray);
        cream.Play(Use).Then(() =>
        {
            cream.Node.Destroy();
            Run(IESkillOver());
            if (piece.Exists())
                Decorate(piece);
        });
    }

    private void Decorate(CandyObj piece)
    {
        par_skill_spoon(piece);
        piece.ChangeToSkill_daoju(CreamSpecial(Chance.Rules.Range(1, 100)), isCheckNearbyRemove: true, isOver: false);
        piece.Node.Sequence(piece.Node.ScaleTo(1.2f, CreamSwellSeconds), piece.Node.ScaleTo(1, CreamSwellSeconds));
    }

    private static Routine IESkillOver()
    {
        yield return Wait.Seconds(CreamRestSeconds);
        DataManager.bSkillIng = false;
    }

    private Rig ShowTool(string rig, Vector2 at) => Node.Rig("Tool", rig, at.X, at.Y);

    /// <summary>The sparkle on a piece that the spoon or the cream has touched.</summary>
    private void par_skill_spoon(CandyObj piece) => Particles.Burst(EffectStyles.Stars, Node, piece.Node.WorldPosition).Color = EffectStyles.Gold;

    private static Vector2 AboveFinger(float reach) => Pointer.WorldPosition + new Vector2(0, reach);

    private static void ShowScore(Candy at, int points) =>
        EffectSpawner.spawn.MustExist().CreateScoreBubble(at.Position, points, at.CandyType);
}
