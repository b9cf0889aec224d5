using SkiaSharp;

namespace Marzelle.Engine;

/// <summary>A component that is drawn. It is centred on its object and sized in pixels. Drawing only reads.</summary>
public abstract class Graphic : Component
{
    /// <summary>The colour of a label or a box; for pictures, a tint that multiplies theirs.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The size of the box in which nothing shows through.</summary>
    internal virtual Vector2 OpaqueSize => default;

    internal abstract void Draw(Painter painter);

    /// <summary>
    /// Folds how it looks now into <paramref name="look"/>, and tells the box, in its own pixels as <see cref="Draw"/> sees them,
    /// outside which it paints nothing. Drawing only reads, so what it would draw follows from these.
    /// </summary>
    internal abstract SKRect Survey(Painter painter, Appearance look);

    /// <summary>
    /// How far from its centre, in its own pixels, it paints anything, or 0 if only its box is known. Turned, a round graphic reaches
    /// much less far than the corners of its box.
    /// </summary>
    internal virtual float RoundReach => 0;

    /// <summary>Two boxes, in its own pixels, within which it hides everything beneath it; either may be empty.</summary>
    internal virtual (SKRect, SKRect) Hides => default;
}
