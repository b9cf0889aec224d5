using SkiaSharp;

namespace Marzelle.Engine;

/// <summary>Copies of one picture, each with its own place, turn, size and tint. Drawn together, they cost little more than one.</summary>
internal sealed class Swarm(int capacity)
{
    private readonly SKRect[] sources = new SKRect[capacity];
    private readonly SKRotationScaleMatrix[] placements = new SKRotationScaleMatrix[capacity];
    private readonly SKColor[] tints = new SKColor[capacity];
    private int count;

    public bool IsEmpty => count == 0;

    public void Clear() => count = 0;

    /// <summary>Adds a copy centred on a point, in pixels with y upwards, and turned so many degrees anticlockwise.</summary>
    public void Add(Vector2 position, float rotation, float scale, SKColor tint)
    {
        var (sin, cos) = float.SinCos(float.DegreesToRadians(-rotation));
        (placements[count], tints[count]) = (new SKRotationScaleMatrix(cos * scale, sin * scale, position.X, -position.Y), tint);
        count++;
    }

    /// <summary>Draws the copies of a bitmap that is so many pixels wide at scale 1, and forgets them.</summary>
    public void Draw(SKCanvas canvas, SKImage bitmap, float width, SKSamplingOptions sampling, SKPaint paint)
    {
        var whole = new SKRect(0, 0, bitmap.Width, bitmap.Height);
        var (middle, shrink) = (new SKPoint(whole.MidX, whole.MidY), width / whole.Width);
        // Skia places a copy by its corner, and draws the whole of each array: what is unused gets no size.
        for (var i = 0; i < count; i++)
        {
            var (cos, sin, centre) = (placements[i].SCos * shrink, placements[i].SSin * shrink, placements[i]);
            placements[i] = new(cos, sin, centre.TX - cos * middle.X + sin * middle.Y, centre.TY - sin * middle.X - cos * middle.Y);
        }
        Array.Fill(placements, placements[0] with { SCos = 0, SSin = 0 }, count, capacity - count);
        Array.Fill(sources, whole);
        canvas.DrawAtlas(bitmap, sources, placements, tints, SKBlendMode.Modulate, sampling, paint);
        Clear();
    }
}
