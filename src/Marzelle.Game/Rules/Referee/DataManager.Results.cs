using Marzelle.Game.Rules;

namespace Marzelle.Game.Core;

public sealed partial class DataManager
{
    /// <summary>How many pieces the last open goal lacked when the moves ran out.</summary>
    public int iLoseTipCount1;

    /// <summary>The key of that goal.</summary>
    public string iLoseTipCount2 = "";

    public Table<WinRewardRow> dDataWinStartReward => field ??= Tables.LoadData("WinStartReward", WinRewardRow.Parse).WithRows(0, 3);
}
