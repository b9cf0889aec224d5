using System.Text.Json;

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

    /// <summary>What is wrong with the first address that cannot be asked; null when each is one or empty.</summary>
    /// <remarks>A level server that is no address would otherwise be found out only when each level fails to load.</remarks>
    internal string? Fault() => new[]
        {
            (nameof(TimePage), TimePage), (nameof(Geolocation), Geolocation), (nameof(StorePage), StorePage),
            (nameof(IosAppLink), IosAppLink), (nameof(LevelServer), LevelServer),
        }
        .Where(address => address.Item2.Length > 0 && !IsWebAddress(address.Item2))
        .Select(address => $"\"addresses.{JsonNamingPolicy.CamelCase.ConvertName(address.Item1)}\" takes an address that begins "
            + $"with http:// or https://, not \"{address.Item2}\"")
        .FirstOrDefault();

    private static bool IsWebAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" && address.Host.Length > 0;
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
