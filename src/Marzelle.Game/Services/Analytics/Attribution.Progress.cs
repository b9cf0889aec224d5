using System.Globalization;
using Marzelle.Game.Core;

namespace Marzelle.Game.Services;

// The milestones of play: days, starts and levels.
public static partial class Attribution
{
    private static bool IsNewPlayer => Data.GetDBKey(PrefKeys.HasReturned) == 0;

    /// <summary>Counts a start of the title scene: days in a row, starts on one day, and days played.</summary>
    public static void SaveData()
    {
        var today = int.Parse(Util.GetNowTime_Day(), CultureInfo.InvariantCulture);
        CountDaysInARow(today);
        CountStart(today);
    }

    public static void PlayPressed() => SendOnce("newuser_play");

    public static void LevelWon(int level)
    {
        var name = level switch
        {
            1 => "newuser_onesucc",
            2 => "newuser_twosucc",
            3 => "newuser_threesuc",
            5 => "newuser_fivesucc",
            10 => "newuser_tensucc",
            15 => "newuser_fifteensucc",
            20 => "newuser_twentysucc",
            _ => null,
        };
        if (name is not null)
            SendOnce(name);
    }

    /// <summary>Reports, once each, the milestones of levels passed when the map opens.</summary>
    public static void SaveLevelData() => SendOnceEach(
        UserManager.Instance.iNowPassLevelID,
        (200, "alluser_levelnum200"), (100, "alluser_levelnum100"), (50, "alluser_levelnum50"), (30, "alluser_levelnum30"));

    // The chain's day only moves on the very next day, so one missed day ends it for good.
    private static void CountDaysInARow(int today)
    {
        var last = Data.GetDBKey(PrefKeys.ReturnChainDay);
        if (last == 0)
        {
            Data.SaveDBKey(PrefKeys.ReturnChainDay, today);
            Data.SaveDBKey(PrefKeys.HasReturned, 0);
        }
        else if (Util.DaysBetween($"{last}", $"{today}") == 1)
        {
            Data.SaveDBKey(PrefKeys.HasReturned, 1);
            if (SendOnce("newuser_twoday") || SendOnce("newuser_threeday") || SendOnce("newuser_sevenday"))
                Data.SaveDBKey(PrefKeys.ReturnChainDay, today);
        }
    }

    private static void CountStart(int today)
    {
        var last = Data.GetDBKey(PrefKeys.LastStartDay);
        Data.SaveDBKey(PrefKeys.LastStartDay, today);

        // The first start of all is a new day too: it is day one of the days played.
        if (last == today)
        {
            SendAtCounts("alluser_opentime", Data.AddDBKey(PrefKeys.StartsThatDay, 1), 3, 5);
        }
        else
        {
            Data.SaveDBKey(PrefKeys.StartsThatDay, 1);
            SendAtCounts("alluser_day", Data.AddDBKey(PrefKeys.DaysPlayed, 1), 2, 3, 7, 14, 30);
        }
    }
}
