namespace Marzelle.Host;

/// <summary>The host's side of advertising. No banner is ever shown, and a video is always ready.</summary>
internal sealed class LocalAds(HostContext context) : IHostAds
{
    private const string Yes = "1";

    private bool adsRemoved;

    public void SetIsNoADs(string removed)
    {
        context.Note(nameof(SetIsNoADs), removed);
        adsRemoved = removed == Yes;
    }

    public bool GetIsNoADs() => adsRemoved;

    public string hasVideo() => Yes;

    public void hideBanner() => context.Note(nameof(hideBanner));

    public void ShowBottomBanner(string position) => context.Note(nameof(ShowBottomBanner), position);

    public void CloseBottomBanner() => context.Note(nameof(CloseBottomBanner));

    public void ShowAwardAd(string placement) => context.Note(nameof(ShowAwardAd), placement);

    public string HasAwardAd(string placement) => Yes;
}
