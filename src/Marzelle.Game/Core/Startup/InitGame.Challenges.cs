namespace Marzelle.Game.Core;

// Drawing the daily challenges.
public sealed partial class InitGame
{
    public const int ChallengeUnlockLevel = 25;

    /// <summary>Everybody begins with the first challenge; the others are drawn.</summary>
    public const int FirstChallenge = 1, LastChallenge = 20;

    /// <summary>Fills the first empty slot with a challenge that the player does not hold. False when no slot is empty.</summary>
    public bool AddChallenge(bool bFirst)
    {
        if (bFirst)
        {
            Data.SaveDBKey(PrefKeys.ChallengeID[1], FirstChallenge);
            return true;
        }

        var held = Enumerable.Range(1, DataManager.ChallengeSlots).Select(Data.GetChallengeID).ToList();
        var empty = held.IndexOf(0);
        if (empty < 0)
            return false;
        var pool = Enumerable.Range(FirstChallenge + 1, LastChallenge - FirstChallenge).Except(held).ToList();
        Data.SaveDBKey(PrefKeys.ChallengeID[empty + 1], Chance.Rules.Pick(pool));
        return true;
    }

    /// <summary>Opens the daily challenges once the player is far enough, and adds at most one a day.</summary>
    public void CheckChallengeOpen()
    {
        var state = Data.GetDBKey(PrefKeys.ChallengeOpen);
        var opensNow = state == 0 && Data.GetDBKey(PrefKeys.PassedLevel) >= ChallengeUnlockLevel;
        if (opensNow)
            Data.SaveDBKey(PrefKeys.ChallengeOpen, 1);
        var drawnToday = PrefKeys.ChallengeDrawn[Util.GetNowTime_Day()];
        if ((opensNow || state == 1) && Data.GetDBKey(drawnToday) == 0 && AddChallenge(opensNow))
            Data.SaveDBKey(drawnToday, 1);
    }
}
