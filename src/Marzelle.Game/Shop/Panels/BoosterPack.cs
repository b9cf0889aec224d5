using Marzelle.Game.Core;

namespace Marzelle.Game.Shop;

/// <summary>The terms on which the booster shop sells three of a kind.</summary>
public sealed record BoosterPack(BoosterInfo Booster, CoinPrice Price)
{
    public const int Count = 3;

    public string RemarkKey => Booster.BuyRemarkKey;

    public static BoosterPack Of(Put_SkillType kind)
    {
        var booster = BoosterInfo.Of(kind) ?? BoosterInfo.All[0];
        return new(booster, new CoinPrice(Edition.Current.BoosterPackPrice(booster), Edition.Current.CostsSecondCurrency(booster)));
    }
}
