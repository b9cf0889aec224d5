using Marzelle.Game.Core;
using Marzelle.Game.Shop;

namespace Marzelle.Game.Services;

/// <summary>Names the China edition's advertising places. Every edition calls it, and the others show nothing.</summary>
public sealed class TarvoAD : Component
{
    public static TarvoAD? Instance { get => field.Exists() ? field : null; private set; }

    public void ShowChinaInterstitialpause() => PayManager.pay.MustExist().ShowChinaInterstitial("pause");

    public void ShowChinaInterstitialnoaction() => PayManager.pay.MustExist().ShowChinaInterstitial("noaction");

    public void ShowChinaInterstitialhome() => PayManager.pay.MustExist().ShowChinaInterstitial("home");

    public void ShowChinaInterstitialgift() => PayManager.pay.MustExist().ShowChinaInterstitial("gift");

    public void ShowChinaInterstitialend() => PayManager.pay.MustExist().ShowChinaInterstitial("end");

    /// <summary>Moves the banner to where it stands under a panel.</summary>
    public void ShowChinaBottomBannermain() => MoveBanner("main");

    /// <summary>Moves the banner to where it stands on the bare map.</summary>
    public void ShowChinaBottomBannerhome() => MoveBanner("home");

    protected override void Awake() => Instance = this;

    // Only the map has a banner, while the panels that move it also open over the board.
    private static void MoveBanner(string position)
    {
        if (Surroundings.OnMap)
            PayManager.pay.MustExist().ShowChinaBottomBanner(position);
    }
}
