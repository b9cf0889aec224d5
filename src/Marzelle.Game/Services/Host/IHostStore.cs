namespace Marzelle.Game.Services;

/// <summary>The host's store. It answers through <see cref="IPurchaseCallbacks"/>.</summary>
public interface IHostStore
{
    void Pay(string productId, string payKey);

    /// <summary>The purchase has been granted and need not be delivered again.</summary>
    void PayEnd(string productId);

    /// <summary>The China edition's <see cref="Pay"/>.</summary>
    void doChainePay(string payKey, string productId, string description, string coins, string price);
}
