namespace Marzelle.Game.Rewards;

/// <summary>The pieces that the reward panels have in common.</summary>
public static class RewardKit
{
    public const string Card = "Img/Ui/card", BlueCard = "Img/Ui/card_blue", GoldCard = "Img/Ui/card_gold";
    public const string VideoIcon = "Img/Icons/video";

    /// <summary>A reward's picture is wider than the item on it.</summary>
    private const float IconAspect = 284f / 200;

    public static ParticleStyle Sparkles { get; } = new("Img/Effects/star")
    {
        Count = 14,
        Speed = (140, 340),
        Drag = 2.5f,
        Colors = [Color.White, Palette.Gold],
    };

    public static Image RewardIcon(this Node parent, string name, int code, float x, float y, float size) =>
        parent.Picture(name, RewardTypeCode.Icon(code), x, y, size * IconAspect, size);

    /// <summary>A prize's "PropIcon" with its "PropCount" across its foot.</summary>
    public static Node PrizeView(this Node parent, string name, Prize prize, float x, float y, float size, string times = "x")
    {
        var view = parent.Child(name, x, y);
        view.RewardIcon("PropIcon", prize.Code, 0, size * 0.04f, size);
        var style = TextStyles.Heading.Sized(Math.Max(26, size * 0.3f));
        view.Text("PropCount", times + Math.Max(prize.Count, 1), style, 0, -size * 0.5f, size * 1.2f);

        // A negative count is one booster that expires.
        if (prize.Count < 0)
            view.Picture("Timed", "Img/Icons/clock", -size * 0.26f, size * 0.36f, size * 0.42f);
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

    /// <summary>Greys a button that still answers a tap with its click.</summary>
    public static void ShowGrey(this Button button)
    {
        var grey = button.Look!.Disabled;
        button.Look = new ButtonLook(grey, grey, grey);
        button.Caption?.Style = button.Caption.Style with { Outline = Color.Hex(0x5c5470) };
    }

    /// <summary>A wobble in size that dies away within a second.</summary>
    public static void Punch(this Node node) =>
        node.Animate(1, t => node.Scale = new Vector2(1 + 0.2f * (1 - t) * MathF.Sin(5 * MathF.PI * t))).Ease(Ease.Linear);

    public static void Pulse(this Node node, float scale) => node.ScaleTo(scale, 0.6f).Ease(Ease.InOutSine).Loop(yoyo: true);
}
