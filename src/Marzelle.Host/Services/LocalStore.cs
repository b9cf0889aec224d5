using Marzelle.Game.Services;
using Marzelle.Game.Shop;

namespace Marzelle.Host;

/// <summary>What the store keeps among the player's preferences.</summary>
public static class StoreRecords
{
    /// <summary>Purchases taken and not yet finished, one a line, as they are delivered: "payKey#package#productId#token".</summary>
    public const string UnfinishedKey = HostRecords.Prefix + "UnfinishedPurchases";

    /// <summary>How many orders the store has taken; the token of the nth is "local-order-n".</summary>
    public const string OrdersKey = HostRecords.Prefix + "Orders";
    public const string TokenPrefix = "local-order-";
}

/// <summary>
/// A store that charges nothing. It keeps its unfinished purchases among the player's preferences, so that finishing one is
/// saved together with its grant, and delivers those that are left once at each start.
/// </summary>
internal sealed class LocalStore : IHostStore
{
    private const string PackageName = "com.marzelle.free";

    private readonly HostContext context;
    private HostSheet? sheet;
    private string delivering = "";

    public LocalStore(HostContext context)
    {
        this.context = context;
        new Node(nameof(LocalStore)) { Persistent = true }.Run(Redeliver());
    }

    private Preferences Records => context.Stage.Preferences;

    /// <summary>Oldest first, each in the form in which it is delivered.</summary>
    private List<string> Unfinished
    {
        get => [.. Records.Get(StoreRecords.UnfinishedKey, "").Split('\n', StringSplitOptions.RemoveEmptyEntries)];
        set => Records.Set(StoreRecords.UnfinishedKey, string.Join('\n', value));
    }

    public void Pay(string productId, string payKey)
    {
        context.Note(nameof(Pay), productId, payKey);
        Ask(payKey, () =>
        {
            var order = NextOrder();
            var purchase = $"{payKey}#{PackageName}#{productId}#{Token(order)}";
            var orders = Records.All.GetValueOrDefault(StoreRecords.OrdersKey);
            Records.Set(StoreRecords.OrdersKey, order);
            Unfinished = [.. Unfinished, purchase];
            var taken = Records.Mark;
            context.Answer(() =>
            {
                if (Records.IsSaved(taken))
                    HostCallbacks.Purchases?.GoogleCallBack(delivering = purchase);
                else
                    Withdraw(purchase, order, orders);
            });
        });
    }

    /// <summary>
    /// A store takes the money only once it has recorded the order, and this one records its orders in the save: an order that
    /// could not be saved is dropped, and nothing is charged, rather than delivered and lost at the next start.
    /// </summary>
    /// <param name="orders">What the count of orders held before this one, if anything.</param>
    private void Withdraw(string purchase, long order, object? orders)
    {
        var unfinished = Unfinished;
        unfinished.Remove(purchase);
        Unfinished = unfinished;
        if (Records.Get(StoreRecords.OrdersKey, 0L) == order)
        {
            switch (orders)
            {
                case long count:
                    Records.Set(StoreRecords.OrdersKey, count);
                    break;
                case double count:
                    Records.Set(StoreRecords.OrdersKey, (float)count);
                    break;
                case string text:
                    Records.Set(StoreRecords.OrdersKey, text);
                    break;
                default:
                    Records.Delete(StoreRecords.OrdersKey);
                    break;
            }
        }
        var payKey = purchase.Split('#')[0];
        Log.Warning($"The order for {payKey} was dropped, for the game cannot be saved: {Records.WriteError}");
        HostCallbacks.Purchases?.PayError(payKey);
    }

    private static string Token(long order) => $"{StoreRecords.TokenPrefix}{order}";

    /// <summary>
    /// The count that follows the stored one, past any number whose token is still waiting or is already kept in the save: the
    /// game takes a token it has seen as a purchase already granted, so a number used again would be paid for and never given.
    /// </summary>
    private long NextOrder()
    {
        var order = Math.Max(Records.Get(StoreRecords.OrdersKey, 0L), 0) + 1;
        var waiting = Unfinished;
        while (Records.Has(Token(order)) || waiting.Exists(purchase => purchase.EndsWith($"#{Token(order)}", StringComparison.Ordinal)))
            order++;
        return order;
    }

    public void PayEnd(string productId)
    {
        var unfinished = Unfinished;
        var ofProduct = unfinished.FindAll(purchase => purchase.Contains($"#{productId}#", StringComparison.Ordinal));
        if (ofProduct.Count > 0 && unfinished.Remove(ofProduct.Contains(delivering) ? delivering : ofProduct[0]))
            Unfinished = unfinished;
        context.Note(nameof(PayEnd), productId);
    }

    public void doChainePay(string payKey, string productId, string description, string coins, string price)
    {
        context.Note(nameof(doChainePay), payKey, productId, description, coins, price);
        Ask(payKey, () => HostCallbacks.Purchases?.onPaySuccessChina(payKey));
    }

    private Routine Redeliver()
    {
        yield return Wait.Until(() => HostCallbacks.Purchases != null);
        Unfinished.ForEach(Deliver);
    }

    private void Deliver(string purchase) => context.Answer(() => HostCallbacks.Purchases?.GoogleCallBack(delivering = purchase));

    private void Ask(string payKey, Action confirmed)
    {
        if (sheet.Exists() || !Products.OnSale.TryGetValue(payKey, out var product))
            context.Answer(Decline);
        else
            sheet = StoreSheet.Open(product, confirmed, Decline);

        void Decline() => HostCallbacks.Purchases?.PayError(payKey);
    }
}
