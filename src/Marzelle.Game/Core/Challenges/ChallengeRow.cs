using System.Collections.Immutable;

namespace Marzelle.Game.Core;

/// <summary>A daily challenge: count <paramref name="Number"/> of the <see cref="ChallengeEvent"/> <paramref name="TitleKey"/>.</summary>
public sealed record ChallengeRow(int Id, string TitleKey, int Number, ImmutableArray<Prize> Prizes, bool IsHard, string Icon)
{
    public string TitleText => $"challenge{Id}";

    public string DescriptionText => $"achallenge{Id}";

    public static ChallengeRow Parse(TableRow row)
    {
        var id = row.KeyNumber;
        var prizes = Prize.ParseColumns(row["reward1"], row["reward2"]);
        // A challenge may have a picture of its own, or name any other by its full path.
        var icon = row["icon"].Contains('/') ? row["icon"] : "Img/challenge/" + row["icon"];
        return new ChallengeRow(id, row["titlekey"], row.Int("number"), prizes, IsHard: row["lv"] == "3", icon);
    }
}
