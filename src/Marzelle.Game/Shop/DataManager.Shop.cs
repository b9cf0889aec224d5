using Marzelle.Game.Shop;

namespace Marzelle.Game.Core;

// The shops' tables, and what an opener hands to a shop panel.
public sealed partial class DataManager
{
    /// <summary>The slot, 1 to 3, whose video is under way; 0 for none.</summary>
    public int RewardCoinNumber, RewardLiveNumber;

    /// <summary>The advertisement notice's mode: a video that is ready, or one still loading.</summary>
    public const int AdCanBeWatched = 1, AdStillLoading = 2;

    public int ADNotificationNumber;

    /// <summary>The bundle that the confirmation dialog sells.</summary>
    public BundleRow? BuyBundle;

    public Table<ProductRow> dDataPayGold =>
        field ??= Tables.LoadData("PayGold", ProductRow.Parse).WithRows(Products.Named).Checked(row => LacksText(row.TitleKey));

    public Table<ProductRow> dDataPayGoldChina => field ??=
        Tables.LoadData("PayGoldChina", ProductRow.ParseChina).WithRows(Products.NamedInChina).Checked(row => LacksText(row.TitleKey));

    public Table<ActivityRow> dDataActivity => field ??= Tables.LoadData("GameActivity", ActivityRow.Parse);

    public Table<BundleRow> dDataBuyDaojuGoogle =>
        field ??= Tables.LoadData("BuyDaoJuGoogle", BundleRow.Parse).Checked(row => LacksText(row.dname, row.dintro));
}
