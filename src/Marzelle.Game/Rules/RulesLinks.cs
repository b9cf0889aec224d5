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
    void _Start();

    void Hide();

    void SetMovesView(int imovie, float dtime = 0);

    void SetSprite_Num(int ispNumber, float dtime = 0);

    void DescMoves_Img();

    void OpenResultUI();

    void OpenpandaSkill();

    void MarkPropUsedCount(EMProps prop, int useCount);

    /// <summary>The button of a booster on the display.</summary>
    Node ButtonNodeOf(Put_SkillType kind);

    void LiftCanvas(Put_SkillType type);

    void RemoveCanvas(Put_SkillType type);

    void ResetSkillIcon(Put_SkillType sktype);

    /// <summary>Shows every booster's count afresh.</summary>
    void ResetSkillIconAll();

    void unSkill(int index);
}
