namespace Marzelle.Engine;

public enum Align { Left, Centre, Right }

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

/// <summary>Text in a box centred on its object. It is drawn into a bitmap once, so a still label costs one quad.</summary>
public sealed class Label(string text, TextStyle style, Vector2 box) : Graphic
{
    public string Text { get; set; } = text;
    public TextStyle Style { get; set; } = style;
    public Vector2 Box { get; set; } = box;

    /// <summary>The width of the text as it is drawn, in pixels.</summary>
    public float MeasureWidth() => new TextLayout(Text, Style, Box).Width;

    internal override void Draw(Painter painter)
    {
        if (!string.IsNullOrWhiteSpace(Text) && !painter.Canvas.QuickReject(Painter.Centred(Box)))
            BakedText.Draw(painter, new(Text, Style, Box, Color with { A = 1 }, painter.Density), Color.A);
    }
}
