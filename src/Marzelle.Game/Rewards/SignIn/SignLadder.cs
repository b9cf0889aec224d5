using Marzelle.Game.Core;

namespace Marzelle.Game.Rewards;

/// <summary>The seven-day ladder of every edition's sign-in. It keeps to the day on which it was opened, even past midnight.</summary>
public sealed class SignLadder
{
    public const int Days = 7;

    private SignLadder() { }

    public string nowTime { get; } = Util.GetNowTime_Day();

    public bool IsClaimedToday => Data.GetDBKey(PrefKeys.SignedIn[nowTime]) == 1;

    /// <summary>The days taken, from 0 to 7. The stored count is back at 0 as soon as the last day is claimed.</summary>
    public int iNowQiandaoCount => Data.GetDBKey(PrefKeys.SignInCount) is var count and > 0 ? count : IsClaimedToday ? Days : 0;

    /// <summary>The day of the ladder that today stands for, claimed or not.</summary>
    public int Today => IsClaimedToday ? iNowQiandaoCount : iNowQiandaoCount + 1;

    private static DataManager Data => DataManager.Instance;

    /// <summary>Notes that the sign-in was shown today, and starts the ladder again if a day was missed.</summary>
    public static SignLadder InitData()
    {
        var ladder = new SignLadder();
        Data.SaveDBKey(PrefKeys.SignInShown[ladder.nowTime], 1);
        if (!ladder.IsClaimedToday && Data.GetDBKey(PrefKeys.SignedIn[Util.GetLast_Day()]) == 0)
            Data.SaveDBKey(PrefKeys.SignInCount, 0);
        return ladder;
    }

    /// <summary>Marks <see cref="Today"/> as taken, for the caller to pay. False if it already was.</summary>
    public bool TryClaim()
    {
        if (IsClaimedToday)
            return false;
        Data.SaveDBKey(PrefKeys.SignInCount, Today % Days);
        Data.SaveDBKey(PrefKeys.SignedIn[nowTime], 1);
        return true;
    }
}
