/*
 * Records the player's choices around a level, both in the cloud database and in a ring of text
 * slots in the preferences. UpDataUserOption builds each snapshot, adds it to the ring, writes it
 * to the cloud and removes an old series. A snapshot of stage Begun opens a new series and later
 * ones join it. WriteRing sends the ring's contents along with a purchase record.
 */
using Marzelle.Game.Core;

namespace Marzelle.Game.Services;

// A snapshot records one choice in or around a level, and a series is the snapshots of one try. The database keeps the
// last ten series; so does a ring in the preferences, which is sent along with a purchase.
public sealed partial class FireBaseDataBase
{
    private const int SeriesKept = 10;

    public void UpDataUserOption(string stage, int level, string moves)
    {
        // Kept before the platform check, so the first month is stored on every device.
        var month = KeepFirst(PrefKeys.CloudFirstMonth, Now(MonthFormat));
        if (!IsEnabled)
            return;
        var startsSeries = stage == LevelStage.Begun;
        var now = Now(TimeFormat);
        var (variant, startKind) = (Number(PrefKeys.LevelType), Text(PrefKeys.LevelStartKind));
        var (lives, coins) = (Number(PrefKeys.LoveCount), Number(PrefKeys.Gold));
        // The order of these values must match the names in WriteRing, and none may contain '|' or
        // '#', which separate values and entries.
        AddToRing(string.Join('|', variant, stage, startKind, lives, coins, now, moves), startsSeries);

        string[] SeriesPath(int id) => ["MZUser_TenTime", "Month_" + month, "DayTime_" + Text(PrefKeys.CloudFirstDay), $"{Uid}TimeID{id}"];
        // Read before the counter is raised below, hence the + 1 for a snapshot that opens a
        // series.
        var lastSeries = Data.GetDBKey(PrefKeys.CloudSeries);
        Write(
            [.. SeriesPath(startsSeries ? lastSeries + 1 : lastSeries), "UserData" + now],
            ("version", AppMgr.Version), ("createTime", Text(PrefKeys.CloudCreateTime)),
            ("stagenum", level > DataManager.LastLevelWithVariant ? "9" : variant),
            ("stage", stage), ("level", level), ("leveltype", startKind),
            ("life", lives), ("gold", coins), ("nowTime", now), ("move", moves));
        // With lastSeries at 12, series 2 is removed and 3 to 12 stay.
        if (lastSeries > SeriesKept)
            Send(SeriesPath(lastSeries - SeriesKept), Database.Remove);
        if (startsSeries)
        {
            Data.SaveDBKey(PrefKeys.CloudSeries, lastSeries + 1);
            Data.SaveDBKey(PrefKeys.StartTimeLevel, now);
        }
    }

    private static void AddToRing(string entry, bool startsSeries)
    {
        // Adding 0 just reads the current series number.
        var series = Data.AddDBKey(PrefKeys.SnapshotRingSeries, startsSeries ? 1 : 0);
        if (series <= SeriesKept)
            return;
        // Slots run from 1 to 10 and are reused in turn: series 20 goes to slot 10, series 21 to
        // slot 1.
        var slot = PrefKeys.SnapshotRingSlot[((series - 1) % SeriesKept) + 1];
        // A new series replaces what the slot held from ten series ago; later snapshots are
        // appended after '#'.
        Data.SaveDBKey(slot, startsSeries || Text(slot).Length == 0 ? entry : $"{Text(slot)}#{entry}");
    }

    private void WriteRing(string[] path)
    {
        string[] names = ["stagenum", "stage", "leveltype", "life", "gold", "nowTime", "move"];
        for (var slot = 1; slot <= SeriesKept && Text(PrefKeys.SnapshotRingSlot[slot]) is { Length: > 0 } entries; slot++)
        {
            foreach (var entry in entries.Split('#'))
                Write([.. path, $"TimeID{slot}"], [.. names.Zip(entry.Split('|'), (name, value) => (name, (object)value))]);
        }
    }
}
