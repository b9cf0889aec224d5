using Marzelle.Game.Core;

namespace Marzelle.Game.Shop;

/// <summary>Which of the four family packs is on offer. Three last a day each and the fourth two, round and round.</summary>
public static class FamilyRotation
{
    private const int LastSlot = 3;
    private const long Day = TimeSpan.SecondsPerDay;
    private const long Cycle = 5 * Day;

    public static int Slot => Math.Clamp(Data.GetDBKey(PrefKeys.FamilySlot), 0, LastSlot);

    public static bool IsBought => Data.GetDBKey(PrefKeys.FamilyPackage) == 1;

    /// <summary>What is left of the slot in force.</summary>
    public static string TimeLeftText
    {
        get
        {
            SetLibaoTime();
            return Countdown.Hours(SlotEnd - Util.GetNowTime());
        }
    }

    private static DataManager Data => DataManager.Instance;

    private static long SlotStart
    {
        get => Data.GetDBKey(PrefKeys.FamilySlotStart);
        set => Data.SaveDBKey(PrefKeys.FamilySlotStart, value);
    }

    private static long SlotEnd => SlotStart + (Slot == LastSlot ? 2 * Day : Day);

    /// <summary>Moves on to the slot that holds the present. The cycle keeps its phase through any absence.</summary>
    public static void SetLibaoTime()
    {
        var now = Util.GetNowTime();
        if (SlotStart == 0)
            SlotStart = now;
        if (now < SlotEnd)
            return;
        var position = (now - (SlotStart - Slot * Day)) % Cycle;
        var due = Math.Min(position / Day, LastSlot);
        SlotStart = now - position + due * Day;
        if (due == Slot)
            return;
        Data.SaveDBKey(PrefKeys.FamilySlot, (int)due);
        Data.SaveDBKey(PrefKeys.FamilyPackage, 0);
    }
}
