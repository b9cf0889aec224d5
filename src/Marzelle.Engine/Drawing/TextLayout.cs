/*
 * Fits text to a box by trial: the constructor breaks it into lines at the style's size, measures
 * them, and tries again smaller until they fit or the size reaches a floor. Measuring and drawing
 * both go rune by rune through the same cached advances, so Draw places runes where the layout
 * counted on them. Coordinates start at the box's centre, with y downwards.
 */
using System.Text;
using SkiaSharp;

namespace Marzelle.Engine;

/// <summary>Breaks text into lines and finds the largest size, up to the style's, at which it fits its box.</summary>
internal sealed class TextLayout
{
    private const float LineHeight = 1.18f;
    private const float BaselineBelowCentre = 0.36f;
    private const float SmallestSize = 6;
    private const float MeasuringSize = 100;

    [OutlivesStage("The installed fonts do not change while the program runs.")]
    private static readonly Dictionary<(Font, Rune), float> advances = [];

    private readonly TextStyle style;
    private readonly float boxWidth;
    private readonly List<string> lines;
    private readonly float size;

    public TextLayout(string text, TextStyle style, Vector2 box)
    {
        (this.style, boxWidth) = (style, box.X);
        // WidthOf reads the size field, so lines must be broken and measured afresh at each size:
        // 20, then 19, then 18.05.
        for (size = style.Size; ; size *= 0.95f)
        {
            lines = [.. text.Split('\n').SelectMany(Lines)];
            Width = lines.Max(WidthOf);
            // The first line counts as one size, without its spacing: three lines at 20 need 20 +
            // 2 * 23.6 = 67.2 pixels. At the floor the text is kept even if it overflows.
            if (size <= SmallestSize || (Width <= box.X && size + (lines.Count - 1) * size * LineHeight <= box.Y))
                break;
        }
    }

    public float Width { get; }

    public IReadOnlyList<string> BrokenLines => lines;

    /// <summary>The size at which the text fits its box.</summary>
    public float Size => size;

    /// <summary>Everything that <see cref="Draw"/> touches, around the centre of the box.</summary>
    public SKRect Bounds => SKRect.Inflate(SKRect.Create(Left(Width), -Height / 2, Width, Height), size * 0.3f, size * 0.3f);

    private float Height => lines.Count * size * LineHeight;

    public void Draw(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        // Outlines of all lines come before any fill, so that none covers a neighbour's letters.
        // The fill hides the stroke's inner half, hence the doubled width.
        if (style.Outline.A > 0)
        {
            (paint.Color, paint.Style, paint.StrokeWidth) = (style.Outline.ToSkia(), SKPaintStyle.Stroke, 2 * size * style.OutlineWidth);
            for (var i = 0; i < lines.Count; i++)
            {
                // This extra pass, slightly lower, thickens the outline's bottom edge.
                DrawLine(canvas, lines[i], Baseline(i) + size * 0.04f, paint);
                DrawLine(canvas, lines[i], Baseline(i), paint);
            }
        }
        (paint.Color, paint.Style) = (style.Color.ToSkia(), SKPaintStyle.Fill);
        for (var i = 0; i < lines.Count; i++)
        {
            // Clamping gives whatever hangs below the baseline the bottom colour.
            using var gradient = style.BottomColor is not { } bottom ? null : SKShader.CreateLinearGradient(
                new(0, Baseline(i) - size * 0.7f), new(0, Baseline(i)), [paint.Color, bottom.ToSkia()], SKShaderTileMode.Clamp);
            paint.Shader = gradient;
            DrawLine(canvas, lines[i], Baseline(i), paint);
        }
    }

    /// <summary>
    /// Two lines at size 100 are 236 high, which puts their baselines at -23 and 95.
    /// </summary>
    private float Baseline(int line) => (line + 0.5f) * size * LineHeight - Height / 2 + size * BaselineBelowCentre;

    private float Left(float width) =>
        style.Align switch { Align.Left => -boxWidth / 2, Align.Right => boxWidth / 2 - width, _ => -width / 2 };

    /// <summary>
    /// The typeface is chosen for each rune, so one line can mix several.
    /// </summary>
    private void DrawLine(SKCanvas canvas, string line, float baseline, SKPaint paint)
    {
        using var font = NewFont(size);
        var x = Left(WidthOf(line));
        foreach (var rune in line.EnumerateRunes())
        {
            font.Typeface = Fonts.For(style.Font, rune.Value);
            font.Embolden = Fonts.IsThin(font.Typeface);
            canvas.DrawText(rune.ToString(), x, baseline, SKTextAlign.Left, font, paint);
            x += Advance(rune) * size;
        }
    }

    // Centred lines are evened out; lines that hang from one side fill the box, so that a paragraph's edge stays straight.
    private IEnumerable<string> Lines(string paragraph)
    {
        if (!style.Wrap)
            return [paragraph];
        List<string> pieces = [.. LineBreaks.Pieces(paragraph)];
        return style.Align == Align.Centre ? WrapEvenly(pieces) : Wrap(pieces, boxWidth);
    }

    /// <summary>As few lines as the box allows, made as narrow as they can be, so that no word is left alone on the last.</summary>
    private List<string> WrapEvenly(List<string> pieces)
    {
        List<string> even = [.. Wrap(pieces, boxWidth)];
        // Each pass asks for a pixel less than the widest line, until that adds a line or narrows
        // nothing. Pieces of 100, 100, 100 and 40 in a box of 300 first break as 300 and 40, then
        // as 200 and 140; a limit of 199 would need three lines.
        while (even.Count > 1)
        {
            var widest = even.Max(WidthOf);
            List<string> narrower = [.. Wrap(pieces, widest - 1)];
            if (narrower.Count > even.Count || narrower.Max(WidthOf) >= widest)
                break;
            even = narrower;
        }
        return even;
    }

    private IEnumerable<string> Wrap(List<string> pieces, float width)
    {
        var line = "";
        foreach (var word in pieces)
        {
            // Trailing spaces do not count against the width. A piece wider than the limit gets a
            // line of its own, not an empty line before it.
            if (line.Length > 0 && WidthOf(line + word.TrimEnd()) > width)
            {
                yield return line.TrimEnd();
                line = "";
            }
            line += word;
        }
        // Even an empty paragraph yields one line, so the callers' Max has something to work on.
        yield return line.TrimEnd();
    }

    private float WidthOf(string line) => line.EnumerateRunes().Sum(Advance) * size;

    /// <summary>
    /// Kept per unit of size, so that shrinking needs no new measuring: 55 pixels at size 100 is
    /// stored as 0.55 and gives 11 at size 20.
    /// </summary>
    private float Advance(Rune rune)
    {
        if (advances.TryGetValue((style.Font, rune), out var advance))
            return advance;
        using var font = NewFont(MeasuringSize);
        font.Typeface = Fonts.For(style.Font, rune.Value);
        return advances[(style.Font, rune)] = font.MeasureText(rune.ToString()) / MeasuringSize;
    }

    /// <summary>
    /// Linear metrics without hinting let widths grow in proportion to size, which the cached
    /// advances depend on. The caller disposes of the font.
    /// </summary>
    private static SKFont NewFont(float size) => new() { Size = size, Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

}
