using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace Marzelle.Engine;

/// <summary>What graphics draw with. The canvas is in the graphic's pixels, with y downwards.</summary>
[SuppressMessage("Design", "CA1001", Justification = "A renderer keeps its painter for as long as it draws; the paints are small.")]
internal sealed partial class Painter
{
    /// <summary>What often pulses or pops in is rasterised this much larger than it shows at rest.</summary>
    public const float SparePixels = 1.5f;

    /// <summary>A turned picture drawn narrower or lower than this many window pixels is filtered whole.</summary>
    private const float LeastLeftOutWidth = 256;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Reduced = new(SKFilterMode.Linear, SKMipmapMode.Nearest);
    public static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);
    private static readonly SKColorFilter Greyscale = SKColorFilter.CreateColorMatrix(
        [.3f, .5f, .1f, 0, .08f, .3f, .5f, .1f, 0, .08f, .3f, .5f, .1f, 0, .1f, 0, 0, 0, 1, 0]);

    private readonly SKPaint paint = new();
    private readonly SKPaint flat = new();
    private readonly Dictionary<SKColor, SKColorFilter> tints = [];
    private readonly Dictionary<int, Swarm> swarms = [];

    public SKCanvas Canvas { get; set; } = null!;
    public float Alpha { get; set; } = 1;

    /// <summary>Window pixels to a screen pixel.</summary>
    public float Density { get; set; } = 1;

    /// <summary>Whether a picture is made for <see cref="Density"/> before it is drawn, rather than when the warmer gets to it.</summary>
    public bool MakesPicturesAtOnce { get; set; }

    public static SKRect Centred(Vector2 size) => new(-size.X / 2, -size.Y / 2, size.X / 2, size.Y / 2);

    /// <summary>The same transform between two spaces whose y points down.</summary>
    public static SKMatrix Flipped(in Matrix3x2 m) => new(m.M11, -m.M21, m.M31, -m.M12, m.M22, -m.M32, 0, 0, 1);

    public static bool IsUpright(in SKMatrix matrix) => matrix is { SkewX: 0, SkewY: 0, ScaleX: > 0, ScaleY: > 0 };

    public void Fill(Vector2 size, float radius, Color color)
    {
        Prepare(Color.White, false, false);
        paint.Color = color.ToSkia(Alpha);
        paint.IsAntialias = radius > 0;
        Canvas.DrawRoundRect(Centred(size), radius, radius, paint);
        paint.IsAntialias = false;
    }

    public void Draw(Picture picture, Vector2 size, Color tint, bool additive = false, bool grey = false)
    {
        var box = Centred(size);
        if (Canvas.QuickReject(box))
            return;
        Prepare(tint, additive, grey);
        var bitmap = picture.Bitmap(Density, Canvas, MakesPicturesAtOnce);
        if (picture.Slice != default)
        {
            DrawSliced(picture, bitmap, box);
            return;
        }
        var matrix = Canvas.TotalMatrix;
        if (picture.IsOpaque && TryDrawOnPixels(bitmap, matrix, box))
            return;
        var windowWidth = size.X * new Vector2(matrix.ScaleX, matrix.SkewY).Length();
        // Tinted and glowing pictures are effects, soft and soon gone: reduced copies of them are not worth making.
        var isEffect = additive || tint with { A = 1 } != Color.White;
        var reduced = !isEffect && windowWidth < bitmap.Width * 0.4f;
        // The same transform of the bitmap to the box as a whole draw makes, so that the filter reads it at the very same points.
        var toBox = SKMatrix.CreateScaleTranslation(box.Width / bitmap.Width, box.Height / bitmap.Height, box.Left, box.Top);
        // A graphics card fills a path of many edges at more cost than it filters the pixels that the path leaves out, and so does
        // the processor for a picture drawn small.
        var isLarge = windowWidth >= LeastLeftOutWidth && windowWidth * size.Y / size.X >= LeastLeftOutWidth;
        // Without a skew, a picture only flipped or turned half round is sampled at other points through a path than whole.
        var isTurned = matrix.SkewX != 0 || matrix.SkewY != 0;
        var mayLeaveOut = !reduced && isLarge && isTurned && Canvas.Context == null;
        if (mayLeaveOut && picture.Coverage(bitmap, box, toBox, MakesPicturesAtOnce) is { } shown)
            DrawShown(bitmap, toBox, shown);
        else
            Canvas.DrawImage(bitmap, box, reduced ? Reduced : Smooth, paint);
    }

    /// <summary>Draws a picture placed within the graphic, as a rig's part is.</summary>
    public void Draw(Picture picture, in Matrix3x2 placement, Color tint, bool additive)
    {
        Canvas.Save();
        Canvas.Concat(Flipped(placement));
        Draw(picture, picture.Size, tint, additive);
        Canvas.Restore();
    }

    /// <summary>Draws a share of a round picture, clockwise from the top. Clipping to a wedge would cost a new mask every frame.</summary>
    public void DrawSector(Picture picture, Vector2 size, float share, Color tint, bool additive, bool grey)
    {
        Prepare(tint, additive, grey);
        DrawSector(picture.Bitmap(Density, Canvas, MakesPicturesAtOnce), Centred(size), share);
    }

    /// <summary>An empty swarm of this painter's, to fill and draw at once. A draw that failed half-way leaves nothing in it.</summary>
    public Swarm SwarmOf(int capacity)
    {
        if (!swarms.TryGetValue(capacity, out var swarm))
            swarms[capacity] = swarm = new Swarm(capacity);
        swarm.Clear();
        return swarm;
    }

    public void Draw(Picture picture, Swarm swarm) => Draw(picture.Bitmap(Density, Canvas, MakesPicturesAtOnce), picture.Size.X, swarm);

    public void Draw(SKImage bitmap, SKRect box, float alpha)
    {
        Prepare(Color.White with { A = alpha }, false, false);
        Canvas.DrawImage(bitmap, box, Smooth, paint);
    }

    private void DrawSector(SKImage bitmap, SKRect box, float share)
    {
        var toBox = SKMatrix.CreateScaleTranslation(box.Width / bitmap.Width, box.Height / bitmap.Height, box.Left, box.Top);
        using var shader = bitmap.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth, toBox);
        (paint.Shader, paint.IsAntialias) = (shader, true);
        Canvas.DrawArc(box, -90, 360 * share, useCenter: true, paint);
        (paint.Shader, paint.IsAntialias) = (null, false);
    }

    /// <summary>
    /// Draws a bitmap as drawing it whole in its box would, pixel for pixel, but filters only within a path outside which it adds
    /// nothing.
    /// </summary>
    private void DrawShown(SKImage bitmap, in SKMatrix toBox, SKPath shown)
    {
        using var shader = bitmap.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth, toBox);
        paint.Shader = shader;
        Canvas.DrawPath(shown, paint);
        paint.Shader = null;
    }

    private void Draw(SKImage bitmap, float width, Swarm swarm)
    {
        Prepare(Color.White, false, false);
        paint.Color = SKColors.White;
        swarm.Draw(Canvas, bitmap, width, Smooth, paint);
    }

    /// <summary>
    /// Copies a backdrop or a page of the map to whole pixels: sharp, at a fraction of the cost of filtering it. The bitmap's
    /// size was rounded up, so neighbours may overlap by a pixel but never part.
    /// </summary>
    private bool TryDrawOnPixels(SKImage bitmap, in SKMatrix matrix, SKRect box)
    {
        var place = matrix.MapRect(box);
        if (!IsUpright(matrix) || Math.Abs(bitmap.Width - place.Width) > 1 || Math.Abs(bitmap.Height - place.Height) > 1)
            return false;
        Canvas.ResetMatrix();
        Canvas.DrawImage(bitmap, SKRect.Create(MathF.Round(place.Left), MathF.Round(place.Top), bitmap.Width, bitmap.Height), Exact, paint);
        return true;
    }

    private void Prepare(Color tint, bool additive, bool grey)
    {
        paint.Color = Color.White.ToSkia(Alpha * tint.A);
        paint.BlendMode = additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        var opaque = (tint with { A = 1 }).ToSkia();
        paint.ColorFilter = grey ? Greyscale : opaque == SKColors.White ? null : Tint(opaque);
    }

    private SKColorFilter Tint(SKColor color)
    {
        if (!tints.TryGetValue(color, out var filter))
            tints[color] = filter = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
        return filter;
    }

    private void DrawSliced(Picture picture, SKImage bitmap, SKRect box)
    {
        var (slice, natural) = (picture.Slice, picture.Size);
        // A box too small for the borders shrinks all four alike, and the caps of a bar follow its height, so that round ends stay round.
        var shrink = Math.Min(1, Math.Min(box.Width / (slice.X + slice.Z), box.Height / (slice.Y + slice.W)));
        if (slice.Y + slice.W == 0)
            shrink = Math.Min(box.Height / natural.Y, box.Width / (slice.X + slice.Z));
        var columns = new SliceAxis(natural.X, slice.X, slice.Z, box.Left, box.Right, shrink, picture.Tiled);
        var rows = new SliceAxis(natural.Y, slice.Y, slice.W, box.Top, box.Bottom, shrink, picture.Tiled);
        var (scaleX, scaleY) = (bitmap.Width / natural.X, bitmap.Height / natural.Y);
        // Filtering a middle of one colour, drawn as it is, gives that colour: a fill gives it at a fraction of the cost.
        var isPlain = paint is { Color.Alpha: 255, ColorFilter: null, BlendMode: SKBlendMode.SrcOver } && Canvas.Context == null;
        flat.Color = isPlain && picture.FlatMiddle(bitmap) is { } colour ? colour : SKColors.Transparent;
        // A tiled frame is many pieces, and a change within it is drawn with few of them.
        var within = Canvas.LocalClipBounds;
        for (var row = 0; row < rows.Count; row++)
        {
            var y = rows[row];
            if (!new SKRect(within.Left, y.Start, within.Right, y.End).Standardized.IntersectsWith(within))
                continue;
            for (var column = 0; column < columns.Count; column++)
            {
                var x = columns[column];
                var piece = new SKRect(x.Start, y.Start, x.End, y.End);
                if (!piece.Standardized.IntersectsWith(within))
                    continue;
                var isMiddle = row > 0 && row < rows.Count - 1 && column > 0 && column < columns.Count - 1;
                var source = new SKRect(x.From * scaleX, y.From * scaleY, x.To * scaleX, y.To * scaleY);
                if (isMiddle && flat.Color.Alpha == 255)
                    Canvas.DrawRect(piece, flat);
                else
                    Canvas.DrawImage(bitmap, source, piece, Smooth, paint);
            }
        }
    }

    /// <summary>The strips of a nine-slice picture along one axis: a border, one or more middles, a border.</summary>
    private readonly struct SliceAxis(float natural, float near, float far, float start, float end, float shrink, bool tiled)
    {
        public int Count => 2 + Middles;

        private float Inner => end - start - (near + far) * shrink;
        private int Middles => tiled ? Math.Max(1, (int)MathF.Round(Inner / (natural - near - far))) : 1;

        public (float From, float To, float Start, float End) this[int strip] =>
            strip == 0 ? (0, near, start, Edge(0))
            : strip <= Middles ? (near, natural - far, Edge(strip - 1), Edge(strip))
            : (natural - far, natural, Edge(Middles), end);

        private float Edge(int middle) => start + near * shrink + Inner * middle / Middles;
    }
}
