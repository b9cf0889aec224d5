namespace Marzelle.Game.Core;

// The small movements that keep a screen alive.
public static partial class Kit
{
    /// <summary>Swings a tween there and back for good.</summary>
    public static Tween Sway(this Tween tween) => tween.Ease(Ease.InOutSine).Loop(yoyo: true);

    /// <summary>Swells and shrinks an object for good.</summary>
    public static void Pulse(this Node node, float scale, float seconds = 0.6f) => node.ScaleTo(scale, seconds).Sway();

    /// <summary>Floats an object up and down for good.</summary>
    public static Node Bob(this Node node, float height, float seconds)
    {
        node.MoveYTo(node.Y + height, seconds).Sway();
        return node;
    }

    /// <summary>A wobble in size that dies away within a second.</summary>
    public static void Punch(this Node node) =>
        node.Animate(1, t => node.Scale = new Vector2(1 + 0.2f * (1 - t) * MathF.Sin(5 * MathF.PI * t))).Ease(Ease.Linear);

    /// <summary>Plays a clip once, and then idles.</summary>
    public static void PlayThenIdle(this Rig rig, string clip) => rig.Play(clip).Then(() => rig.Play(SharedRigs.Idle, loop: true));
}
