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

    public static readonly ParticleStyle Lock = Shards with { Colors = [Color.Hex(0x3B2350), Color.Hex(0x6B4A8A)] };
    public static readonly ParticleStyle Crate = Shards with { Count = 14, Colors = [Color.Hex(0xF2C078), Color.Hex(0xC98A3F)] };
    public static readonly ParticleStyle Padlock = Shards with { Colors = [Color.Hex(0xFFD84A), Color.Hex(0xE09A1C)] };
    public static readonly ParticleStyle Wall = Shards with { Count = 7, Colors = [Color.White, Color.Hex(0xFF8FB5)] };
    public static readonly ParticleStyle Liquorice = Lock with { Count = 14 };
    public static readonly ParticleStyle Puff = new("Img/Effects/puff") { Count = 7, Speed = (60, 150), Life = (0.3f, 0.6f), Drag = 3 };

    public static readonly ParticleStyle Stars = new("Img/Effects/star")
    {
        Count = 9,
        Scale = (0.35f, 0.7f),
        Drag = 3,
        Colors = [Color.White, Color.Hex(0xFFE45C)],
    };
}
