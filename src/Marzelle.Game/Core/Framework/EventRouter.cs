namespace Marzelle.Game.Core;

/// <summary>The names of the events that <see cref="EventRouter"/> carries.</summary>
public static class EventID
{
    public const string LOBBY_GOLDENPIG_UPDATE = nameof(LOBBY_GOLDENPIG_UPDATE);
    public const string LOBBY_GOLDENPIG_BUYSUCCEED = nameof(LOBBY_GOLDENPIG_BUYSUCCEED);
    public const string LOBBY_SUCCESSIONSUCCEED_UPDATE = nameof(LOBBY_SUCCESSIONSUCCEED_UPDATE);
    public const string LOBBY_SUCCESSIONSUCCEED_COLOSE = nameof(LOBBY_SUCCESSIONSUCCEED_COLOSE);
    public const string LOBBY_LEVELBOX_UPDATE = nameof(LOBBY_LEVELBOX_UPDATE);
    public const string LOBBY_LEVELBOX_CLOSE = nameof(LOBBY_LEVELBOX_CLOSE);
}

/// <summary>Events by name. Handlers run at once, in the order in which they were added.</summary>
public sealed class EventRouter : Singleton<EventRouter>
{
    private readonly Dictionary<string, Action?> m_eventTables = [];

    public void AddEventHandler(string eventType, Action handler) =>
        m_eventTables[eventType] = m_eventTables.GetValueOrDefault(eventType) + handler;

    public void RemoveEventHandler(string eventType, Action handler) =>
        m_eventTables[eventType] = m_eventTables.GetValueOrDefault(eventType) - handler;

    public void BroadCastEvent(string eventType) => m_eventTables.GetValueOrDefault(eventType)?.Invoke();

    /// <summary>Adds a handler that is removed when its owner is destroyed, however that comes about.</summary>
    public void Listen(Component owner, string eventType, Action handler)
    {
        AddEventHandler(eventType, handler);
        owner.Node.Add(new Subscription(() => RemoveEventHandler(eventType, handler)));
    }

    private sealed class Subscription(Action end) : Component
    {
        protected override void OnDestroy() => end();
    }
}
