namespace Marzelle.Game.Core;

public sealed partial record GameSettings
{
    public WebAddresses Addresses { get; init; } = new();
    public AnalyticsKeys Analytics { get; init; } = new();
    public AttributionTokens Attribution { get; init; } = new();
    public HostAnswers Host { get; init; } = new();
}

/// <summary>The only places outside this machine that the game ever reaches. An empty address is not requested.</summary>
public sealed record WebAddresses
{
    public string TimePage { get; init; } = "";
    public string Geolocation { get; init; } = "";
    public string StorePage { get; init; } = "";
    public string IosAppLink { get; init; } = "";

    /// <summary>Where to download levels from; empty to play the ones that come with the game.</summary>
    public string LevelServer { get; init; } = "";
}

// Classes and not records, so that printing the settings cannot give away a key or a token.
public sealed class AnalyticsKeys
{
    public string AndroidKey { get; init; } = "";
    public string IosKey { get; init; } = "";

    // For the test script of the debug window.
    public string TestKey { get; init; } = "";
    public string TestUser { get; init; } = "";
    public string SecondTestUser { get; init; } = "";
}

public sealed class AttributionTokens
{
    public string AppToken { get; init; } = "";

    /// <summary>By the event's name or the store's product id.</summary>
    public IReadOnlyDictionary<string, string> Events { get; init; } = new Dictionary<string, string>();
}

/// <summary>What the local host says when the game asks.</summary>
public sealed record HostAnswers
{
    /// <summary>A two-letter code. With none, a new player is asked for consent.</summary>
    public string Country { get; init; } = "";

    /// <summary>The variant of the first ten levels: 1, 2, or 3 for either by chance.</summary>
    public int LevelType { get; init; } = 3;

    /// <summary>Whether an interstitial is ever loaded.</summary>
    public bool Interstitials { get; init; }

    /// <summary>Remote feature flags. One that is not listed is off.</summary>
    public IReadOnlyDictionary<string, bool> Flags { get; init; } = new Dictionary<string, bool>();
}
