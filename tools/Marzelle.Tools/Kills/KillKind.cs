namespace Marzelle.Tools;

/// <summary>What is running when the game is killed.</summary>
public enum KillKind
{
    /// <summary>A soak of the international edition, on a data folder that it keeps from kill to kill.</summary>
    Soak,

    /// <summary>The same in the China edition, whose purchases have no token.</summary>
    ChinaSoak,

    /// <summary>A script that buys again and again through the store's confirm sheet.</summary>
    Shop,

    /// <summary>
    /// The same, with the store's test mode, which grants each purchase five seconds after it is confirmed. It is killed in
    /// those five seconds, so that the next start has to grant the purchase.
    /// </summary>
    SlowShop,

    /// <summary>A soak on a new data folder, killed within its first second.</summary>
    FreshStart,

    /// <summary>The real window, on a new data folder, playing a recorded level.</summary>
    Window,
}

internal static class KillKinds
{
    /// <summary>What the kills take turns at. The kinds that keep their folder have a lane each, as the window has.</summary>
    public static IReadOnlyList<KillKind> Lanes(bool withWindow) =>
    [
        KillKind.Soak, KillKind.ChinaSoak, KillKind.Shop, KillKind.SlowShop, KillKind.FreshStart, KillKind.Soak, KillKind.ChinaSoak,
        .. withWindow ? new[] { KillKind.Window } : [],
    ];

    public static bool KeepsItsFolder(this KillKind kind) => kind is not (KillKind.FreshStart or KillKind.Window);

    /// <summary>How long the game is let run: long enough to be in the middle of things, and a fresh start at once.</summary>
    public static (double From, double To) Seconds(this KillKind kind) => kind switch
    {
        KillKind.FreshStart => (0, 1),
        KillKind.Window => (1, 8),
        _ => (0.3, 6),
    };

    public static string Describe(this KillKind kind) => kind switch
    {
        KillKind.ChinaSoak => "China soak",
        KillKind.SlowShop => "shop in test mode",
        KillKind.FreshStart => "fresh start",
        _ => kind.ToString().ToLowerInvariant(),
    };
}
