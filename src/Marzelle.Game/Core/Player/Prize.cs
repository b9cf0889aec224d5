using System.Collections.Immutable;

namespace Marzelle.Game.Core;

/// <summary>So many of the item with a <see cref="RewardTypeCode"/>.</summary>
public readonly partial record struct Prize(int Code, int Count)
{
    /// <summary>Reads "6|1" and "10|2" as ten coins and two spoons.</summary>
    public static ImmutableArray<Prize> ParseColumns(string codes, string counts)
    {
        var (codeList, countList) = (codes.Split('|'), counts.Split('|'));
        return codeList.Length == countList.Length
            ? [.. codeList.Zip(countList, Parse)]
            : throw new FormatException($"\"{codes}\" and \"{counts}\" differ in length");
    }

    /// <summary>Reads "6#10|1#2" as ten coins and two spoons.</summary>
    public static ImmutableArray<Prize> ParsePairs(string pairs) =>
    [
        .. pairs.Split('|').Select(pair =>
            pair.Split('#') is [var code, var count] ? Parse(code, count) : throw new FormatException($"\"{pair}\" is not code#count")),
    ];

    /// <summary>A prize as a table gives it, in the two columns named.</summary>
    public static Prize Of(TableRow row, string code, string count) => Known(new Prize(row.Int(code), row.Count(count)));

    /// <summary>Shows prizes over a panel or the scene, and grants nothing.</summary>
    public static void Show(IReadOnlyList<Prize> prizes, Node? over = null)
    {
        var (codes, counts) = (prizes.Select(prize => prize.Code), prizes.Select(prize => prize.Count));
        BaseUIAnimation.action.MustExist().ShowProp([.. codes], [.. counts], over);
    }

    private static Prize Parse(string code, string count)
    {
        var prize = Known(new Prize(TableRow.WholeNumber(code, "the item code"), TableRow.WholeNumber(count, "the count")));
        if (prize.Count is < -TableRow.Largest or > TableRow.Largest)
            throw new FormatException($"the count of the reward {code} is out of range");

        // A negative count of a booster stands for one that expires.
        return prize.Count >= 0 || BoosterInfo.OfRewardCode(prize.Code) != null
            ? prize
            : throw new FormatException($"the count of the reward {code} is negative");
    }

    private static Prize Known(Prize prize) =>
        RewardTypeCode.IsKnown(prize.Code) ? prize : throw new FormatException($"{prize.Code} is not an item code");
}
