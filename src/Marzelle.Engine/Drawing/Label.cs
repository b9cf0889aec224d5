using SkiaSharp;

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

    /// <summary>The lines into which the text breaks in its box.</summary>
    public IReadOnlyList<string> MeasureLines() => new TextLayout(Text, Style, Box).BrokenLines;

    /// <summary>The height of the letters' em on the screen, in screen pixels, once the text has shrunk to fit its box.</summary>
    public float DrawnTextSize()
    {
        var matrix = Node.PixelsToScreen;
        return new TextLayout(Text, Style, Box).Size * new Vector2(matrix.M21, matrix.M22).Length();
    }

    private (string Text, TextStyle Style, Vector2 Box, SKRect Reach)? laidOut;

    internal override void Draw(Painter painter)
    {
        // Letters may reach past the box, and a changed part of the window may hold only those.
        var reach = laidOut is { } known && (known.Text, known.Style, known.Box) == (Text, Style, Box) ? known.Reach : Painter.Centred(Box);
        if (!string.IsNullOrWhiteSpace(Text) && !painter.Canvas.QuickReject(reach))
            BakedText.Draw(painter, new(Text, Style, Box, Color with { A = 1 }, painter.Density), Color.A);
    }

    internal override SKRect Survey(Painter painter, Appearance look)
    {
        if (string.IsNullOrWhiteSpace(Text))
            return SKRect.Empty;
        look.Add(Text).Add(Style.GetHashCode()).Add(Box).Add(Color);
        // Text that cannot shrink enough may reach past its box. Laying it out again is needed only when it changes.
        if (laidOut is not { } known || known.Text != Text || known.Style != Style || known.Box != Box)
            laidOut = known = (Text, Style, Box, SKRect.Inflate(new TextLayout(Text, Style, Box).Bounds, 1, 1));
        return known.Reach;
    }
}
