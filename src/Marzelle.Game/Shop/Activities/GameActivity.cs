using Marzelle.Game.Core;

namespace Marzelle.Game.Shop;

/// <summary>Picks the timed sale that runs. None does until <see cref="IEStart"/> is called, and at present nothing calls it.</summary>
public sealed class GameActivity : Component
{
    private const long Hour = TimeSpan.SecondsPerHour, Day = TimeSpan.SecondsPerDay;
    private const int LastSaleId = 5;
    private const int AnnouncedAboveHours = 41;
    private const int InfiniteLivesAboveCoins = 25;
    private const int LastReminderHour = 23;
    private const int ManyDays = 100;

    private int infinite_power_id;

    public static GameActivity? activity { get => field.Exists() ? field : null; private set; }

    /// <summary>The infinite-lives activity has not been used up.</summary>
    public bool isopeninfinite_power { get; private set; } = true;

    /// <summary>The activities that the player takes part in.</summary>
    public List<int> LActivateNumber { get; } = [];

    /// <summary>The running activity, or 0.</summary>
    public int iNowActivity { get; set; }

    private static DataManager Data => DataManager.Instance;

    private static long End => Data.GetDBKey(PrefKeys.ActivityEnd);

    private bool IsRunning => iNowActivity != 0 && End > Util.GetNowTime();

    private IEnumerable<ActivityRow> Rested => LActivateNumber
        .Where(id => Data.dDataActivity.ContainsKey($"{id}") && Data.GetDBKey(PrefKeys.ActivityCooldownEnd[id]) <= Util.GetNowTime())
        .Select(id => Data.dDataActivity[id]);

    internal void IEStart()
    {
        infinite_power_id = Data.dDataActivity.LastOrDefault(row => row.IsInfiniteLives)?.Id ?? 0;
        isopeninfinite_power &= Data.GetDBKey(PrefKeys.ActivityUsedUp[infinite_power_id]) == 0;
        InitActivateDb();
        LoginOpenActivity();
    }

    public void InitActivateDb()
    {
        iNowActivity = Data.GetDBKey(PrefKeys.RunningActivity);
        foreach (var piece in Data.GetDBKey(PrefKeys.JoinedActivities).Split('|'))
        {
            if (int.TryParse(piece, out var id) && !isActivity(id))
                LActivateNumber.Add(id);
        }
    }

    /// <summary>Keeps the running activity, or starts the best of those that have rested.</summary>
    public void LoginOpenActivity()
    {
        if (IsRunning)
            return;
        var chosen = Best(Rested);
        iNowActivity = chosen?.Id ?? 0;
        if (chosen == null)
            return;
        var now = Util.GetNowTime();
        var end = now + Hour * chosen.Hours;
        Data.SaveDBKey(PrefKeys.RunningActivity, chosen.Id);
        Data.SaveDBKey(PrefKeys.ActivityEnd, chosen.Hours == -1 ? now : end);
        StartCooldown(chosen, end);
    }

    [KeptUncalled("Stores the activities joined; nothing joins one yet, so the list has no writer.")]
    public void SaveActivateNumber()
    {
        if (LActivateNumber.Count > 0)
            Data.SaveDBKey(PrefKeys.JoinedActivities, string.Concat(LActivateNumber.Select(id => $"{id}|")));
    }

    public bool isActivity(int iactivityid) => LActivateNumber.Contains(iactivityid);

    /// <summary>The next activity that lasts long enough to be announced, or 0.</summary>
    internal int getOpenActivityID() => Best(Rested.Where(row => row.Hours > AnnouncedAboveHours))?.Id ?? 0;

    /// <summary>The days after today that the running activity lasts: 0, 1, 2, or 100 for any more.</summary>
    internal int getOpenActivityDay()
    {
        if (!IsRunning)
            return 0;
        var now = Clock.LocalNow;
        var tonight = new DateTimeOffset(now.Date.AddHours(LastReminderHour), now.Offset).ToUnixTimeSeconds();
        return (End - tonight) switch { <= 0 => 0, <= Day => 1, <= 2 * Day => 2, _ => ManyDays };
    }

    /// <summary>Buying a sale's product ends the sale. A plain product names none.</summary>
    public void EndByPurchase(int id)
    {
        if (id is < 1 or > LastSaleId)
            return;
        var now = Util.GetNowTime();
        iNowActivity = 0;
        Data.SaveDBKey(PrefKeys.RunningActivity, 0);
        Data.SaveDBKey(PrefKeys.ActivityEnd, now);
        StartCooldown(Data.dDataActivity[id], now);
    }

    public void UseUpInfiniteLives(ProductRow bought)
    {
        if (!isopeninfinite_power || bought.Gold <= InfiniteLivesAboveCoins || bought.Activity != 0)
            return;
        Data.SaveDBKey(PrefKeys.ActivityUsedUp[infinite_power_id], 1);
        isopeninfinite_power = false;
    }

    protected override void Awake() => activity = this;

    // Of equal orders the first stays.
    private static ActivityRow? Best(IEnumerable<ActivityRow> rows) => rows.Where(row => row.Order > 0).MaxBy(row => row.Order);

    private static void StartCooldown(ActivityRow row, long from) =>
        Data.SaveDBKey(PrefKeys.ActivityCooldownEnd[row.Id], from + Hour * row.CooldownHours);
}
