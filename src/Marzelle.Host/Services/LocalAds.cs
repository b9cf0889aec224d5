/*
 * Plays the part of an advertising service by opening an AdCard and reporting its outcome.
 * Mediated ads go through Start, Request and Show, and report to the events object given to Start;
 * ShowAwardAd skips the loading and reports to HostCallbacks.Purchases. Both routes share
 * onScreen, so only one card is up at a time.
 */
using Marzelle.Game.Services;
using Marzelle.Game.Shop;

namespace Marzelle.Host;

/// <summary>Stands in for the mediation service and for the host's own advertising. There is always a video, never a banner.</summary>
internal sealed class LocalAds(HostContext context) : IAdMediation, IHostAds
{
    /// <summary>
    /// Kinds requested with success and not yet shown to an end; Show needs a fresh Request after
    /// each card.
    /// </summary>
    private readonly HashSet<AdKind> loaded = [];
    private IAdEvents? events;
    private AdKind? onScreen;
    private bool removed;

    public void Start(AdConfiguration configuration, IAdEvents events)
    {
        this.events = events;
        Note(nameof(Start), configuration.Network);
        Tell(game => game.OnSdkInitializedEvent());
    }

    public void LoadPlugins(AdKind kind, string unit) => Note(nameof(LoadPlugins), kind);

    public void Request(AdKind kind, string unit)
    {
        var isAvailable = kind == AdKind.RewardedVideo || context.Settings.Host.Interstitials;
        if (isAvailable)
            loaded.Add(kind);
        // Interstitials fail here when the settings turn them off, while rewarded videos load
        // regardless.
        Tell(game => game.OnNotice(kind, isAvailable ? AdNotice.Loaded : AdNotice.Failed));
    }

    /// <summary>
    /// An empty screen passes the middle test, as does a card of the same kind; a card of the other
    /// kind fails it. The removed flag blocks interstitials only.
    /// </summary>
    public bool IsReady(AdKind kind, string unit) =>
        loaded.Contains(kind) && (onScreen ?? kind) == kind && !(removed && kind == AdKind.Interstitial);

    public void Show(AdKind kind, string unit)
    {
        if (!IsReady(kind, unit) || onScreen != null)
            return;
        Tell(game => game.OnNotice(kind, AdNotice.Shown));
        ShowCard(kind, watched =>
        {
            loaded.Remove(kind);
            if (kind == AdKind.Interstitial)
            {
                events?.OnInterstitialDismissedEvent();
                return;
            }
            // The reward is reported before the closing, and only for a card watched to its end;
            // the closing is reported either way.
            if (watched)
                Log.Guard(() => events?.OnRewardedVideoReceivedRewardEvent(unit, "reward", 1));
            events?.OnRewardedVideoClosedEvent();
        });
    }

    public void SetIsNoADs(string removed)
    {
        context.Note(nameof(SetIsNoADs), removed);
        this.removed = removed == "1";
    }

    public bool GetIsNoADs() => removed;

    public string hasVideo() => "1";

    public void hideBanner() => context.Note(nameof(hideBanner));

    public void ShowBottomBanner(string position) => context.Note(nameof(ShowBottomBanner), position);

    public void CloseBottomBanner() => context.Note(nameof(CloseBottomBanner));

    public string HasAwardAd(string placement) => PayManager.AwardAdReady;

    public void ShowAwardAd(string placement)
    {
        context.Note(nameof(ShowAwardAd), placement);
        if (onScreen != null)
            return;
        ShowCard(AdKind.RewardedVideo, watched =>
        {
            if (watched)
                HostCallbacks.Purchases?.ResultVideo(placement);
        });
    }

    private void ShowCard(AdKind kind, Action<bool> ended)
    {
        onScreen = kind;
        Note(nameof(Show), kind);
        AdCard.Open(kind, watched =>
        {
            // Cleared before the outcome runs, so that a callback may open the next card at once.
            onScreen = null;
            ended(watched);
        });
    }

    /// <summary>
    /// Before Start there is nobody to tell, and the notice is dropped.
    /// </summary>
    private void Tell(Action<IAdEvents> tell)
    {
        if (events is { } game)
            context.Answer(() => tell(game));
    }

    private void Note(string call, params ReadOnlySpan<object?> arguments) => context.Journal.Write("ads", call, arguments);
}
