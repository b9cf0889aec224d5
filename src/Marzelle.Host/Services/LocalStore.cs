namespace Marzelle.Host;

/// <summary>A store that declines every purchase.</summary>
internal sealed class LocalStore(HostContext context) : IHostStore
{
    public void Pay(string productId, string payKey)
    {
        context.Note(nameof(Pay), productId, payKey);
        Decline(payKey);
    }

    public void PayEnd(string productId) => context.Note(nameof(PayEnd), productId);

    public void doChainePay(string payKey, string productId, string description, string coins, string price)
    {
        context.Note(nameof(doChainePay), payKey, productId, description, coins, price);
        Decline(payKey);
    }

    private void Decline(string payKey) => context.Answer(() => HostCallbacks.Purchases?.PayError(payKey));
}
