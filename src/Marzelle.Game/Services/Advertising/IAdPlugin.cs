namespace Marzelle.Game.Services;

/// <summary>The commands of the iOS advertising plug-in that the game sends, by the plug-in's numbers.</summary>
public enum PluginCommand
{
    ShowBanner = 2,
    HideBanner = 3,
    ShowInterstitial = 4,
    HasVideo = 6,
    ShowVideo = 7,
    ShowNativeAd = 10,
    HideNativeAd = 11,
    SetIcon = 12,
    HasIcon = 13,
    ShowIcon = 14,
    HideIcon = 15,
}

/// <summary>The native advertising plug-in of iOS. It answers on a later step, through <see cref="AdManager"/>.</summary>
public interface IAdPlugin
{
    void Invoke(int command, string argument);
}
