/*
 * Holds the particle settings that Box bursts as pieces arrive and that the wolf bursts when hit,
 * along with those for winning.
 */
using Marzelle.Game.Core;

namespace Marzelle.Game.Rules;

/// <summary>The particles of collecting and winning.</summary>
public static class GoalEffects
{
    /// <summary>
    /// Static fields are set in textual order, so this must stay above the styles that read it,
    /// just as parUI_box_end must stay above its copies.
    /// </summary>
    private static readonly Color Gold = Color.Hex(0xffd93b);

    /// <summary>A piece has arrived in a box.</summary>
    public static readonly ParticleStyle ParUI_Box = new(EffectPictures.Spark)
    {
        Count = 6,
        Life = (0.3f, 0.55f),
        Direction = (30, 150),
        Scale = (0.35f, 0.7f),
        Gravity = 300,
        Colors = [Color.White, Gold],
    };

    /// <summary>The last piece has arrived.</summary>
    public static readonly ParticleStyle parUI_box_end = new(EffectPictures.Star)
    {
        Count = 16,
        Life = (0.5f, 0.9f),
        Speed = (160, 340),
        Scale = (0.4f, 0.8f),
        Drag = 3,
        Colors = [Gold, Color.White, Color.Hex(0xff8fc4)],
    };

    /// <summary>
    /// Takes its speed, scale, drag and colours from parUI_box_end, so a change there shows here
    /// too; half as many stars, 8 for 16, live for less time.
    /// </summary>
    public static readonly ParticleStyle WolfPar_Boss_hit = parUI_box_end with { Count = 8, Life = (0.3f, 0.6f) };

    public static readonly ParticleStyle parUI_winStar = parUI_box_end with { Count = 22, Speed = (300, 620), Scale = (0.5f, 1.1f) };

    /// <summary>
    /// The area has the screen's width and no height, so the pieces start along one level line.
    /// </summary>
    public static readonly ParticleStyle Confetti = new(EffectPictures.Confetti)
    {
        Count = 70,
        Stream = true,
        Area = new Vector2(Screen.Width, 0),
        Life = (3, 4),
        Speed = (120, 260),
        Direction = (245, 295),
        Scale = (0.7f, 1.2f),
        Spin = (-360, 360),
        Gravity = 70,
        EndScale = 1,
        Colors = [Gold, Color.Hex(0xff5fa2), Color.Hex(0x4fc3ff), Color.Hex(0x7be04a), Color.Hex(0xc07bff), Color.White],
    };
}
