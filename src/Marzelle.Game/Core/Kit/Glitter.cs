namespace Marzelle.Game.Core;

/// <summary>The particles with which more than one screen celebrates.</summary>
public static class Glitter
{
    /// <summary>A small burst of stars around a prize.</summary>
    public static readonly ParticleStyle Sparkles = new(EffectPictures.Star)
    {
        Count = 14,
        Speed = (140, 340),
        Drag = 2.5f,
        Colors = [Color.White, Palette.Gold],
    };

    public static readonly ParticleStyle WideSparkles = Sparkles with { Speed = (220, 460), Life = (0.6f, 1) };

    /// <summary>A shower of coloured paper.</summary>
    public static readonly ParticleStyle Confetti = new(EffectPictures.Confetti)
    {
        Count = 70,
        Area = new Vector2(300, 40),
        Direction = (20, 160),
        Speed = (400, 1200),
        Life = (1.1f, 1.8f),
        Scale = (0.7f, 1.3f),
        Spin = (-500, 500),
        Gravity = 520,
        Drag = 2.4f,
        EndScale = 0.8f,
        Colors = [Color.Hex(0xff5aa5), Palette.Gold, Color.Hex(0x4cc2ff), Color.Hex(0x7be04a), Color.Hex(0xc06bff)],
    };
}
