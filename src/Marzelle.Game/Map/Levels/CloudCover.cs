using Marzelle.Game.Core;

namespace Marzelle.Game.Map;

/// <summary>A bank of cloud that rolls over one end of the view while the page there is still loading.</summary>
internal sealed class CloudCover
{
    private const string ClosedClip = MapRigs.CloudClosed;
    private const float ClosedY = 690, HiddenY = 960;
    private const float RollInSeconds = 0.2f, LingerSeconds = 0.2f;

    private readonly Rig cloud;
    private readonly int side;
    private readonly string openClip;
    private double opensAt;

    /// <param name="side">1 for the top of the screen, -1 for the bottom.</param>
    public CloudCover(Node parent, string name, int side, string openClip)
    {
        (cloud, this.side, this.openClip) = (parent.Rig(name, MapRigs.Cloud), side, openClip);
        (cloud.Node.Order, cloud.Node.Active) = (MapOrder.Covers, false);
        // Asked for now, the large picture is made behind the loading overlay and not in the middle of a scroll.
        foreach (var picture in cloud.Definition.Pictures)
            Assets.Picture(picture);
    }

    /// <summary>Called at every step. The cloud stays a moment longer than it is needed, so that it does not flutter.</summary>
    public void Cover(bool isNeeded)
    {
        var isClosed = cloud.CurrentClip == ClosedClip;
        if (isNeeded)
            opensAt = Clock.Time + LingerSeconds;
        if (isNeeded && !isClosed)
            Close();
        else if (isClosed && Clock.Time > opensAt)
            cloud.Play(openClip).Then(() => cloud.Node.Active = false);
    }

    private void Close()
    {
        if (!cloud.Node.Active)
            (cloud.Node.Y, cloud.Node.Active) = (side * HiddenY, true);
        cloud.Node.MoveYTo(side * ClosedY, RollInSeconds);
        cloud.Play(ClosedClip, loop: true);
    }
}
