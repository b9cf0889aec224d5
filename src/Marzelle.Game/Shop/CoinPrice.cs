using Marzelle.Game.Core;

namespace Marzelle.Game.Shop;

/// <summary>A price in the game's own money.</summary>
public readonly record struct CoinPrice(int Amount, bool InSecondCurrency = false)
{
    public string Icon => InSecondCurrency ? Icons.Gem : Icons.Coin;

    /// <summary>What the player has of this price's currency.</summary>
    public int InHand => InSecondCurrency ? UserManager.Instance.GetcnGb() : UserManager.Instance.getGold();

    public bool IsAffordable => InHand >= Amount;
}
