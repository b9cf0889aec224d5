using Marzelle.Game.Services;

namespace Marzelle.Game.Shop;

// What the advertising hands to the hub, in its words, answered by the hub's own members.
public sealed partial class PayManager : IAdHub
{
    void IAdHub.VideoWatched(string placement) => VideoCallBack(placement);

    void IAdHub.InterstitialEnded(string result) => PassInterResult(result);

    void IAdHub.ShowInterstitial(string place) => ShowChinaInterstitial(place);

    void IAdHub.ShowBottomBanner(string place) => ShowChinaBottomBanner(place);
}
