namespace Marzelle.Game.Services;

/// <summary>
/// The application that the game runs inside on Android. Its methods keep the host's own names.
/// Nothing is answered inside a call: answers come on a later step, through <see cref="HostCallbacks"/>.
/// </summary>
public interface IHostApplication
{
    IHostReports Reports { get; }

    IHostStore Store { get; }

    IHostAds Ads { get; }

    IHostScores Scores { get; }

    /// <summary>A remote feature flag.</summary>
    bool getConfigByKey(string key);

    /// <summary>The device's two-letter country code, or "" when it is not known.</summary>
    string getCountryZipCode();

    /// <summary>Answered by <see cref="IScoreCallbacks.ReturnDownLoadLevelType"/>.</summary>
    void GetLevelType();

    /// <summary>The back key was pressed on the map.</summary>
    void onBack();

    /// <summary>The China edition's <see cref="onBack"/>.</summary>
    void doExit();

    void onHideSplash();

    /// <summary>Follows <see cref="onHideSplash"/> in the China edition.</summary>
    void HideSplash();
}
