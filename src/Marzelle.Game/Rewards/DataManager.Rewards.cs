using Marzelle.Game.Rewards;

namespace Marzelle.Game.Core;

public sealed partial class DataManager
{
    /// <summary>The row of the weekly challenges whose second reward the running video pays.</summary>
    public int ChallengeIndex;

    /// <summary>The prize wheel has spins left today.</summary>
    public bool isCanUseRotary;

    public Table<SignRow> dDataSignchina => field ??= Tables.LoadData("Signchina", SignRow.ParseChina).WithRows(1, SignLadder.Days);

    public Table<SignRow> dDataSign => field ??= Tables.LoadData("Sign", SignRow.Parse).WithRows(1, SignLadder.Days);

    public Table<WheelRow> dDatazhuanpan => field ??= Tables.LoadData("zhuanpan", WheelRow.Parse).WithRows(1, WheelSectors.Angles.Length);

    public Table<WeeklyRow> dDataChallenge2 => field ??=
        Tables.LoadData("Challenge2", WeeklyRow.Parse).WithRows(1, WeeklyChallenges.Rows).Checked(row => LacksText(row.TextKey));
}
