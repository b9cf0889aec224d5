/*
 * Gives the renderer one filled box: its painting, its reach and what it hides.
 */
using SkiaSharp;

namespace Marzelle.Engine;

/// <summary>A plain rectangle, for dimming and rules.</summary>
public sealed class Rectangle(Vector2 size) : Graphic
{
    public Vector2 Size { get; set; } = size;
    public float CornerRadius { get; set; }

    internal override void Draw(Painter painter) => painter.Fill(Size, CornerRadius, Color);

    /// <summary>
    /// Two overlapping boxes leave out the rounded corners: 100 by 40 with radius 10 gives 100 by
    /// 20 and 80 by 40.
    /// </summary>
    internal override (SKRect, SKRect) Hides => Color.A >= 1
        ? (SKRect.Inflate(Painter.Centred(Size), 0, -CornerRadius), SKRect.Inflate(Painter.Centred(Size), -CornerRadius, 0))
        : default;

    internal override SKRect Survey(Painter painter, Appearance look)
    {
        // A value missing here could change without a repaint.
        look.Add(Size).Add(CornerRadius).Add(Color);
        return Painter.Centred(Size);
    }
}
