using Marzelle.Game.Core;

namespace Marzelle.Game.Rewards;

/// <summary>The pieces that the reward panels have in common.</summary>
public static class RewardKit
{
    /// <summary>A reward's picture is wider than the item on it.</summary>
    private const float IconAspect = 284f / 200;

    public static Image RewardIcon(this Node parent, string name, int code, float x, float y, float size)
    {
        var icon = parent.Picture(name, RewardTypeCode.Icon(code), x, y, size * IconAspect, size);
        icon.RewardBadge(code);
        return icon;
    }

    /// <summary>A prize's "PropIcon" with its "PropCount" across its foot.</summary>
    /// <param name="times">How its count is written; <see cref="Texts.SmallTimes"/> unless given.</param>
    public static Node PrizeView(this Node parent, string name, Prize prize, float x, float y, float size, Func<int, string>? times = null)
    {
        var view = parent.Child(name, x, y);
        var icon = view.RewardIcon("PropIcon", prize.Code, 0, size * 0.04f, size).Node;
        var style = TextStyles.Heading.Sized(Math.Max(26, size * 0.3f));
        // A tag on the item's foot pushes the count down below it, and the item rises by half as much, so that the two
        // stay in the middle of their place.
        var countY = -size * 0.5f;
        if (icon.Find("Badge") is { } badge)
        {
            var drop = Math.Max(0, countY - (icon.Y + badge.Y - badge.Get<Image>().DrawnSize.Y / 2 - style.Size / 2));
            icon.Y += drop / 2;
            countY -= drop / 2;
        }
        view.Text("PropCount", (times ?? Texts.SmallTimes)(Math.Max(prize.Count, 1)), style, 0, countY, size * 1.2f);

        // A negative count is one booster that expires.
        if (prize.Count < 0)
            view.Picture("Timed", Icons.Clock, -size * 0.26f, size * 0.36f, size * 0.42f);
        return view;
    }

    /// <summary>Prizes side by side, centred on (x, y).</summary>
    public static Node PrizeRow(this Node parent, string name, IReadOnlyList<Prize> prizes, float x, float y, float size, float pitch)
    {
        var row = parent.Child(name, x, y);
        foreach (var (i, prize) in prizes.Index())
            row.PrizeView($"Prize{i + 1}", prize, (i - (prizes.Count - 1) / 2f) * pitch, 0, size);
        return row;
    }
}
