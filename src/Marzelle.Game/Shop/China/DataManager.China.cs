using Marzelle.Game.Rewards;
using Marzelle.Game.Shop;

namespace Marzelle.Game.Core;

// The China edition's tables, and what the opener of an offer tells its panel.
public sealed partial class DataManager
{
    /// <summary>The next offer stands between the start panel and the level, which begins when it closes.</summary>
    public bool OpenSaleChina;

    /// <summary>The next offer comes by itself on the map, and not for a tap.</summary>
    public bool isPopupWindow;

    public Table<BundleRow> dDataBuyDaojuChina =>
        field ??= Tables.LoadData("BuyDaojuChina", BundleRow.ParseChina).Checked(row => LacksText(row.dname, row.dintro));

    public Table<SignRow> dDataSignchina => field ??= Tables.LoadData("Signchina", SignRow.ParseChina).WithRows(1, SignLadder.Days);
}
