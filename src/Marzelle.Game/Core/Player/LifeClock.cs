namespace Marzelle.Game.Core;

/// <summary>Turns the stored moment at which all lives are back into a count of lives.</summary>
public static class LifeClock
{
    /// <summary>Stores the lives that are due now, and returns the seconds until the next one: 0 when they are full.</summary>
    public static long CalcTime()
    {
        var data = DataManager.Instance;
        var (lives, most, period) = (UserManager.Instance.getPower(), data.iLoveMaxAll, Surroundings.Level.SecondsPerLife);
        var remaining = data.GetDBKey(PrefKeys.FullLoveTime) - Util.GetNowTime();
        if (lives >= most || remaining <= 0)
        {
            data.SaveDBKey(PrefKeys.LoveCount, Math.Max(lives, most));
            data.SaveDBKey(PrefKeys.FullLoveTime, 0);
            return 0;
        }

        // Only a clock that was set back puts the moment further off than the lives missing now take to come back. Such a
        // clock must neither take lives away nor keep the player waiting longer than those lives take.
        if (remaining > (long)(most - lives) * period)
        {
            remaining = (long)(most - lives) * period;
            data.SaveDBKey(PrefKeys.FullLoveTime, Util.GetNowTime() + remaining);
        }

        var missing = (remaining + period - 1) / period;
        data.SaveDBKey(PrefKeys.LoveCount, (int)(most - missing));
        return remaining - (missing - 1) * period;
    }
}
