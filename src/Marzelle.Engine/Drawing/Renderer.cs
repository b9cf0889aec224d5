using SkiaSharp;

namespace Marzelle.Engine;

/// <summary>Draws the stage onto a canvas of any size.</summary>
public sealed partial class Renderer
{
    private const int ItemsPerBatch = 150;

    /// <summary>
    /// A change smaller than this share of the window is drawn on one thread. Below it waking the others costs more than they
    /// save: a quiet screen's breathing button and turning rays stay on one.
    /// </summary>
    private const int SmallestShareForBands = 4;

    private static readonly SKColor Night = new(0x2a, 0x0f, 0x3d);
    private static readonly SKRect WholeScreen = new(0, -Screen.Height, Screen.Width, 0);

    /// <summary>Where large pictures are unpacked ahead, hidden or not: several frames of the hardest fling.</summary>
    private static readonly SKRect Near = SKRect.Inflate(WholeScreen, 0, 600);

    private readonly Painter painter = new();
    private readonly List<Painter> bandPainters = [];
    private readonly List<Item> items = [];
    private readonly List<Layer> layers = [];
    private readonly List<(int Start, int Count, StillBitmap Bitmap)> stillRuns = [];
    private readonly Dictionary<StillLayer, StillBitmap> stills = [];
    private readonly ChangedArea changed = new();
    private readonly RowCosts rowCosts = new();
    private readonly Appearance look = new();
    private readonly Dictionary<Graphic, int> indexBefore = new(ReferenceEqualityComparer.Instance);
    private List<Shown> shown = [], shownBefore = [];
    private bool[] seen = [];
    private readonly List<Change> changes = [];
    private readonly List<int> wasAt = [];
    private readonly List<(int Index, SKRectI Hides)> hiders = [];
    private readonly List<SKRectI> pieces = [];
    private (Vector2 Window, Picture? Backdrop, bool Clears) lastSurveyed;
    private Vector2 window, corner;
    private float scale;
    private Picture? backdrop;
    private int first;
    private long frame;
    private bool clears;
    private (Picture? Source, SKImage? Blurred) surround;
    private Queue<Action>? rehearsals;

    /// <summary>Whether <see cref="Rehearse"/> has been through every manner of drawing.</summary>
    public bool IsRehearsed => rehearsals is { Count: 0 };

    /// <summary>Where the game's screen stands in a window: its top left corner and its magnification.</summary>
    public static (Vector2 Corner, float Scale) Fit(Vector2 window)
    {
        var scale = Math.Min(window.X / Screen.Width, window.Y / Screen.Height);
        return (Vector2.Round((window - Screen.Size * scale) / 2), scale);
    }

    /// <summary>Draws the whole stage.</summary>
    public void Draw(Stage stage, SKCanvas canvas, Vector2 window)
    {
        Survey(stage, window);
        Paint(canvas, changesOnly: false);
    }

    /// <summary>
    /// Looks at the stage as it stands, for <see cref="Paint(SKCanvas, bool)"/> to draw, and finds what has changed since the last
    /// survey: nothing if every graphic looks as it did, in the same place and order.
    /// </summary>
    public ChangedArea Survey(Stage stage, Vector2 window)
    {
        (this.window, (corner, scale)) = (window, Fit(window));
        (painter.Density, painter.Alpha) = (scale, 1);
        stage.FramesDrawn++;
        items.Clear();
        layers.Clear();
        Collect(stage.Root, Camera.View, 1, 0, WholeScreen);
        items.Sort(static (a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Index - b.Index);
        var cover = items.FindLastIndex(static item => item.HidesAllBelow);
        (first, clears, frame) = (Math.Max(0, cover), cover < 0 || window != Screen.Size * scale, stage.FramesDrawn);
        backdrop = corner.X + corner.Y > 0 ? stage.Backdrop : null;
        var toWindow = SKMatrix.CreateScaleTranslation(scale, scale, corner.X, corner.Y + Screen.Height * scale);
        (shownBefore, shown) = (shown, shownBefore);
        shown.Clear();
        for (var i = first; i < items.Count; i++)
        {
            var item = items[i];
            look.Clear();
            look.Add(item.Matrix).Add(item.Clip).Add(item.Alpha);
            var reach = item.Graphic.Survey(painter, look);
            var pixels = reach.IsEmpty ? SKRect.Empty : toWindow.MapRect(SKRect.Intersect(item.Clip, Reach(item, reach)));
            // Filtering and smoothing reach a pixel or so past the edge of what is drawn, and fade a pixel or so inside it.
            var reached = pixels.IsEmpty ? SKRectI.Empty : SKRectI.Inflate(SKRectI.Ceiling(pixels, true), 2, 2);
            var hides = item.Alpha >= 1 && Painter.IsUpright(item.Matrix) ? item.Graphic.Hides : default;
            var (hidden, hiddenToo) = (InWindow(hides.Item1, item, toWindow), InWindow(hides.Item2, item, toWindow));
            shown.Add(new Shown(item.Graphic, look.Value, reached, hidden, hiddenToo));
        }
        changed.Clear(new SKRectI(0, 0, (int)window.X, (int)window.Y));
        var surveyed = (window, backdrop, clears);
        if (surveyed != lastSurveyed)
            changed.AddWhole();
        else
            Compare();
        lastSurveyed = surveyed;
        return changed;
    }

    /// <summary>
    /// Draws what was surveyed last: all of it, or only what changed, on a canvas that still holds the frame painted before.
    /// </summary>
    public void Paint(SKCanvas canvas, bool changesOnly) => Paint([canvas], changesOnly);

    /// <summary>
    /// Paints as <see cref="Paint(SKCanvas, bool)"/> does, on canvases over the same pixels, each of which draws a band of the rows on
    /// a thread of its own. The graphics only read while they draw, so they can be drawn on several at once.
    /// </summary>
    public void Paint(IReadOnlyList<SKCanvas> canvases, bool changesOnly)
    {
        (painter.Canvas, painter.Alpha) = (canvases[0], 1);
        canvases[0].Save();
        ToScreen(canvases[0]);
        SettleStills(canvases[0], frame);
        canvases[0].Restore();
        BlurSurround();
        var whole = new SKRectI(0, 0, (int)window.X, (int)window.Y);
        var parts = !changesOnly || changed.IsWhole ? [whole] : changed.Rectangles;
        var bands = AreaOf(parts, int.MinValue, int.MaxValue) < window.X * window.Y / SmallestShareForBands ? 1 : canvases.Count;
        if (bands == 1)
        {
            foreach (var part in parts)
                PaintWithin(canvases[0], part, painter);
        }
        else
        {
            PaintInBands(canvases, parts, bands);
        }
        BakedText.EndFrame();
    }

    /// <summary>Has the next survey find everything changed, as after the window has lost what it showed.</summary>
    public void Forget() => lastSurveyed = default;

    /// <summary>
    /// Draws in the next manner that has not been tried, for the frame to paint over. A graphics driver compiles a program for each
    /// manner when it first meets it, which would otherwise be in the middle of a cascade.
    /// </summary>
    public void Rehearse(SKCanvas canvas)
    {
        (painter.Canvas, painter.Alpha) = (canvas, 1);
        rehearsals ??= new(painter.Rehearsals());
        // Nothing in the game is drawn without a transform, and that too makes another program.
        canvas.Save();
        canvas.Translate(100, 100);
        rehearsals.Dequeue().Invoke();
        canvas.Restore();
    }

    /// <summary>Draws the stage without a window.</summary>
    public SKImage Capture(Stage stage, float scale = 1)
    {
        var size = Screen.Size * scale;
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
        // Without a window nothing makes the pictures again for this scale, and a picture made for another would be drawn blurred or
        // too sharp, depending on what was drawn before.
        painter.MakesPicturesAtOnce = true;
        try
        {
            Draw(stage, surface.Canvas, size);
        }
        finally
        {
            painter.MakesPicturesAtOnce = false;
        }
        return surface.Snapshot();
    }

    private void DrawWithin(SKCanvas canvas, SKRectI part, Painter with)
    {
        canvas.Save();
        canvas.ClipRect(part);
        ToScreen(canvas);
        DrawFrom(canvas, part, with);
        canvas.Restore();
    }

    private void ToScreen(SKCanvas canvas)
    {
        canvas.Translate(corner.X, corner.Y + Screen.Height * scale);
        canvas.Scale(scale);
        canvas.ClipRect(WholeScreen);
    }

    // The graphics driver gets the backdrop at once and the rest in batches, so that it works while the frame is still being described.
    private void DrawFrom(SKCanvas canvas, SKRectI within, Painter with)
    {
        var (run, drawn) = (0, 0);
        for (var i = FirstShownIn(within); i < items.Count; i++, drawn++)
        {
            while (run < stillRuns.Count && stillRuns[run].Start < i)
                run++;
            if (run < stillRuns.Count && stillRuns[run].Start == i)
            {
                stillRuns[run].Bitmap.Draw(canvas);
                i += stillRuns[run].Count - 1;
                continue;
            }
            if (!shown[i - first].Pixels.IntersectsWith(within))
                continue;
            Draw(items[i], canvas, with);
            if (drawn % ItemsPerBatch == 0)
                (canvas.Context as GRContext)?.Flush();
        }
    }

    /// <summary>
    /// The first item that shows anywhere in a part: the last that hides all of it, or the start of the still layer that holds that
    /// one. What lies beneath would only be painted over, as under a panel a button that breathes.
    /// </summary>
    private int FirstShownIn(SKRectI part)
    {
        for (var i = items.Count - 1; i > first; i--)
        {
            if (!shown[i - first].Hides.Contains(part) && !shown[i - first].HidesToo.Contains(part))
                continue;
            foreach (var (start, count, _) in stillRuns)
            {
                if (start < i && i < start + count)
                    return start;
            }
            return i;
        }
        return first;
    }

    private static void Draw(in Item item, SKCanvas canvas, Painter painter)
    {
        var depth = canvas.Save();
        try
        {
            if (item.Clip != WholeScreen)
                canvas.ClipRect(item.Clip);
            canvas.Concat(item.Matrix);
            painter.Alpha = item.Alpha;
            item.Graphic.Draw(painter);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
        canvas.RestoreToCount(depth);
    }

    private void Collect(Node parent, in Matrix3x2 parentToScreen, float parentAlpha, int parentOrder, SKRect parentClip)
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            var node = parent.Children[i];
            if (!node.IsShown || node.Alpha <= 0 || node.Scale.X == 0 || node.Scale.Y == 0)
                continue;
            var toScreen = node.Within(parentToScreen);
            var matrix = Painter.Flipped(Matrix3x2.CreateScale(node.UnitsPerPixel) * toScreen);
            var clip = node.Clip is { } box ? SKRect.Intersect(parentClip, matrix.MapRect(Painter.Centred(box))) : parentClip;
            var (alpha, order) = (parentAlpha * Math.Min(node.Alpha, 1), node.Order ?? parentOrder);
            var (still, from) = (StillLayerOf(node), items.Count);
            foreach (var component in node.Components)
            {
                if (component is Graphic graphic)
                    items.Add(new Item(graphic, matrix, clip, alpha, order, items.Count));
                if (component is Image { Picture.IsLarge: true } image && IsNear(matrix, image.DrawnSize))
                    image.Picture.LastNearScreen = Clock.Step;
            }
            Collect(node, toScreen, alpha, order, clip);
            if (still != null)
                layers.Add(new Layer(still, from, items.Count, order));
        }
    }

    /// <summary>A graphic as a survey found it, and the window pixels that it covers.</summary>
    /// <param name="Hides">Window pixels in which it hides all that lies beneath it, as does <paramref name="HidesToo"/>.</param>
    private readonly record struct Shown(Graphic Graphic, ulong Look, SKRectI Pixels, SKRectI Hides, SKRectI HidesToo);

    private enum Change { New, Same, Changed, Reordered }

    private readonly record struct Item(Graphic Graphic, SKMatrix Matrix, SKRect Clip, float Alpha, int Order, int Index)
    {
        public bool HidesAllBelow => Alpha >= 1 && Graphic.OpaqueSize is { X: > 0 } size && Painter.IsUpright(Matrix)
            && SKRect.Intersect(Clip, Matrix.MapRect(Painter.Centred(size))).Contains(WholeScreen);
    }
}
