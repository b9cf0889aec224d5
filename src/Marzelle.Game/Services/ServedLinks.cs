namespace Marzelle.Game.Services;

/// <summary>
/// What the reports and the advertising must reach of the level, the store and the screens, which all stand above them. The
/// game connects them when it boots, so that this folder names none of their types.
/// </summary>
internal sealed record ServedLinks
{
    /// <summary>The level being played, as the reports read it.</summary>
    public required ILevelReading Level { get; init; }

    /// <summary>The purchase hub, which also plays the advertisements.</summary>
    public required Func<IAdHub> Ads { get; init; }

    /// <summary>Hands a play-log line to the host.</summary>
    public required Action<string> AddAliLog { get; init; }

    /// <summary>The win board's friends' ranking has arrived.</summary>
    public required Action<IReadOnlyList<(string Id, int Score)>> ShowRanking { get; init; }

    /// <summary>The title's social button follows the login.</summary>
    public required Action SwitchFacebookButton { get; init; }

    /// <summary>The player's portrait on the map has arrived.</summary>
    public required Action ShowPortrait { get; init; }
}

/// <summary>Where the services find what stands above them.</summary>
internal static class Served
{
    private static ServedLinks? links;

    public static ILevelReading Level => Up.Level;

    public static IAdHub Ads => Up.Ads();

    public static void AddAliLog(string line) => Up.AddAliLog(line);

    public static void ShowRanking(IReadOnlyList<(string Id, int Score)> ranking) => Up.ShowRanking(ranking);

    public static void SwitchFacebookButton() => Up.SwitchFacebookButton();

    public static void ShowPortrait() => Up.ShowPortrait();

    public static void Connect(ServedLinks what) => links = what;

    private static ServedLinks Up => links ?? throw new InvalidOperationException("The game has not booted.");
}

/// <summary>The level's numbers that the play log, the host's reports and the cloud records carry.</summary>
public interface ILevelReading
{
    /// <summary>The level that is being played, or was last chosen.</summary>
    int LevelNumber { get; }

    int MovesLeft { get; }

    /// <summary>The moves that the level began with, extra ones included.</summary>
    int MovesGiven { get; }

    /// <summary>The moves that the level's file gives.</summary>
    int MovesOfLevel { get; }

    int Score { get; }

    int Stars { get; }

    int StarScore1 { get; }

    int StarScore2 { get; }

    int StarScore3 { get; }

    /// <summary>The referee's goals, wanted and still open, added up; null without a referee.</summary>
    (int Wanted, int Open)? GoalSums { get; }

    /// <summary>The open goals as "key#count|key#count"; empty without a referee.</summary>
    string OpenGoals { get; }
}

/// <summary>What the advertising hands to the purchase hub, and asks it to show.</summary>
public interface IAdHub
{
    /// <summary>A rewarded video for this placement was watched to its end.</summary>
    void VideoWatched(string placement);

    /// <summary>An interstitial is over, or there was none.</summary>
    void InterstitialEnded(string result);

    void ShowInterstitial(string place);

    void ShowBottomBanner(string place);
}
