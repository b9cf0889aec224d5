using Marzelle.Game.Core;

namespace Marzelle.Game.Services;

/// <summary>Names the China edition's advertising places. Every edition calls it, and the others show nothing.</summary>
public sealed class TarvoAD : Component
{
    public static TarvoAD? Instance { get => field.Exists() ? field : null; private set; }

    public void ShowChinaInterstitialpause() => Served.Ads.ShowInterstitial("pause");

    public void ShowChinaInterstitialnoaction() => Served.Ads.ShowInterstitial("noaction");

    public void ShowChinaInterstitialhome() => Served.Ads.ShowInterstitial("home");

    public void ShowChinaInterstitialgift() => Served.Ads.ShowInterstitial("gift");

    public void ShowChinaInterstitialend() => Served.Ads.ShowInterstitial("end");

    /// <summary>Moves the banner to where it stands under a panel.</summary>
    public void ShowChinaBottomBannermain() => MoveBanner("main");

    /// <summary>Moves the banner to where it stands on the bare map.</summary>
    public void ShowChinaBottomBannerhome() => MoveBanner("home");

    protected override void Awake() => Instance = this;

    // Only the map has a banner, while the panels that move it also open over the board.
    private static void MoveBanner(string position)
    {
        if (Surroundings.OnMap)
            Served.Ads.ShowBottomBanner(position);
    }
}
