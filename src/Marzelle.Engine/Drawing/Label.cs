namespace Marzelle.Engine;

public enum Align { Left, Centre, Right }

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
