namespace Marzelle.Engine;

/// <summary>The edge of the view at which the content begins; it grows away from there.</summary>
public enum ScrollFrom { Top, Bottom, Left }

/// <summary>A window on a canvas onto longer content, moved by drag, wheel and inertia.</summary>
public sealed class ScrollView(Vector2 size, ScrollFrom from = ScrollFrom.Top) : Hotspot(size)
{
    private const float SpeedKeptPerStep = 0.955f;
    private const float RestingSpeed = 0.2f;
    private const float PixelsPerNotch = 160;

    private float speed;
    private float draggedThisStep;
    private bool isHeld;

    /// <summary>Its origin is the middle of the edge at which the content begins.</summary>
    public Node Content { get; private set; } = null!;

    public float ContentLength
    {
        get;
        set
        {
            field = value;
            Offset = Math.Min(Offset, MaxOffset);
        }
    }

    /// <summary>Pixels scrolled from the beginning.</summary>
    public float Offset
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, MaxOffset);
            Content.Position = -Growth * (ViewLength / 2 + field);
        }
    }

    public float MaxOffset => Math.Max(0, ContentLength - ViewLength);

    /// <summary>The way the content grows from its edge, as a unit step on the screen.</summary>
    public Vector2 Growth => from switch { ScrollFrom.Top => -Vector2.UnitY, ScrollFrom.Bottom => Vector2.UnitY, _ => Vector2.UnitX };

    public float ViewLength => Math.Abs(Vector2.Dot(Size, Growth));

    protected internal override void Awake()
    {
        Node.Clip = Size;
        Content = Node.Child("Content");
        Offset = 0;
    }

    protected internal override void Update()
    {
        if (isHeld)
        {
            (speed, draggedThisStep) = (float.Lerp(speed, draggedThisStep, 0.4f), 0);
        }
        else if (speed != 0)
        {
            var wanted = Offset + speed;
            Offset = wanted;
            speed = Offset != wanted || Math.Abs(speed) < RestingSpeed ? 0 : speed * SpeedKeptPerStep;
        }
    }

    internal void Grab() => (isHeld, speed) = (true, 0);

    internal void LetGo() => isHeld = false;

    internal void Drag(Vector2 moved)
    {
        var distance = Interactable ? -Vector2.Dot(moved, Growth) : 0;
        draggedThisStep += distance;
        Offset += distance;
    }

    internal void Wheel(float notches)
    {
        if (Interactable)
            speed += notches * (from == ScrollFrom.Bottom ? 1 : -1) * PixelsPerNotch * (1 - SpeedKeptPerStep);
    }
}
