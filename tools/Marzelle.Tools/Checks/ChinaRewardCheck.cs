/*
 * Tests the prizes of each sign-in day and the texts of the items that a backpack can hold. Both
 * kinds of problem end up in one list.
 */
using Marzelle.Game.Core;
using Marzelle.Game.Rewards;

namespace Marzelle.Tools;

/// <summary>The China sign-in can pay each of its days, and the backpack can name whatever it holds.</summary>
internal sealed class ChinaRewardCheck : IContentCheck
{
    private static DataManager Data => DataManager.Instance;

    /// <summary>
    /// The items are built only to read their text keys, so a count of 1 will do.
    /// </summary>
    public IEnumerable<string> FindProblems() =>
    [
        .. Enumerable.Range(1, SignLadder.Days).SelectMany(DayProblems),
        .. BoosterInfo.All.Select(booster => booster.RewardCode).Concat([RewardTypeCode.OneLifeItem, RewardTypeCode.FiveLivesItem])
            .Select(code => new BackpackItem(code, 1)).SelectMany(item => Missing.Texts(item.NameKey, item.RemarkKey)),
    ];

    /// <summary>
    /// A prize can be paid if GrantFromShop returns true for its code and count. The same prizes
    /// then go through the shared reward check.
    /// </summary>
    private static IEnumerable<string> DayProblems(int day) =>
    [
        .. Data.dDataSignchina[day].Prizes.Where(prize => !RewardTypeCode.GrantFromShop(prize.Code, prize.Count))
            .Select(prize => $"Signchina {day}: the reward {prize.Code} grants nothing"),
        .. RewardCheck.ShortenedProblems(Data.dDataSignchina[day].Prizes).Select(problem => $"Signchina {day}: {problem}"),
    ];
}
