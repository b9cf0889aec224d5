using SkiaSharp;

namespace Marzelle.Engine;

/// <summary>Draws the stage onto a canvas of any size.</summary>
public sealed class Renderer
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

    /// <summary>Where a graphic paints on the screen: within its box, and once turned, within the circle that it keeps to too.</summary>
    private static SKRect Reach(in Item item, SKRect box)
    {
        var (m, reach) = (item.Matrix, item.Matrix.MapRect(box));
        if (Painter.IsUpright(m) || item.Graphic.RoundReach is not (> 0 and var radius))
            return reach;
        var half = radius * new Vector2(new Vector2(m.ScaleX, m.SkewX).Length(), new Vector2(m.SkewY, m.ScaleY).Length());
        return SKRect.Intersect(reach, new SKRect(m.TransX - half.X, m.TransY - half.Y, m.TransX + half.X, m.TransY + half.Y));
    }

    /// <summary>The window pixels within a box of a graphic's own, a little in from its edges, where filtering fades.</summary>
    private static SKRectI InWindow(SKRect box, in Item item, in SKMatrix toWindow)
    {
        if (box.Width <= 0 || box.Height <= 0)
            return SKRectI.Empty;
        var pixels = SKRectI.Inflate(SKRectI.Floor(toWindow.MapRect(SKRect.Intersect(item.Clip, item.Matrix.MapRect(box))), true), -2, -2);
        return pixels is { Width: > 0, Height: > 0 } ? pixels : SKRectI.Empty;
    }

    /// <summary>
    /// Each thread draws every changed part within its own rows. The rows are shared out by what drawing them costs, so that no
    /// thread waits long for another where effects crowd one part of the window, as they do over the board.
    /// </summary>
    private void PaintInBands(IReadOnlyList<SKCanvas> canvases, IReadOnlyList<SKRectI> parts, int bands)
    {
        while (bandPainters.Count < bands)
            bandPainters.Add(new Painter());
        var edges = new int[bands + 1];
        ShareRows(parts, edges);
        Parallel.For(0, bands, band =>
        {
            (bandPainters[band].Canvas, bandPainters[band].Density, bandPainters[band].Alpha) = (canvases[band], scale, 1);
            foreach (var part in parts)
            {
                var rows = part with { Top = Math.Max(part.Top, edges[band]), Bottom = Math.Min(part.Bottom, edges[band + 1]) };
                if (rows.Height > 0)
                    PaintWithin(canvases[band], rows, bandPainters[band]);
            }
        });
    }

    /// <summary>Each changed pixel costs one for being cleared, and one more for each graphic that paints it.</summary>
    private void ShareRows(IReadOnlyList<SKRectI> parts, Span<int> edges)
    {
        rowCosts.Clear(0, (int)window.Y);
        foreach (var part in parts)
        {
            rowCosts.Add(part);
            foreach (var each in shown)
                rowCosts.Add(SKRectI.Intersect(part, each.Pixels));
        }
        rowCosts.Share(edges);
    }

    private void PaintWithin(SKCanvas canvas, SKRectI part, Painter with)
    {
        canvas.Save();
        canvas.ClipRect(part);
        if (clears)
            canvas.Clear(Night);
        if (backdrop != null)
            DrawSurround(with, window, corner);
        canvas.Restore();
        DrawWithin(canvas, part, with);
    }

    /// <summary>The changed pixels between two rows.</summary>
    private static long AreaOf(IReadOnlyList<SKRectI> parts, int top, int bottom)
    {
        var area = 0L;
        foreach (var part in parts)
            area += (long)part.Width * Math.Max(0, Math.Min(part.Bottom, bottom) - Math.Max(part.Top, top));
        return area;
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

    /// <summary>
    /// Sees which graphics look otherwise than at the last survey, or have come or gone, and marks where they stood and stand. One that
    /// has changed places in the order with another is marked too: the graphics that kept their order are a run in both frames, so
    /// of any two that swapped, one is outside it and marked, and their overlap with it.
    /// </summary>
    private void Compare()
    {
        indexBefore.Clear();
        for (var i = 0; i < shownBefore.Count; i++)
            indexBefore[shownBefore[i].Graphic] = i;
        if (seen.Length < shownBefore.Count)
            seen = new bool[shownBefore.Count * 2];
        Array.Clear(seen, 0, shownBefore.Count);
        // First how each graphic fares, then what that changes, since what hides a change stands later in the order.
        changes.Clear();
        wasAt.Clear();
        hiders.Clear();
        var lastInOrder = -1;
        foreach (var now in shown)
        {
            var found = indexBefore.TryGetValue(now.Graphic, out var i);
            wasAt.Add(found ? i : -1);
            if (!found)
            {
                changes.Add(Change.New);
                continue;
            }
            seen[i] = true;
            var inOrder = i > lastInOrder;
            lastInOrder = inOrder ? i : lastInOrder;
            var same = shownBefore[i].Look == now.Look && shownBefore[i].Pixels == now.Pixels;
            changes.Add(!inOrder ? Change.Reordered : same ? Change.Same : Change.Changed);
        }
        for (var k = 0; k < shown.Count; k++)
        {
            if (changes[k] != Change.Same)
                continue;
            if (shown[k].Hides != SKRectI.Empty)
                hiders.Add((k, shown[k].Hides));
            if (shown[k].HidesToo != SKRectI.Empty)
                hiders.Add((k, shown[k].HidesToo));
        }
        for (var k = 0; k < shown.Count; k++)
        {
            switch (changes[k])
            {
                case Change.New: AddUnhidden(shown[k].Pixels, k, null); break;
                case Change.Changed:
                    AddUnhidden(shownBefore[wasAt[k]].Pixels, k, null);
                    AddUnhidden(shown[k].Pixels, k, null);
                    break;
                case Change.Reordered:
                    changed.Add(shownBefore[wasAt[k]].Pixels);
                    changed.Add(shown[k].Pixels);
                    break;
            }
        }
        for (var i = 0; i < shownBefore.Count; i++)
        {
            if (!seen[i])
                AddUnhidden(shownBefore[i].Pixels, -1, i);
        }
    }

    /// <summary>
    /// Marks what a change touched, but for what graphics that did not change, and stand above it in both frames, hide. The graphics
    /// that kept their order keep it among themselves, so one that stands above now stood above before.
    /// </summary>
    /// <param name="now">Where the graphic that changed stands in this frame, or -1 if it is gone.</param>
    /// <param name="before">Where a graphic that has gone stood in the last frame.</param>
    private void AddUnhidden(SKRectI pixels, int now, int? before)
    {
        pieces.Clear();
        pieces.Add(pixels);
        foreach (var (k, hides) in hiders)
        {
            if (before is { } was ? wasAt[k] < was : k < now)
                continue;
            for (var piece = pieces.Count - 1; piece >= 0; piece--)
            {
                var part = pieces[piece];
                if (!part.IntersectsWith(hides))
                    continue;
                pieces.RemoveAt(piece);
                // What is left of the part: the rows above and below what hides it, and beside it the columns to its left and right.
                AddPiece(part with { Bottom = hides.Top });
                AddPiece(part with { Top = hides.Bottom });
                var rows = (Top: Math.Max(part.Top, hides.Top), Bottom: Math.Min(part.Bottom, hides.Bottom));
                AddPiece(new SKRectI(part.Left, rows.Top, hides.Left, rows.Bottom));
                AddPiece(new SKRectI(hides.Right, rows.Top, part.Right, rows.Bottom));
            }
        }
        foreach (var piece in pieces)
            changed.Add(piece);

        void AddPiece(SKRectI piece)
        {
            if (piece.Width > 0 && piece.Height > 0)
                pieces.Add(piece);
        }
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

    private static StillLayer? StillLayerOf(Node node)
    {
        foreach (var component in node.Components)
        {
            if (component is StillLayer still)
                return still;
        }
        return null;
    }

    /// <summary>
    /// Finds the run of items that each still layer has in the frame, and decides whether its bitmap stands for them. The items of a
    /// layer that share its order follow one another once sorted, since they were collected together.
    /// </summary>
    private void SettleStills(SKCanvas canvas, long frame)
    {
        stillRuns.Clear();
        foreach (var layer in layers)
        {
            var (start, count) = (0, 0);
            while (start < items.Count && !layer.Holds(items[start]))
                start++;
            while (start + count < items.Count && layer.Holds(items[start + count]))
                count++;
            if (!stills.TryGetValue(layer.Still, out var bitmap))
                stills[layer.Still] = bitmap = new StillBitmap();
            bitmap.Frame = frame;
            var bakeable = count > 0;
            for (var i = start; bakeable && i < start + count; i++)
                bakeable = bitmap.Add(items[i].Graphic, items[i].Matrix, items[i].Clip, items[i].Alpha);
            if (!bakeable)
            {
                bitmap.Forget();
                continue;
            }
            if (bitmap.Settle(canvas.TotalMatrix, painter.Density) && !bitmap.IsReady)
                MakeStill(bitmap, start, count, canvas);
            if (bitmap.IsReady)
                stillRuns.Add((start, count, bitmap));
        }
        stillRuns.Sort(static (a, b) => a.Start - b.Start);
        foreach (var (layer, bitmap) in stills)
        {
            if (bitmap.Frame == frame)
                continue;
            bitmap.Dispose();
            stills.Remove(layer);
        }
    }

    private void MakeStill(StillBitmap bitmap, int start, int count, SKCanvas window) => bitmap.Make(window, onBitmap =>
    {
        painter.Canvas = onBitmap;
        for (var i = start; i < start + count; i++)
            Draw(items[i], onBitmap, painter);
        painter.Canvas = window;
    });

    private static bool IsNear(in SKMatrix matrix, Vector2 size) => matrix.MapRect(Painter.Centred(size)).IntersectsWith(Near);

    // The blur is baked into a thumbnail once: blurring the whole window would cost most of every frame.
    private void BlurSurround()
    {
        if (backdrop == null || surround.Source == backdrop)
            return;
        surround.Blurred?.Dispose();
        surround = (backdrop, Blur(backdrop));
    }

    private void DrawSurround(Painter with, Vector2 window, Vector2 corner)
    {
        var size = surround.Source!.Size * Math.Max(window.X / surround.Source.Size.X, window.Y / surround.Source.Size.Y);
        var box = Painter.Centred(size);
        box.Offset(window.X / 2, window.Y / 2);
        // The two margins only, with a pixel to spare for rounding.
        var margin = corner.X > 0 ? new SKSize(corner.X + 2, window.Y) : new SKSize(window.X, corner.Y + 2);
        foreach (var start in (ReadOnlySpan<SKPoint>)[default, new(window.X - margin.Width, window.Y - margin.Height)])
        {
            with.Canvas.Save();
            with.Canvas.ClipRect(SKRect.Create(start, margin));
            with.Draw(surround.Blurred!, box, 0.7f);
            with.Canvas.Restore();
        }
    }

    private SKImage Blur(Picture picture)
    {
        var info = new SKImageInfo((int)picture.Size.X / 4, (int)picture.Size.Y / 4);
        using var surface = SKSurface.Create(info);
        using var filter = SKImageFilter.CreateBlur(3, 3, SKShaderTileMode.Clamp, null, info.Rect);
        using var paint = new SKPaint { ImageFilter = filter };
        surface.Canvas.DrawImage(picture.Rasterise(painter.Density), info.Rect, new SKSamplingOptions(SKFilterMode.Linear), paint);
        return surface.Snapshot();
    }

    /// <summary>A still layer, and the items that were collected under it.</summary>
    private readonly record struct Layer(StillLayer Still, int From, int To, int Order)
    {
        public bool Holds(in Item item) => item.Order == Order && item.Index >= From && item.Index < To;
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
