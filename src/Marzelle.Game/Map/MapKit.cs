using Marzelle.Game.Core;

namespace Marzelle.Game.Map;

/// <summary>The small effects that the title and the map share.</summary>
internal static class MapKit
{
    private static readonly Color Sunny = Color.Hex(0xffe873);

    /// <summary>What lies behind buttons that stand on the scenery.</summary>
    public static Color Rail => Color.Hex(0x7a1f9c, 0.76f);

    /// <summary>The flash of a star that lands on a level's button.</summary>
    public static ParticleStyle LeveStarAniObj { get; } = new(EffectPictures.Spark)
    {
        Count = 8,
        Speed = (50, 130),
        Scale = (0.3f, 0.6f),
        Colors = [Color.White, Sunny],
    };

    public static ParticleStyle Celebration { get; } = new(EffectPictures.Star)
    {
        Count = 22,
        Life = (0.6f, 1.1f),
        Speed = (220, 520),
        Drag = 3,
        Gravity = 200,
        Scale = (0.5f, 0.9f),
        Colors = [Sunny, Color.White, Color.Hex(0xff7fbf), Color.Hex(0x7fdcff)],
    };

    public static ParticleStyle Twinkles(int count, float width, float height) => new(EffectPictures.Spark)
    {
        Stream = true,
        Count = count,
        Life = (0.9f, 1.6f),
        Speed = (4, 24),
        Direction = (60, 120),
        Spin = (-60, 60),
        Scale = (0.4f, 0.9f),
        Area = new Vector2(width, height),
        Colors = [Color.White, Sunny],
    };

    /// <summary>A ring that spreads from an object and fades, as on water.</summary>
    public static Tween Ripple(this Node parent, float size, float seconds)
    {
        var ring = parent.Picture("Ripple", "Img/Effects/ring", 0, 0, size).Node;
        return ring.Animate(seconds, t => (ring.Scale, ring.Alpha) = (new Vector2(float.Lerp(0.5f, 1, t)), 1 - t * t));
    }
}
