/*
 * Names the events that SetChallenge matches, by exact string equality, against the titlekey of a
 * challenge row. Each value also ends the stored progress key, so "pass" for challenge 7 counts
 * under "7Challengepass". Changing a value alone stops its rows from counting and abandons saved
 * progress.
 */
namespace Marzelle.Game.Core;

/// <summary>What a daily challenge can count: the "titlekey" column of the challenge table.</summary>
public static class ChallengeEvent
{
    public const string StarsEarned = "start";
    public const string NewLevelPassed = "pass";
    public const string ThreeStarWin = "pass3";
    public const string CoinsSpent = "usegb";
    public const string LifeSpent = "uselove";
    public const string BoosterUsed = "useskill";
    public const string CombinedSpecialFired = "skill";
    public const string ColourBombFired = "usecai";
    public const string ColourBombMade = "createcai";
    public const string TopRemoved = "killtz";
    public const string BiscuitRemoved = "killbg";
    public const string IceRemoved = "killxg";
    public const string RedRemoved = "killhong";
    public const string YellowRemoved = "killhuang";
    public const string GreenRemoved = "killlv";
    public const string ChocolateRemoved = "killqkl";
}
