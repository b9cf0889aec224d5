using System.Collections.Immutable;
using System.Globalization;

namespace Marzelle.Game.Core;

/// <summary>A daily challenge: count <paramref name="Number"/> of the <see cref="ChallengeEvent"/> <paramref name="TitleKey"/>.</summary>
public sealed record ChallengeRow(
    int Id, string TitleKey, int Number, ImmutableArray<int> RewardCodes, ImmutableArray<int> RewardCounts, bool IsHard, string Icon)
{
    public string TitleText => $"challenge{Id}";

    public string DescriptionText => $"achallenge{Id}";

    public static ChallengeRow Parse(TableRow row)
    {
        var (codes, counts) = (Numbers(row["reward1"]), Numbers(row["reward2"]));
        if (codes.Length != counts.Length)
            throw new FormatException("\"reward1\" and \"reward2\" differ in length");

        // A challenge may have a picture of its own, or name any other by its full path.
        var icon = row["icon"].Contains('/') ? row["icon"] : "Img/challenge/" + row["icon"];
        return new ChallengeRow(Number(row.Key), row["titlekey"], row.Int("number"), codes, counts, row["lv"] == "3", icon);

        static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);
        static ImmutableArray<int> Numbers(string list) => [.. list.Split('|').Select(Number)];
    }
}
