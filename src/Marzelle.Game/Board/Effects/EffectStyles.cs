/*
 * Gathers the constants that board effects draw on: picture paths, tints and ready-made particle
 * styles. Several styles are `with` copies of a base style, so a change to the base carries over
 * to each copy in every property the copy doesn't set. Static fields initialise from top to
 * bottom, so a base style, and Rainbow, must stand above whatever uses them. OfType turns a candy
 * type, counted from 1, into an entry of Rainbow, counted from 0: type 1 gives 0xFF3D62, and type
 * 0 falls back to Gold. Rainbow therefore needs at least Candy.Colours entries.
 */
namespace Marzelle.Game.Board;

/// <summary>The pictures, colours and particles that the board's effects are made of.</summary>
public static class EffectStyles
{
    public const string Beam = Folder + "beam";
    public const string Bolt = Folder + "bolt";
    public const string Burst = Folder + "burst";
    public const string Glow = Folder + "glow";
    public const string Rays = Folder + "rays";
    public const string Ring = Folder + "ring";
    public const string Shockwave = Folder + "shockwave";
    public const string Spark = Folder + "spark";
    public const string Streak = Folder + "streak";

    /// <summary>
    /// Ends in a slash because the names are appended directly. As a constant it may stand below
    /// the paths that use it, unlike the static fields further down.
    /// </summary>
    private const string Folder = "Img/Effects/";

    /// <summary>
    /// Also what OfType returns for a type outside 1 to Candy.Colours.
    /// </summary>
    public static readonly Color Gold = Color.Hex(0xFFE27A);
    public static readonly Color Cream = Color.Hex(0xFFF1DC);
    public static readonly Color Chocolate = Color.Hex(0x8A4A24);
    public static readonly Color Pastry = Color.Hex(0xEDB263);
    public static readonly Color Ice = Color.Hex(0xC4F0FF);
    public static readonly Color Jam = Color.Hex(0xE02A55);
    public static readonly Color Jelly = Color.Hex(0x4FE0B8);
    public static readonly Color Marshmallow = Color.Hex(0xFFB4D4);
    public static readonly Color DoorEntry = Color.Hex(0xFFA94A);
    public static readonly Color DoorExit = Color.Hex(0x5FD8FF);

    /// <summary>The colours of the candies, in the order of their types.</summary>
    public static readonly IReadOnlyList<Color> Rainbow =
        [Color.Hex(0xFF3D62), Color.Hex(0xFFD12E), Color.Hex(0x35A9FF), Color.Hex(0x5FD92E), Color.Hex(0xC55CFF), Color.Hex(0xFF9224)];

    /// <summary>
    /// Base of Crumbs and Drops, so its gravity, drag, life, speed and spin are theirs too.
    /// </summary>
    public static readonly ParticleStyle Shards = new(Folder + "shard")
    {
        Count = 8,
        Life = (0.45f, 0.75f),
        Speed = (180, 420),
        Scale = (0.7f, 1.3f),
        Spin = (-500, 500),
        Gravity = 1000,
        Drag = 2.5f,
        EndScale = 0.5f,
    };

    public static readonly ParticleStyle Crumbs =
        Shards with { Picture = Folder + "crumb", Count = 12, Scale = (0.6f, 1.3f), EndScale = 0.6f };

    public static readonly ParticleStyle Drops = Shards with { Picture = Folder + "drop", Count = 10, Direction = (10, 170) };

    public static readonly ParticleStyle Puffs = new(Folder + "puff")
    {
        Count = 5,
        Life = (0.35f, 0.55f),
        Speed = (90, 170),
        Scale = (0.35f, 0.55f),
        Spin = (-90, 90),
        Drag = 4,
        EndScale = 1.5f,
    };

    /// <summary>
    /// Base of Wake and Fountain, which both keep its picture and its shrinking to 0.1.
    /// </summary>
    public static readonly ParticleStyle Sparks = new(Spark)
    {
        Count = 4,
        Life = (0.3f, 0.55f),
        Speed = (110, 260),
        Scale = (0.4f, 0.85f),
        Drag = 4,
        EndScale = 0.1f,
    };

    public static readonly ParticleStyle Stars = new(Folder + "star")
    {
        Count = 12,
        Life = (0.5f, 0.85f),
        Speed = (320, 620),
        Scale = (0.4f, 0.8f),
        Spin = (-400, 400),
        Gravity = 300,
        Drag = 4,
    };

    /// <summary>
    /// Differs from Stars only in count and colours. Rainbow must already be initialised here, or
    /// the style would hold null.
    /// </summary>
    public static readonly ParticleStyle RainbowStars = Stars with { Count = 18, Colors = Rainbow };

    public static readonly ParticleStyle Confetti = new(Folder + "confetti")
    {
        Count = 70,
        Life = (0.9f, 1.5f),
        Speed = (300, 1300),
        Scale = (0.8f, 1.4f),
        Spin = (-600, 600),
        Gravity = 420,
        Drag = 3,
        EndScale = 0.8f,
        Colors = Rainbow,
    };

    /// <summary>The glitter that a blast leaves along its line.</summary>
    public static readonly ParticleStyle Wake =
        Sparks with { Count = 22, Area = new Vector2(640, 40), Speed = (20, 110), Life = (0.4f, 0.8f) };

    /// <summary>
    /// Shares the picture of Sparks but is built from scratch, so tuning Sparks leaves it alone.
    /// </summary>
    public static readonly ParticleStyle Twinkle = new(Spark)
    {
        Count = 3,
        Stream = true,
        Life = (0.8f, 1.1f),
        Speed = (4, 14),
        Area = new Vector2(58),
        Scale = (0.3f, 0.55f),
        EndScale = 0.1f,
    };

    /// <summary>
    /// Keeps the short life of Sparks, 0.3 to 0.55, while the higher speed and the drag of 1
    /// instead of 4 carry the particles further.
    /// </summary>
    public static readonly ParticleStyle Fountain =
        Sparks with { Count = 30, Stream = true, Speed = (400, 700), Scale = (0.9f, 1.4f), Drag = 1 };

    /// <summary>The colour of a candy type; gold for anything else.</summary>
    public static Color OfType(int type) => type is >= 1 and <= Candy.Colours ? Rainbow[type - 1] : Gold;
}
