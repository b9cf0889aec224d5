/*
 * Sends advertising commands to the plug-in as a number with a JSON text, and acts on the answers
 * that come back through invokeMetaCallback. A video takes two rounds: HasInterAd notes why it
 * asks and sends HasVideo, and a yes makes OnYes send ShowVideo if playing was the purpose. A yes
 * to ShowVideo then ends the wait for the award. Banner, interstitial and icon requests are first
 * checked against the stored removal of ads.
 */
using System.Globalization;
using Marzelle.Game.Core;

namespace Marzelle.Game.Services;

/// <summary>Turns requests for advertisements into the iOS plug-in's commands, and takes its answers.</summary>
public sealed class AdManager : MetaGame
{
    // The plug-in compares these texts as they stand, spaces included.
    private const string MainWithoutEntry = """{"page":"main", "entry":""}""";
    private const string Main = """{"page":"main", "entry":" "}""";
    private const string Home = """{"page":"home", "entry":" "}""";

    /// <summary>
    /// The purpose of the latest HasInterAd call. An answer carries only the command and a yes or
    /// no, so OnYes needs these to know what to do, and a second request before the answer replaces
    /// them.
    /// </summary>
    private bool bOpenVideo, bCheckShowIcon;

    public static AdManager? action { get => field.Exists() ? field : null; private set; }

    /// <summary>The plug-in has said that it has a video for a request.</summary>
    public static bool bIsVideoAd { get; private set; }

    /// <summary>A rewarded video was asked for, and has not ended yet.</summary>
    public bool bOpenVideoAward { get; private set; }

    public int AdType { get; private set; }

    [KeptUncalled("A command of the ad plug-in that no screen sends yet.")]
    public void ShowAd() => SendUnlessRemoved(PluginCommand.ShowBanner, MainWithoutEntry);

    [KeptUncalled("A command of the ad plug-in that no screen sends yet.")]
    public void PlatformShowInterstitial() => SendUnlessRemoved(PluginCommand.ShowInterstitial, Main);

    [KeptUncalled("A command of the ad plug-in that no screen sends yet.")]
    public void PlatformShowInterstitialSPECIAL() => SendUnlessRemoved(PluginCommand.ShowInterstitial, Home);

    [KeptUncalled("A command of the ad plug-in that no screen sends yet.")]
    public void ShowIconAd() => SendUnlessRemoved(PluginCommand.ShowIcon, Home);

    /// <summary>
    /// Sent without the check for removed ads, so videos remain available after the removal.
    /// </summary>
    public void PlatformShowVideo() => invokeMeta(PluginCommand.ShowVideo, Home);

    /// <summary>Asks whether there is a video, in order to play it or to show its icon.</summary>
    public void HasInterAd(bool _bOpenVideo, bool _bCheckShowIcon)
    {
        (bOpenVideo, bCheckShowIcon) = (_bOpenVideo, _bCheckShowIcon);
        // The flags above must be set before this call, since OnYes reads them when the answer
        // arrives.
        invokeMeta(PluginCommand.HasVideo, Home);
    }

    [KeptUncalled("A command of the ad plug-in that no screen sends yet.")]
    public void OpenPlatformShowVideo(int iAdType)
    {
        (AdType, bOpenVideoAward) = (iAdType, true);
        // The award is marked as pending before the question goes out, and a yes to ShowVideo
        // clears the mark.
        OpenShowVideoManager();
    }

    public void OpenShowVideoManager() => HasInterAd(true, false);

    [KeptUncalled("A command of the ad plug-in that no screen sends yet.")]
    public void PlatformShowNativeAd(float x, float y, float w, float h) => invokeMeta(PluginCommand.ShowNativeAd, Area(x, y, w, h));

    [KeptUncalled("A command of the ad plug-in that no screen sends yet.")]
    public void PlatformSetIcon(float x, float y, float w, float h) => invokeMeta(PluginCommand.SetIcon, Area(x, y, w, h));

    /// <summary>The plug-in is asked, but nobody waits for its answer.</summary>
    [KeptUncalled("A command of the ad plug-in that no screen sends yet.")]
    public bool hasIconAd()
    {
        invokeMeta(PluginCommand.HasIcon, Home);
        return true;
    }

    [KeptUncalled("A command of the ad plug-in that no screen sends yet.")]
    public void HideAd() => invokeMeta(PluginCommand.HideBanner);

    [KeptUncalled("A command of the ad plug-in that no screen sends yet.")]
    public void HideNativeAd() => invokeMeta(PluginCommand.HideNativeAd);

    [KeptUncalled("A command of the ad plug-in that no screen sends yet.")]
    public void HideIconAd() => invokeMeta(PluginCommand.HideIcon);

    public void VideoAward() => bOpenVideoAward = false;

    /// <summary>The plug-in's answer: a command's number, a comma, and "true" or "false".</summary>
    public void invokeMetaCallback(string msg)
    {
        // Splits at the first comma only, then strips further commas and spaces from the rest:
        // "12, true," gives 12 and true. A text without a comma, or with a part that does not
        // parse, is logged and dropped. A well-formed "false" does nothing.
        if (msg.Split(',', 2) is not [var number, var rest]
            || !int.TryParse(number, CultureInfo.InvariantCulture, out var type)
            || !bool.TryParse(rest.Replace(",", "").Replace(" ", ""), out var isYes))
            Log.Warning($"The advertising plug-in's answer \"{msg}\" was ignored.");
        else if (isYes)
            OnYes((PluginCommand)type);
    }

    protected override void Awake() => action = this;

    private static void SendUnlessRemoved(PluginCommand command, string argument)
    {
        // Any stored value other than 0 drops the command silently.
        if (DataManager.Instance.GetDBKey(PrefKeys.PluginAdsRemoved) == 0)
            invokeMeta(command, argument);
    }

    /// <summary>
    /// Invariant formatting keeps the decimal point in every culture: 1.5 is sent as "1.5", never
    /// "1,5".
    /// </summary>
    private static string Area(float x, float y, float w, float h) =>
        FormattableString.Invariant($$"""{"page":"home", "entry":" ","x":"{{x}}", "y":"{{y}}","width":"{{w}}", "height":"{{h}}"}""");

    private void OnYes(PluginCommand question)
    {
        if (question == PluginCommand.ShowVideo)
        {
            VideoAward();
        }
        else if (question == PluginCommand.HasVideo)
        {
            // Only ever turns on: a later "false" never gets here, and the flag is static, so it
            // outlasts this component.
            bIsVideoAd |= bOpenVideo || bCheckShowIcon;
            // A check made just for the icon stops at the flag and plays nothing.
            if (bOpenVideo)
                PlatformShowVideo();
        }
    }
}
