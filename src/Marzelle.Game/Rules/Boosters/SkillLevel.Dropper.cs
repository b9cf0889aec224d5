using Marzelle.Game.Board;
using Marzelle.Game.Core;

namespace Marzelle.Game.Rules;

// The dropper pumps up a candy, which then sprays a drop at every other candy of its colour.
public sealed partial class SkillLevel
{
    private const string DropperRig = "Rigs/Tools/dropper";

    private const float PumpSeconds = 1.1f;
    private const float DropInterval = 0.03f;
    private const float BurstDelay = 0.5f;

    private static readonly ParticleStyle par_skill_dropper = EffectStyles.Drops with
    {
        Stream = true,
        Count = 5,
        Life = (0.25f, 0.4f),
        Speed = (20, 70),
        Scale = (0.4f, 0.7f),
    };

    /// <summary>The tool that is at work. Only the dropper stays after its clip, and has to be remembered.</summary>
    private Rig? _skill_spoon;

    /// <summary>Where the dropper was applied; the drops start here.</summary>
    private Vector2 oldSkillClick;

    private Routine DropperFlyCandy(CandyObj touched)
    {
        var (onJam, total) = (GribSpawner.spawn.MustExist().HasJam(touched.candy.Position), 0);
        foreach (var target in BoosterTargets.OfSameColour(touched.candy.Row).Where(piece => piece != touched))
        {
            yield return Wait.Seconds(DropInterval);
            if (target.Exists())
                SprayAt(target, onJam);
            total += CalcScore.iCandyBase;
        }

        ShowScore(touched.candy, total);
        _skill_spoon?.Node.Destroy();
        yield return Wait.Seconds(BurstDelay);
        if (touched.Exists())
            touched.Destroy();

        // Until the last drop has soaked in, its candy must stay where it is: a reshuffle would deal it back dead.
        yield return Wait.Seconds(EffectSpawner.DropTakesCandyAfter - BurstDelay);
        yield return Wait.Step;
        DataManager.bSkillIng = false;
    }

    /// <summary>The splash of a drop that has arrived.</summary>
    public void Createpar_jam(CandyObj piece) =>
        Particles.Burst(EffectStyles.Drops, Node, piece.Node.WorldPosition).Color = EffectStyles.OfType(piece.candy.CandyType);

    private void UseDropper(CandyObj piece)
    {
        oldSkillClick = Pointer.WorldPosition;
        _skill_spoon = ShowTool(DropperRig, AboveFinger(NozzleReach));
        SoundController.Sound.MustExist().playNow(Sfx.ItemStraw);
        _skill_spoon.Play(Use).On(Use, () =>
        {
            if (piece.Exists())
                EffectSpawner.Createskill_dropper(piece);

            // Timed here and not by the piece's tween: a late cascade may take the piece, and the effect must still end.
            After(PumpSeconds, () => Run(DropperFlyCandy(piece)));
        });
    }

    private void SprayAt(CandyObj target, bool onJam)
    {
        var (colour, end) = (EffectStyles.OfType(target.candy.CandyType), target.Node.WorldPosition);
        var drop = Node.Child("Skill_droper", oldSkillClick.X, oldSkillClick.Y);
        drop.Picture("Glow", EffectStyles.Glow, 0, 0, 110);
        drop.Child("Drips").Add(new Particles(par_skill_dropper) { Color = colour });
        drop.Picture("Rim", par_skill_dropper.Picture, 0, 0, 66);
        drop.Picture("Body", par_skill_dropper.Picture, 0, 0, 54).Color = colour;
        EffectSpawner.spawn.MustExist().Skill_dropperFly(drop, [GetCenterPost(oldSkillClick, end), end], target, onJam);
    }

    /// <summary>A point beside the middle of a flight, so that no two drops take the same curve.</summary>
    private static Vector2 GetCenterPost(Vector2 start, Vector2 end)
    {
        var half = (end - start) / 2;
        var aside = new Vector2(half.Y, -half.X) / Chance.Decor.Range(2, 10);
        return start + half + (Chance.Decor.Range(5, 15) < 11 ? aside : -aside);
    }

    private sealed class Dropper() : Effect(Put_SkillType.skill_dropper, DropperRig)
    {
        public override void Aim(CandyObj piece)
        {
            if (BoosterTargets.Accepts(Kind, piece.candy.Row))
                ShowDropper(piece);
        }

        public override void Apply(SkillLevel level, CandyObj piece) => level.UseDropper(piece);
    }
}
