namespace Marzelle.Game.Core;

/// <summary>
/// Shows where a list goes on beyond its edge: a shadow along each edge that has more behind it, and on the far edge a bobbing
/// arrow. Neither takes the pointer, so a drag that starts on them still moves the list. A list that fits shows neither.
/// </summary>
public sealed class ScrollHints(ScrollView view) : Component
{
    private const float EdgeDepth = 40, ArrowInset = 4, Bob = 5, BobSeconds = 0.6f;

    /// <summary>Less than this from an end counts as being there, so that a list at rest hides its hint.</summary>
    private const float Slack = 2;

    private Node marks = null!, before = null!, after = null!, arrow = null!;

    protected override void Awake()
    {
        var (growth, across) = (view.Growth, MathF.Abs(Vector2.Dot(view.Size, new Vector2(view.Growth.Y, view.Growth.X))));
        var halfView = view.ViewLength / 2;
        marks = Node.Child("Marks");
        before = Edge("MoreBefore", -growth, halfView, across);
        after = Edge("MoreAfter", growth, halfView, across);

        var place = marks.Child("MoreArrow", growth.X * (halfView - ArrowInset), growth.Y * (halfView - ArrowInset));
        arrow = place.Picture("Arrow", UiPictures.ScrollMore).Node;
        arrow.Rotation = TurnToward(growth);
        arrow.MoveTo(growth * -Bob, BobSeconds).Ease(Ease.InOutSine).Loop(yoyo: true);
    }

    protected override void Update()
    {
        if (!view.Node.Exists())
        {
            Node.Destroy();
            return;
        }

        marks.Active = view.Node.IsShown;
        before.Active = view.Offset > Slack;
        after.Active = arrow.Parent!.Active = view.Offset < view.MaxOffset - Slack;
    }

    /// <summary>The turn, in degrees, that points the bottom of an upright picture along a direction.</summary>
    private static float TurnToward(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X)) + 90;

    // The shadow darkens towards the edge that it marks.
    private Node Edge(string name, Vector2 toward, float halfView, float across)
    {
        var edge = marks.Picture(name, UiPictures.ScrollEdge, 0, 0, across, EdgeDepth).Node;
        edge.Position = toward * (halfView - EdgeDepth / 2);
        edge.Rotation = TurnToward(toward);
        edge.Active = false;
        return edge;
    }
}
