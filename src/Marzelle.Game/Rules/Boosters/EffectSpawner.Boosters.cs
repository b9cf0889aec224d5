using Marzelle.Game.Core;
using Marzelle.Game.Rules;

namespace Marzelle.Game.Board;

// What the dropper and the brush show.
public sealed partial class EffectSpawner
{
    private const int SqueezedOrder = 6;
    private const float PulseTime = 0.1f;
    private const float DropFlight = 1;
    private const float DropSoak = 0.2f;

    /// <summary>From the dropper's spray to the removal of the candy that the drop is aimed at.</summary>
    public const float DropTakesCandyAfter = DropFlight + DropSoak;

    private const float BrushStroke = 1.58f;

    private static ReadOnlySpan<float> DropperPulses => [0.9f, 1.1f, 1, 1.2f, 1.1f, 1.3f, 1.2f, 1.4f, 1.3f];

    /// <summary>The dropper pumps a piece up until it sprays its drops.</summary>
    public static void Createskill_dropper(CandyObj piece)
    {
        piece.HideCellTips();
        piece.ChangeCandySwitchHigh(true, SqueezedOrder);
        for (var i = 0; i < DropperPulses.Length; i++)
            piece.render.ScaleTo(DropperPulses[i], PulseTime).Delay(i * PulseTime);

        piece.render.ScaleTo(2, 0.2f).Delay(0.9f).Ease(Ease.OutSine);
        piece.render.ScaleTo(1, 2).Delay(1.3f);
    }

    /// <summary>One drop flies to a piece and removes it.</summary>
    public void Skill_dropperFly(Node drop, IReadOnlyList<Vector2> waypoints, CandyObj mObj, bool islaying) =>
        drop.MoveAlong(waypoints, DropFlight, curved: true).Ease(Ease.InOutSine).Then(() => EndDescCandy(mObj, drop, islaying));

    /// <summary>Once dipped, the first brush sweeps its row and the second its column, each as far as its position.</summary>
    public static void CreateSkill_brush(Rig obj1, Rig obj2, Vector2 CandyPos1, Vector2 CandyPos2)
    {
        Sweep(obj1, CandyPos1).On(SkillLevel.Use, () => SoundController.Sound.MustExist().playNow(Sfx.ItemKnife));
        Sweep(obj2, CandyPos2);

        static ClipPlayback Sweep(Rig brush, Vector2 end) =>
            brush.Play(SkillLevel.Use).On(SkillLevel.Use, () => brush.Node.MoveTo(end, BrushStroke).Then(brush.Node.Destroy));
    }

    private void EndDescCandy(CandyObj target, Node drop, bool laying)
    {
        drop.Destroy();
        if (target.Exists())
        {
            SkillLevel.action.MustExist().Createpar_jam(target);
            target.candy.islaying |= laying;
            target.Node.After(DropSoak, target.Destroy);
        }
    }
}
