namespace Marzelle.Game.Services;

/// <summary>The host's side of advertising. The banners and the award videos are the China edition's.</summary>
public interface IHostAds
{
    /// <summary>"1" when the player has removed advertisements, else "0".</summary>
    void SetIsNoADs(string removed);

    bool GetIsNoADs();

    /// <summary>"1" when a rewarded video is ready.</summary>
    string hasVideo();

    void hideBanner();

    void ShowBottomBanner(string position);

    void CloseBottomBanner();

    void ShowAwardAd(string placement);

    string HasAwardAd(string placement);
}
