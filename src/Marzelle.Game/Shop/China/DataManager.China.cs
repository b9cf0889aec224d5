using Marzelle.Game.Shop;

namespace Marzelle.Game.Core;

// The China edition's tables, and what the opener of an offer tells its panel.
public sealed partial class DataManager
{
    /// <summary>The next offer stands between the start panel and the level, which begins when it closes.</summary>
    public bool OpenSaleChina;

    /// <summary>The next offer comes by itself on the map, and not for a tap.</summary>
    public bool isPopupWindow;

    /// <summary>The China offer that its panel shows.</summary>
    public int iSaleKey;

    /// <summary>The tab at which the China shop opens.</summary>
    public int iSelectBuyChinaType = 2;

    public Table<BundleRow> dDataBuyDaojuChina =>
        field ??= Tables.LoadData("BuyDaojuChina", BundleRow.ParseChina).Checked(row => LacksText(row.dname, row.dintro));
}
