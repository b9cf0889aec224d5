namespace Marzelle.Game.Core;

/// <summary>
/// Keeps one shade's worth of dark over the screen however many stand: the shades of what opens over whatever shows, the panels'
/// mask and the lesson's shade. Each shows only as much as those in front of it leave, so it gives way as a shade in front fades
/// in and comes back as that fades out. A shade gives way by the strength of its colour, never by its own fade, which is its
/// owner's to tween.
/// </summary>
public static class StandingShades
{
    /// <summary>The shades that stand over the panels, in the order they opened.</summary>
    private static Node[] standing = [];

    /// <summary>How much of its dark a shade drawn at <paramref name="order"/> may show, given those in front of it.</summary>
    public static float LeftFor(int order) => LeftBehind(order, standing.Length);

    /// <param name="opened">How many standing shades opened before it: of two at one order, the later is drawn in front.</param>
    private static float LeftBehind(int order, int opened)
    {
        var left = 1f;
        if (order < DrawOrder.PanelMask && UI.Instance.MaskTransform is { IsShown: true } mask)
            left *= 1 - Math.Clamp(mask.Alpha, 0, 1);
        foreach (var (index, shade) in standing.Index())
        {
            var front = OrderOf(shade);
            if (shade.Exists() && shade.IsShown && (front > order || (front == order && index > opened)))
                left *= 1 - Seen(shade);
        }
        return left;
    }

    internal static void Stand(Node shade)
    {
        standing = [.. standing, shade];
        Apply();
    }

    internal static void Leave(Node shade)
    {
        standing = [.. standing.Where(other => other != shade)];
        Apply();
    }

    /// <summary>Dims each standing shade and the panels' mask by what stands in front of it.</summary>
    internal static void Apply()
    {
        // A shade that was destroyed with its scene, before it could leave, dims nothing.
        standing = [.. standing.Where(shade => shade.Exists())];
        foreach (var (index, shade) in standing.Index())
            Dim(shade, LeftBehind(OrderOf(shade), index));
        if (UI.Instance.MaskTransform is { } mask)
            Dim(mask, LeftFor(DrawOrder.PanelMask));
    }

    private static void Dim(Node shade, float left)
    {
        if (shade.TryGet<Rectangle>() is { } fill)
            fill.Color = Palette.Shade with { A = Palette.Shade.A * left };
    }

    private static int OrderOf(Node node) => node.Order ?? (node.Parent is { } parent ? OrderOf(parent) : 0);

    private static float Seen(Node node) => Math.Clamp(node.Alpha, 0, 1) * (node.Parent is { } parent ? Seen(parent) : 1);
}

/// <summary>Holds a shade among the <see cref="StandingShades"/> while it exists.</summary>
internal sealed class MaskStandIn : Component
{
    protected override void Awake() => StandingShades.Stand(Node);

    // Its owner's fades move it, and a panel may open or close under it.
    protected override void Update() => StandingShades.Apply();

    protected override void OnDestroy() => StandingShades.Leave(Node);
}
