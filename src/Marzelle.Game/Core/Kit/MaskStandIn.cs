namespace Marzelle.Game.Core;

/// <summary>Holds the panels' mask back for as long as a shade over the panels shows, fading it as that shade fades in and out.</summary>
internal sealed class MaskStandIn(Node mask) : Component
{
    protected override void Update()
    {
        if (!mask.Exists() || !mask.Active)
            return;

        // A panel that opens meanwhile would fade the mask in under this shade, and dim the screen twice.
        mask.KillTweens();
        mask.Alpha = 1 - Seen(Node);
    }

    protected override void OnDestroy()
    {
        if (mask.Exists() && mask.Active)
            mask.Alpha = 1;
    }

    private static float Seen(Node node) => Math.Clamp(node.Alpha, 0, 1) * (node.Parent is { } parent ? Seen(parent) : 1);
}
