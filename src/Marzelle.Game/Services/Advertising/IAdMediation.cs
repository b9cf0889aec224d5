namespace Marzelle.Game.Services;

public enum AdKind { Interstitial, RewardedVideo }

/// <summary>What may happen to an advertisement without the game having to act.</summary>
public enum AdNotice { Loaded, Failed, Expired, Shown, Clicked, LeavingApplication }

/// <summary>How the mediation service is started: with one network and its settings.</summary>
public sealed record AdConfiguration(string StartUnit, string Network, IReadOnlyDictionary<string, string> NetworkSettings, bool Verbose);

/// <summary>The advertising mediation service. It answers on a later step, through <see cref="IAdEvents"/>.</summary>
public interface IAdMediation
{
    void Start(AdConfiguration configuration, IAdEvents events);

    void LoadPlugins(AdKind kind, string unit);

    void Request(AdKind kind, string unit);

    bool IsReady(AdKind kind, string unit);

    /// <summary>Does nothing unless one is ready.</summary>
    void Show(AdKind kind, string unit);
}

public interface IAdEvents
{
    void OnSdkInitializedEvent();

    void OnInterstitialDismissedEvent();

    void OnRewardedVideoReceivedRewardEvent(string adUnitId, string label, float amount);

    void OnRewardedVideoClosedEvent();

    void OnRewardedVideoFailedToPlayEvent();

    void OnNotice(AdKind kind, AdNotice notice);
}
