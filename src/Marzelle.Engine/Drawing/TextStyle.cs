namespace Marzelle.Engine;

/// <summary>How text looks. Sizes are pixels.</summary>
public sealed record TextStyle(Font Font, float Size, Color Color)
{
    public Color Outline { get; init; } = Color.Clear;

    /// <summary>The outline's width, as a share of the size.</summary>
    public float OutlineWidth { get; init; } = 0.1f;

    /// <summary>When set, each line fades from <see cref="Color"/> at its top to this at its bottom.</summary>
    public Color? BottomColor { get; init; }
    public Align Align { get; init; } = Align.Centre;

    /// <summary>Breaks long lines. Text that still does not fit its box shrinks.</summary>
    public bool Wrap { get; init; }
}
