using System.Collections.Immutable;
using Marzelle.Game.Core;

namespace Marzelle.Game.Shop;

/// <summary>One thing that money buys: a row of "PayGold" or "PayGoldChina".</summary>
public sealed record ProductRow
{
    /// <summary>The items that are not boosters, and the columns that hold them. A booster's column is named by its row.</summary>
    private static readonly ImmutableArray<(string Column, int Code, bool ChinaOnly)> OtherItems =
    [
        ("cngb", RewardTypeCode.SecondCurrency, true),
        ("xiaotili", RewardTypeCode.Lives, false),
        ("datili", RewardTypeCode.FiveLivesItem, true),
    ];

    /// <summary>The order in which a product's items are granted and shown, which is part of the tables' format. An item that
    /// is not listed comes after those that are.</summary>
    private static readonly ImmutableArray<int> GrantOrder =
    [
        RewardTypeCode.Spoon, RewardTypeCode.FiveMoves, RewardTypeCode.Shockwave, RewardTypeCode.RainbowStar,
        RewardTypeCode.SecondCurrency, RewardTypeCode.Lives, RewardTypeCode.FiveLivesItem,
        RewardTypeCode.Dropper, RewardTypeCode.Brush, RewardTypeCode.Shuffle, RewardTypeCode.Cream,
    ];

    /// <summary>The item columns, in the order in which they are granted and shown.</summary>
    private static readonly ImmutableArray<(string Column, int Code, bool ChinaOnly)> ItemColumns =
    [
        .. BoosterInfo.All.Where(booster => booster.ProductColumn is not null)
            .Select(booster => (Column: booster.ProductColumn!, Code: booster.RewardCode, ChinaOnly: false))
            .Concat(OtherItems)
            .OrderBy(item => GrantOrder.IndexOf(item.Code) is >= 0 and var turn ? turn : GrantOrder.Length),
    ];

    private ProductRow(TableRow row, bool china)
    {
        (Key, TitleKey, Currency, WasText) = (row.Key, row["title"], china ? "¥" : "$", row["was"]);
        (Money, MoneyText, Was, Gold) = (row.Float("money"), row["money"], row.Float("was"), row.Count("Gold"));
        (StoreId, Description, Activity) = china ? (row["pid"], row["desc"], 0) : (row["GooglePay"], "", row.Int("isActivity"));
        var lives = row.Int("unlimitedlives");
        (Lives, InfiniteHours) = (Math.Max(lives, 0), Math.Max(-lives, 0));
        Items =
        [
            .. ItemColumns.Where(column => china || !column.ChinaOnly)
                .Select(column => new Prize(column.Code, row.Int(column.Column)))
                .Where(item => item.Count > 0),
        ];
    }

    public string Key { get; }
    public string TitleKey { get; }

    /// <summary>The id by which the store knows the product.</summary>
    public string StoreId { get; }

    /// <summary>What the China store calls it.</summary>
    public string Description { get; }
    public float Money { get; }
    public string MoneyText { get; }
    public int Gold { get; }
    public int Lives { get; }
    public int InfiniteHours { get; }

    /// <summary>What the reward popup lists. Here code 7 gives five lives whatever its count.</summary>
    public ImmutableArray<Prize> Items { get; }

    /// <summary>The timed sale that buying it ends, or 0.</summary>
    public int Activity { get; }

    public string Title => Texts.Get(TitleKey);
    public string Price => Currency + MoneyText;
    public string WasPrice => Currency + WasText;
    public int PercentOff => Was > Money ? (int)MathF.Round(100 * (1 - Money / Was)) : 0;

    private float Was { get; }
    private string WasText { get; }
    private string Currency { get; }

    public static ProductRow Parse(TableRow row) => new(row, china: false);

    public static ProductRow ParseChina(TableRow row) => new(row, china: true);
}
