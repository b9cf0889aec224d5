using SkiaSharp;

namespace Marzelle.Engine;

// A graphics driver compiles a program for each manner of drawing when it first meets it. A software driver also tells bitmaps
// apart by their format, by whether they have reduced copies, and by sides that are powers of two.
internal sealed partial class Painter
{
    private static readonly SKRect Speck = new(0.5f, 0.5f, 3, 3);

    /// <summary>The shape for a bitmap of at least that size. All are of one kind, so that a few programs serve them all.</summary>
    public static SKImageInfo BitmapShape(int width, int height) =>
        new(int.IsPow2(width) ? width + 1 : width, int.IsPow2(height) ? height + 1 : height);

    /// <summary>Each draws a speck in one manner.</summary>
    public IEnumerable<Action> Rehearsals()
    {
        var (plain, reducible, opaque) = (Blank(SKAlphaType.Premul), Blank(SKAlphaType.Premul), Blank(SKAlphaType.Opaque));
        foreach (var alpha in new[] { 1, 0.5f })
        {
            var (white, tinted) = (Color.White with { A = alpha }, Color.Black with { A = alpha });
            yield return () => DrawSpeck(opaque, Exact, white);
            yield return () => DrawSpeck(opaque, Smooth, white);
            yield return () => Fill(new Vector2(90), 0, white);
            foreach (var (bitmap, sampling) in new[] { (plain, Smooth), (reducible, Reduced), (reducible, Smooth) })
            {
                yield return () => DrawSpeck(bitmap, sampling, white);
                yield return () => DrawSpeck(bitmap, sampling, white, grey: true);
            }
            yield return () => DrawSpeck(plain, Smooth, tinted);
            yield return () => DrawSpeck(plain, Smooth, tinted, additive: true);
            yield return () => DrawSpeck(plain, Smooth, white, additive: true);
        }
        yield return DrawStillSpeck;
        // These take longest to compile, so they come last: the first frame does not wait for them.
        foreach (var (radius, alpha) in new[] { (9, 1), (9, 0.5f), (45, 1), (45, 0.5f) })
            yield return () => Fill(new Vector2(90), radius, Color.White with { A = alpha });
        foreach (var share in new[] { 0.2f, 0.7f })
            yield return () => DrawSpeckSector(plain, share);
        foreach (var rotation in new[] { 0, 30 })
            yield return () => DrawSpecks(plain, rotation);
    }

    private static SKImage Blank(SKAlphaType alphaType)
    {
        using var surface = SKSurface.Create(BitmapShape(15, 15).WithAlphaType(alphaType));
        return surface.Snapshot();
    }

    private void DrawSpeck(SKImage bitmap, SKSamplingOptions sampling, Color tint, bool additive = false, bool grey = false)
    {
        Prepare(tint, additive, grey);
        Canvas.DrawImage(bitmap, Speck, sampling, paint);
    }

    /// <summary>A still layer's bitmap was painted on the graphics card, in a format of its own.</summary>
    private void DrawStillSpeck()
    {
        using var surface = StillBitmap.NewSurface(Canvas, 15, 15);
        if (surface == null)
            return;
        surface.Canvas.Clear(SKColors.Transparent);
        using var bitmap = surface.Snapshot();
        Canvas.DrawImage(bitmap, Speck, Exact);
    }

    private void DrawSpeckSector(SKImage bitmap, float share)
    {
        Prepare(Color.White, false, false);
        DrawSector(bitmap, Speck, share);
    }

    private void DrawSpecks(SKImage bitmap, float rotation)
    {
        Canvas.RotateDegrees(rotation);
        var swarm = new Swarm(2);
        swarm.Add(default, 0, 1, SKColors.Red);
        Draw(bitmap, Speck.Width, swarm);
    }
}
