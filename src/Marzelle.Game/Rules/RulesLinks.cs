using Marzelle.Game.Core;

namespace Marzelle.Game.Rules;

/// <summary>
/// What the referee, the boosters and the characters must reach of the level's display, the shop and the friends, which
/// stand above them. The game connects them when it boots, so that this folder names none of their types.
/// </summary>
internal sealed record RulesLinks
{
    /// <summary>The heads-up display, as it publishes itself.</summary>
    public required Func<IHud> Hud { get; init; }

    public required Func<bool> HudHere { get; init; }

    /// <summary>The panda leaves the display.</summary>
    public required Action DismissPanda { get; init; }

    /// <summary>The board darkens behind the end of a level.</summary>
    public required Action ShowEndShade { get; init; }

    /// <summary>Puts the friends' ranking on the win board.</summary>
    public required Action<Node> AddFriendsRanking { get; init; }

    /// <summary>The player has paid for something, once.</summary>
    public required Func<bool> IsPayer { get; init; }

    /// <summary>The remote flag that offers a video on a win board that has coins.</summary>
    public required Func<bool> WinVideoOffered { get; init; }

    /// <summary>Shows the interstitial of a won level, for the place named.</summary>
    public required Action<string> ShowInterstitial { get; init; }

    /// <summary>Goes on as if an interstitial had been shown.</summary>
    public required Action<string> PassInterstitial { get; init; }

    /// <summary>Plays the win board's video.</summary>
    public required Action WatchWinVideo { get; init; }
}

/// <summary>Where the rules find what stands above them.</summary>
internal static class Screens
{
    private static RulesLinks? links;

    public static IHud Hud => Up.Hud();

    public static bool HudHere => Up.HudHere();

    /// <summary>The heads-up display while it exists, for code that may run in any scene.</summary>
    public static IHud? HudIfHere => HudHere ? Hud : null;

    public static bool IsPayer => Up.IsPayer();

    public static bool WinVideoOffered => Up.WinVideoOffered();

    public static void DismissPanda() => Up.DismissPanda();

    public static void ShowEndShade() => Up.ShowEndShade();

    public static void AddFriendsRanking(Node board) => Up.AddFriendsRanking(board);

    public static void ShowInterstitial(string place) => Up.ShowInterstitial(place);

    public static void PassInterstitial(string result) => Up.PassInterstitial(result);

    public static void WatchWinVideo() => Up.WatchWinVideo();

    public static void Connect(RulesLinks what) => links = what;

    private static RulesLinks Up => links ?? throw new InvalidOperationException("The game has not booted.");
}

/// <summary>What the rules ask of the level's heads-up display.</summary>
public interface IHud
{
    /// <summary>Fits the display to the level, once that is loaded.</summary>
    void FitToLevel();

    /// <summary>Slides the display off the screen, at the end of the level.</summary>
    void Hide();

    /// <summary>Shows the moves left, after a delay. A count below 1 starts the out-of-moves flow.</summary>
    void ShowMoves(int moves, float delay = 0);

    /// <summary>Shows how many orders are still to come, after a delay.</summary>
    void ShowOrdersLeft(int orders, float delay = 0);

    /// <summary>The level has no counter of orders.</summary>
    void RemoveOrderCounter();

    /// <summary>The moves have run out: the offer of more moves opens once the board is at rest.</summary>
    void OfferMoreMoves();

    /// <summary>The ready panda was tapped.</summary>
    void PandaTapped();

    /// <summary>Counts boosters used in the level, for the play log.</summary>
    void CountUsedInLevel(EMProps prop, int count);

    /// <summary>The button of a booster on the display.</summary>
    Node ButtonNodeOf(Put_SkillType kind);

    /// <summary>Shows a booster's button as armed, above the shade.</summary>
    void ShowArmed(Put_SkillType kind);

    /// <summary>Shows a booster's button as no longer armed.</summary>
    void ShowDisarmed(Put_SkillType kind);

    /// <summary>Shows a booster's count afresh.</summary>
    void ShowBoosterCount(Put_SkillType kind);

    /// <summary>Shows every booster's count afresh.</summary>
    void ShowBoosterCounts();

    /// <summary>Unlocks the button of the booster with this reward code.</summary>
    void UnlockBooster(int rewardCode);
}
