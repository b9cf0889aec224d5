using SkiaSharp;

namespace Marzelle.Engine;

/// <summary>
/// A still layer as it was last drawn, and once it has stayed so for a frame, a bitmap of it in the window's own pixels. Drawing
/// it over what lies below gives what drawing its pictures one by one would, at the cost of one copy.
/// </summary>
internal sealed class StillBitmap : IDisposable
{
    private readonly List<Member> members = [];
    private readonly List<Member> drawn = [];
    private SKMatrix toWindow;
    private float density;
    private SKImage? bitmap;
    private SKPointI corner;

    /// <summary>The last frame that showed the layer.</summary>
    public long Frame { get; set; }

    /// <summary>Takes in one of the layer's pictures for this frame. False if it is one that a bitmap cannot stand for.</summary>
    public bool Add(Graphic graphic, in SKMatrix matrix, SKRect clip, float alpha)
    {
        if (graphic is not Image { StillLook: { } look })
            return false;
        // The bitmap shows the picture, so the picture is on screen and must stay at hand for when the layer changes.
        look.Picture.LastNearScreen = Clock.Step;
        members.Add(new Member(look, matrix, clip, alpha));
        return true;
    }

    /// <summary>Ends this frame's members. True if they look as they did in the last frame, in a window placed as it was.</summary>
    public bool Settle(in SKMatrix window, float pixelDensity)
    {
        var same = window == toWindow && pixelDensity == density && members.Count == drawn.Count;
        for (var i = 0; same && i < members.Count; i++)
            same = members[i].Equals(drawn[i]);
        if (!same)
        {
            (toWindow, density) = (window, pixelDensity);
            drawn.Clear();
            drawn.AddRange(members);
            Drop();
        }
        members.Clear();
        return same;
    }

    public bool IsReady => bitmap != null;

    /// <summary>A surface on which to paint a bitmap of that size, on the graphics card if the canvas is there.</summary>
    public static SKSurface? NewSurface(SKCanvas canvas, int width, int height)
    {
        var shape = Painter.BitmapShape(width, height);
        return canvas.Context is GRRecordingContext context
            ? SKSurface.Create(context, false, shape.WithColorType(SKColorType.Rgba8888))
            : SKSurface.Create(shape);
    }

    /// <summary>Makes the bitmap, by having <paramref name="paint"/> draw the members on its canvas as it would on the window's.</summary>
    public void Make(SKCanvas canvas, Action<SKCanvas> paint)
    {
        var bounds = SKRect.Empty;
        foreach (var member in drawn)
        {
            var box = SKRect.Intersect(member.Clip, member.Matrix.MapRect(Painter.Centred(member.Look.Size)));
            bounds = bounds.IsEmpty ? box : SKRect.Union(bounds, box);
        }
        var pixels = SKRectI.Intersect(SKRectI.Ceiling(toWindow.MapRect(bounds), outwards: true), canvas.DeviceClipBounds);
        if (pixels.IsEmpty)
            return;
        using var surface = NewSurface(canvas, pixels.Width, pixels.Height);
        if (surface == null)
            return;
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.Translate(-pixels.Left, -pixels.Top);
        surface.Canvas.Concat(toWindow);
        paint(surface.Canvas);
        (bitmap, corner) = (surface.Snapshot(), pixels.Location);
    }

    /// <summary>A layer that could not be baked this frame shows nothing of the old bitmap.</summary>
    public void Forget()
    {
        members.Clear();
        drawn.Clear();
        Drop();
    }

    public void Draw(SKCanvas canvas)
    {
        canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(bitmap!, corner.X, corner.Y, Painter.Exact);
        canvas.Restore();
    }

    public void Dispose() => Drop();

    private void Drop()
    {
        bitmap?.Dispose();
        bitmap = null;
    }

    private readonly record struct Member(Image.Look Look, SKMatrix Matrix, SKRect Clip, float Alpha);
}
