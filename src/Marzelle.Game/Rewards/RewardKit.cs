using Marzelle.Game.Core;

namespace Marzelle.Game.Rewards;

/// <summary>The pieces that the reward panels have in common.</summary>
public static class RewardKit
{
    /// <summary>A reward's picture is wider than the item on it.</summary>
    private const float IconAspect = 284f / 200;

    /// <summary>Where a prize's item and its count stand, as shares of its size above and below its place.</summary>
    private const float IconY = 0.04f, CountY = 0.5f;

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
        view.RewardIcon("PropIcon", prize.Code, 0, 0, size);
        var style = TextStyles.Heading.Sized(Math.Max(26, size * 0.3f));
        view.Text("PropCount", (times ?? Texts.SmallTimes)(Math.Max(prize.Count, 1)), style, 0, 0, size * 1.2f);
        view.Settle(size, view.TagDrop(size));

        // A negative count is one booster that expires.
        if (prize.Count < 0)
            view.Picture("Timed", Icons.Clock, -size * 0.26f, size * 0.36f, size * 0.42f);
        return view;
    }

    /// <summary>Prizes side by side, centred on (x, y).</summary>
    public static Node PrizeRow(this Node parent, string name, IReadOnlyList<Prize> prizes, float x, float y, float size, float pitch)
    {
        var row = parent.Child(name, x, y);
        var views = prizes.Index().Select(each =>
            row.PrizeView($"Prize{each.Index + 1}", each.Item, (each.Index - (prizes.Count - 1) / 2f) * pitch, 0, size)).ToList();
        // Side by side, the counts keep to one line and the items to one height.
        var drop = views.Select(view => view.TagDrop(size)).DefaultIfEmpty().Max();
        foreach (var view in views)
            view.Settle(size, drop);
        return row;
    }

    /// <summary>How far a tag on the item's foot pushes the count down, so that the two stand clear of each other.</summary>
    private static float TagDrop(this Node view, float size)
    {
        if (view.Find("PropIcon/Badge") is not { } badge)
            return 0;
        var count = view.Find("PropCount")!.Get<Label>().Style.Size;
        return Math.Max(0, -size * CountY - (size * IconY + badge.Y - badge.Get<Image>().DrawnSize.Y / 2 - count / 2));
    }

    /// <summary>The count goes down by the drop and the item up by half as much, so that both stay in the middle of their place.</summary>
    private static void Settle(this Node view, float size, float drop)
    {
        view.Find("PropIcon")!.Y = size * IconY + drop / 2;
        view.Find("PropCount")!.Y = -size * CountY - drop / 2;
    }
}
