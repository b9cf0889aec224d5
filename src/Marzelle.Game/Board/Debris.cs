using Marzelle.Game.Core;

namespace Marzelle.Game.Board;

/// <summary>The bursts of broken tops and landed shots.</summary>
internal static class Debris
{
    private static readonly ParticleStyle Shards = new("Img/Effects/shard")
    {
        Count = 10,
        Area = new Vector2(44),
        Speed = (120, 280),
        Direction = (10, 170),
        Gravity = 900,
        EndScale = 0.6f,
    };

    /// <summary>A lock breaks.</summary>
    public static readonly ParticleStyle parSuo = Shards with { Colors = [Color.Hex(0x3B2350), Color.Hex(0x6B4A8A)] };

    /// <summary>A crate loses a stage.</summary>
    public static readonly ParticleStyle parXZ1 = Shards with { Count = 14, Colors = [Color.Hex(0xF2C078), Color.Hex(0xC98A3F)] };

    /// <summary>A chain's padlock loses a stage.</summary>
    public static readonly ParticleStyle parhuasuo1 = Shards with { Colors = [Color.Hex(0xFFD84A), Color.Hex(0xE09A1C)] };

    /// <summary>A wall loses a stage.</summary>
    public static readonly ParticleStyle parSZ = Shards with { Count = 7, Colors = [Color.White, Color.Hex(0xFF8FB5)] };

    public static readonly ParticleStyle Liquorice = parSuo with { Count = 14 };

    /// <summary>A flea is squashed.</summary>
    public static readonly ParticleStyle par_flea = new("Img/Effects/puff") { Count = 7, Speed = (60, 150), Life = (0.3f, 0.6f), Drag = 3 };

    /// <summary>A shot lands.</summary>
    public static readonly ParticleStyle par_star = new(EffectPictures.Star)
    {
        Count = 9,
        Scale = (0.35f, 0.7f),
        Drag = 3,
        Colors = [Color.White, Color.Hex(0xFFE45C)],
    };
}
