namespace Marzelle.Engine;

/// <summary>A knob on a horizontal track, with a value from 0 at the left to 1 at the right.</summary>
public sealed class Slider(Vector2 size, Node knob) : Hotspot(size)
{
    /// <summary>The player moved it. Setting <see cref="Value"/> raises nothing.</summary>
    public event Action<float>? Changed;

    public float Value { get => knob.X / Travel + 0.5f; set => knob.X = (Math.Clamp(value, 0, 1) - 0.5f) * Travel; }

    private float Travel => Size.X - Size.Y;

    protected internal override void Awake()
    {
        Value = 0;
        Pressed += Follow;
        Dragged += Follow;
    }

    private void Follow()
    {
        Value = Node.ScreenToLocal(Pointer.Position).X / Travel + 0.5f;
        Changed?.Invoke(Value);
    }
}
