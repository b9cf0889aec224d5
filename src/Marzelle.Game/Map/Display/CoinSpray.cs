namespace Marzelle.Game.Map;

/// <summary>How many coins fly for an amount, and how far they are strewn.</summary>
public readonly record struct CoinSpray(int Icons, float Spread)
{
    public static CoinSpray Of(int coins) => coins switch
    {
        >= 1475 => new(50, 170),
        >= 575 => new(20, 140),
        >= 275 => new(17, 110),
        >= 125 => new(10, 90),
        >= 25 => new(5, 50),
        _ => new(5, 88),
    };
}
