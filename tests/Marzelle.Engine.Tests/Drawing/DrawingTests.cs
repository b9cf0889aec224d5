/*
 * Checks what the engine draws by setting up a small scene, capturing it and reading pixels or
 * comparing two drawings. Most tests write their own SVG files, hang graphics on nodes and call
 * Shot, which captures the stage through a renderer of its own, so no earlier frame is carried
 * into the result. Tests of Painter's shortcuts go through Turned instead, drawing once with
 * Painter and once with plain Skia calls on equal canvases, and allow no pixel to differ. Text is
 * checked partly by measuring labels without drawing them.
 */
using SkiaSharp;

namespace Marzelle.Engine.Tests;

/// <summary>
/// Expected pixels follow from one mapping: nodes are placed from the middle of a 720 by 1280
/// window with y upwards, pixels are counted from its top left with y downwards. Node (0, 0) is
/// thus pixel (360, 640), and a node 200 higher is at row 440.
/// </summary>
public sealed class DrawingTests : StageTest
{
    /// <summary>
    /// The opening tag is left unclosed, so whatever is appended must begin with further attributes
    /// or with the "&gt;" that ends it.
    /// </summary>
    private const string Svg = """<svg xmlns="http://www.w3.org/2000/svg" """;

    [Fact]
    public void AnOrderLiftsAWorldObjectAboveTheInterface()
    {
        var piece = new Node("piece");
        piece.Add(new Rectangle(new Vector2(76)) { Color = Color.Hex(0xff0000) });
        // The piece is on no canvas and has no order yet, so a black canvas of order 10 hides it.
        Node.Canvas("mask", 10).Add(new Rectangle(Screen.Size) { Color = Color.Black });
        Assert.Equal(SKColors.Black, Shot().GetPixel(360, 640));

        piece.Order = 11;
        // The piece is 76 wide about column 360 and so spans 322 to 398: column 395 is just inside
        // it, and column 400 still shows the mask. Order 11 is one above the mask's 10.
        Assert.Equal([SKColors.Red, SKColors.Black], [Shot().GetPixel(395, 640), Shot().GetPixel(400, 640)]);
    }

    [Fact]
    public void APictureBorrowsSharedPartsAndKeepsItsBordersWhenStretched()
    {
        // The card's reference takes two steps, from "base" to "ground", and leads to a file one
        // folder above the card's own.
        Write("Img/defs.svg", Svg +
            """><defs><rect id="ground" width="30" height="30" fill="red"/><use id="base" href="#ground"/></defs></svg>""");
        Write("Img/Ui/card.svg", Svg +
            """width="30" height="30" data-slice="10 10 10 10"><use href="#base"/><path d="M10 0H30V30H10Z" fill="blue"/></svg>""");
        // 400 wide about column 360, the card starts at column 160. Its 10 pixel border keeps its
        // width, so red ends at 170: 167 is red and 195 blue. Stretched as a whole, red would run
        // a third of the way, to about 293, and 195 would be red too.
        Node.Canvas("canvas", 0).Add(new Image("Img/Ui/card") { Size = new Vector2(400, 100) });

        Assert.Equal([SKColors.Red, SKColors.Blue], [Shot().GetPixel(167, 640), Shot().GetPixel(195, 640)]);
    }

    [Theory]
    [InlineData("Far too many words for so small a box, whatever the font may be", true)]
    [InlineData("1234567890123456789", false)]
    [InlineData("这段中文没有空格也必须换行并且放进这个小框里", true)]
    public void TextStaysInsideItsBox(string text, bool wrap)
    {
        Node.Canvas("canvas", 0).Add(new Label(text, new TextStyle(Font.Heading, 60, Color.White) { Wrap = wrap }, new Vector2(200, 80)));

        // Only pure white counts as ink, so the blended pixels at the letters' edges are left out.
        var inked = Shot().Pixels.Index().Where(pixel => pixel.Item == SKColors.White)
            .Select(pixel => new SKPointI(pixel.Index % 720, pixel.Index / 720)).ToList();

        // Without this, a label that drew nothing would pass the check below.
        Assert.NotEmpty(inked);
        // The box covers columns 260 to 460 and rows 600 to 680; the rectangle allows 2 pixels
        // more at the sides and 4 above and below.
        Assert.All(inked, point => Assert.True(SKRectI.Create(258, 596, 204, 88).Contains(point)));
    }

    [Fact]
    public void CentredLinesAreEvenedOutAndLinesHungFromASideFillTheirBox()
    {
        var style = new TextStyle(Font.Body, 30, Color.White) { Wrap = true };
        var box = new Vector2(400, 300);
        // A little more than one line's worth, so that filling the first line leaves the second short.
        var words = new List<string>();
        // Measured unwrapped and in a very wide box, so that the box has no say in the width. The
        // loop ends once the words reach 480, which is 1.2 times the real box.
        while (new Label(string.Join(' ', words), style with { Wrap = false }, new Vector2(9999, 300)).MeasureWidth() < box.X * 1.2f)
            words.Add("jam");
        var text = string.Join(' ', words);

        var (centred, left) =
            (new Label(text, style, box).MeasureWidth(), new Label(text, style with { Align = Align.Left }, box).MeasureWidth());

        // Evened out, some 480 of text gives two lines of about 240, which is 0.6 of the box. Hung
        // from the left, the first line takes all the words that fit, so the widest is nearly 400.
        Assert.InRange(centred, box.X * 0.5f, box.X * 0.75f);
        Assert.InRange(left, box.X * 0.85f, box.X);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.557f)]
    [InlineData(1.333f)]
    public void NothingShowsBetweenTwoPagesWhereverTheyAreScrolled(float scale)
    {
        Write("Img/page.svg", Svg + """width="720" height="1280"><rect width="720" height="1280" fill="white"/></svg>""");
        var pages = Node.Canvas("canvas", 0);
        // Both pages are 1280 high, so with centres at -640 and 640 they meet exactly at the
        // canvas's middle, with no overlap to hide a gap.
        pages.Child("low", 0, -640).Add(new Image("Img/page"));
        pages.Child("high", 0, 640).Add(new Image("Img/page"));

        // The node's own position is the loop variable. Steps of 0.23 put the join at nine places
        // between 0 and 1.84, most of them between two rows of pixels, where two softened edges
        // could let the ground through.
        for (pages.Y = 0; pages.Y < 2; pages.Y += 0.23f)
        {
            using var shot = SKBitmap.FromImage(new Renderer().Capture(Stage, scale));
            // The first and last rows are left out because the window need not end on a whole row:
            // 1280 at scale 0.557 is 712.96.
            Assert.All(Enumerable.Range(1, shot.Height - 2), y => Assert.Equal(SKColors.White, shot.GetPixel(100, y)));
        }
    }

    [Fact]
    public void ALargePicturePaintedInBandsShowsNoSeams()
    {
        // A blur of deviation 12 draws on pixels dozens of rows away, and the gradient spans the
        // whole page, so a band painted without regard to what lies beyond it would show at its
        // edge.
        var page = Svg + """
            width="720" height="1280"><defs><filter id="soft"><feGaussianBlur stdDeviation="12"/></filter>
            <linearGradient id="sky" x1="0" y1="0" x2="0.3" y2="1">
            <stop offset="0" stop-color="#fc8"/><stop offset="1" stop-color="#359"/></linearGradient></defs>
            <rect width="720" height="1280" fill="url(#sky)"/>
            <circle cx="360" cy="640" r="90" fill="#fff" filter="url(#soft)"/>
            <rect x="100" y="250" width="500" height="780" fill="#2a6" fill-opacity="0.6" filter="url(#soft)"/></svg>
            """;
        Write("Img/page.svg", page);
        using var whole = new SKBitmap(720, 1280);
        // The reference is painted by the SVG library in a single pass, without the engine.
        using (var canvas = new SKCanvas(whole))
        using (var svg = new Svg.Skia.SKSvg())
        {
            canvas.Clear(SKColors.Transparent);
            canvas.DrawPicture(svg.FromSvg(page));
        }

        using var banded = SKBitmap.FromImage(Assets.Picture("Img/page")!.Rasterise(1));

        var worst = 0;
        for (var y = 0; y < whole.Height; y++)
        {
            for (var x = 0; x < whole.Width; x++)
            {
                var (a, b) = (whole.GetPixel(x, y), banded.GetPixel(x, y));
                // The largest difference in any channel, alpha included, is kept. One level is
                // allowed for rounding.
                worst = Math.Max(worst, new[] { a.Red - b.Red, a.Green - b.Green, a.Blue - b.Blue, a.Alpha - b.Alpha }.Max(Math.Abs));
            }
        }
        Assert.InRange(worst, 0, 1);
    }

    [Theory]
    [InlineData(1f, 0f, false)]
    [InlineData(0.5f, 0f, true)]
    [InlineData(1f, 400f, true)]
    public void ABackdropHidesOnlyWhatItReallyCovers(float alpha, float x, bool seen)
    {
        Write("Img/page.svg", Svg + """width="720" height="1280"><rect width="720" height="1280" fill="black"/></svg>""");
        Node.Canvas("below", 0).Add(new Rectangle(Screen.Size) { Color = Color.White });
        var backdrop = Node.Canvas("backdrop", 1);
        (backdrop.Alpha, backdrop.X) = (alpha, x);
        backdrop.Add(new Image("Img/page")).Picture!.Rasterise(1);

        // Black over white leaves no green when the backdrop covers all, about 128 when it is half
        // transparent, and 255 when it is moved 400 aside, since its left edge is then at column
        // 400, beyond the pixel read.
        Assert.Equal(seen, Shot().GetPixel(360, 640).Green > 100);
    }

    [Fact]
    public void AParticleIsCentredOnItsPlaceScaledAndTinted()
    {
        // Only the right half is painted, so the place of the picture's middle can be read from
        // where the colour begins.
        Write("Img/dart.svg", Svg + """width="100" height="20"><rect x="50" width="50" height="20" fill="white"/></svg>""");
        var upwards = new ParticleStyle("Img/dart")
        {
            Count = 1,
            Life = (9, 9),
            Speed = (200, 200),
            Direction = (90, 90),
            Scale = (2, 2),
            EndScale = 1,
            Spin = default,
        };
        Node.Canvas("canvas", 0).Add(new Particles(upwards) { Color = Color.Hex(0xff0000) });
        Step(Clock.StepsPerSecond);

        // After a second at speed 200 the particle is centred on row 440, column 360. Colour then
        // starts at 360, leaving 350 bare, and at nearly double size reaches to about 454, so 450
        // is red and 470 is not. At its plain size it would end at 410 and miss row 425
        // altogether.
        int[] columns = [350, 370, 450, 470];
        Assert.Equal([370, 450], columns.Where(x => Shot().GetPixel(x, 425) == SKColors.Red));
    }

    [Fact]
    public void ADialFillsClockwiseFromTheTop()
    {
        Write("Img/dial.svg", Svg + """width="100" height="100"><circle cx="50" cy="50" r="50" fill="red"/></svg>""");
        Node.Canvas("canvas", 0).Add(new Image("Img/dial") { Fill = 0.25f, FillFrom = FillFrom.TopClockwise });

        (int X, int Y)[] quarters = [(380, 620), (380, 660), (340, 660), (340, 620)];
        // The four points lie 20 pixels off the centre both ways, listed clockwise from the top
        // right, and all are inside the circle of radius 50. A quarter filled from the top reaches
        // the first alone.
        Assert.Equal([(380, 620)], quarters.Where(at => Shot().GetPixel(at.X, at.Y) == SKColors.Red));
    }

    // A check rasterised every picture small, and the boards drawn after it in the same process came out blurred.
    [Theory]
    [InlineData("a small picture, made small by hand", 60, false)]
    [InlineData("a small picture, drawn small first", 60, true)]
    [InlineData("a large picture, drawn small first", 720, true)]
    public void ACaptureDrawsPicturesAtItsOwnScaleWhateverWasMadeBefore(string how, int size, bool drawnSmall)
    {
        var ring = Svg + $"""
            width="{size}" height="{size * 16 / 9}"><circle cx="{size / 2}" cy="{size / 2}" r="{size / 3}" fill="none" stroke="#f80"
            stroke-width="{size / 20}"/></svg>
            """;
        Write("Img/ring.svg", ring);
        // The same picture in a file of its own, which nothing has made before.
        Write("Img/twin.svg", ring);
        var canvas = Node.Canvas("canvas", 0);
        var (twin, shown) = (canvas.Child("twin"), canvas.Child("ring"));
        twin.Add(new Image("Img/twin"));
        shown.Add(new Image("Img/ring"));
        shown.Alpha = 0;
        // The reference shows the twin alone; the alphas are then swapped, so that the ring stands
        // in the same place with the same shape.
        using var sharp = Shot();
        (twin.Alpha, shown.Alpha) = (0, 1);

        if (drawnSmall)
        {
            // Here the ring is first shown at quarter scale, by a whole capture.
            new Renderer().Capture(Stage, 0.25f).Dispose();
        }
        else
        {
            // Here it is drawn at full scale first, and its pixels are then made again small
            // behind the renderer's back.
            Shot().Dispose();
            Assets.Picture("Img/ring")!.Rasterise(0.25f);
        }

        using var again = Shot();
        // The description is in both tuples only so that a failure names its case.
        Assert.Equal((how, 0), (how, sharp.Pixels.Zip(again.Pixels).Count(pixels => pixels.First != pixels.Second)));
    }

    // Filtering a turned picture only where it shows must change no pixel, least of all at its edges and those of its box, mirrored
    // or not.
    [Theory]
    [InlineData(0.4f, false)]
    [InlineData(7, false)]
    [InlineData(33.3f, false)]
    [InlineData(100.7f, false)]
    [InlineData(180, false)]
    [InlineData(0, true)]
    [InlineData(90, true)]
    public void ATurnedPictureIsFilteredOnlyWhereItShowsAndLooksTheSame(float degrees, bool mirrored)
    {
        // Beams like a title's rays, whose tips touch the four sides of the picture.
        var beams = string.Concat(Enumerable.Range(0, 12).Select(i => $"M150 150L{Rim(i * 30)}L{Rim(i * 30 + 12)}Z"));
        Write("Img/rays.svg", Svg + $"""
            width="300" height="300"><defs><radialGradient id="soft" gradientUnits="userSpaceOnUse" cx="150" cy="150" r="150">
            <stop offset="0" stop-color="#fff"/><stop offset="1" stop-color="#fd4" stop-opacity="0.4"/></radialGradient></defs>
            <path d="{beams}" fill="url(#soft)"/></svg>
            """);
        // Drawn at 320 from a picture of 300, so that even an unturned drawing has to be filtered.
        var (picture, size) = (Assets.Picture("Img/rays")!, new Vector2(320));
        using var shown = Turned(degrees, canvas =>
            new Painter { Canvas = canvas, Alpha = 0.55f, MakesPicturesAtOnce = true }.Draw(picture, size, Color.White), mirrored);
        // The reference filters the whole bitmap, with the same box, sampling and alpha.
        using var whole = Turned(degrees, canvas => canvas.DrawImage(
            picture.Rasterise(1), Painter.Centred(size), new SKSamplingOptions(SKFilterMode.Linear),
            new SKPaint { Color = Color.White.ToSkia(0.55f) }), mirrored);

        // Makes sure the picture has a coverage to draw by; without one, equal pixels would say
        // nothing about filtering only part of it.
        Assert.NotNull(picture.Coverage(picture.Rasterise(1), atOnce: true));
        Assert.Equal(0, whole.Pixels.Zip(shown.Pixels).Count(pixels => pixels.First != pixels.Second));

        static string Rim(double degrees)
        {
            // Degrees run clockwise from the top: 0 gives "150.00 0.00", 12 gives "181.19 3.28"
            // and 90 gives "300.00 150.00". The invariant format keeps a decimal comma out of the
            // path.
            var radians = degrees * Math.PI / 180;
            return FormattableString.Invariant($"{150 + 150 * Math.Sin(radians):F2} {150 - 150 * Math.Cos(radians):F2}");
        }
    }

    // The filter reads a pixel beyond the middle, so a middle that is one colour only as far as its own edges is drawn filtered.
    [Theory]
    [InlineData(0, 12, true)]
    [InlineData(9, 12, true)]
    [InlineData(0, 30, false)]
    public void AFrameWhoseMiddleIsOneColourLooksAsItsPiecesDrawnOneByOne(float degrees, int flatFrom, bool isFlat)
    {
        // The slices leave a middle from 30 to 60. With flatFrom 12 the pale square runs from 12
        // to 78, well past it; with 30 it ends exactly at the middle's edges, where the filter
        // would already mix in pink.
        Write("Img/Ui/frame.svg", Svg + $"""
            width="90" height="90" data-slice="30 30 30 30"><rect width="90" height="90" rx="20" fill="#9c1452"/>
            <rect x="4" y="4" width="82" height="82" rx="16" fill="#f7569f"/>
            <rect x="{flatFrom}" y="{flatFrom}" width="{90 - 2 * flatFrom}" height="{90 - 2 * flatFrom}" fill="#fff4e2"/></svg>
            """);
        var (picture, size) = (Assets.Picture("Img/Ui/frame")!, new Vector2(250.2f, 170.4f));
        using var shown = Turned(degrees, canvas =>
            new Painter { Canvas = canvas, MakesPicturesAtOnce = true }.Draw(picture, size, Color.White));
        using var pieces = Turned(degrees, canvas =>
        {
            var (bitmap, box) = (picture.Rasterise(1), Painter.Centred(size));
            // Slices are given in the picture's units, and this turns them into pixels of the
            // bitmap, whatever size it was made at.
            var scale = bitmap.Width / 90f;
            // The corners keep their 30 while the middle takes the rest: across, the cuts are at
            // -125.1, -95.1, 95.1 and 125.1.
            float[] across = [box.Left, box.Left + 30, box.Right - 30, box.Right];
            float[] down = [box.Top, box.Top + 30, box.Bottom - 30, box.Bottom];
            // One loop walks the nine pieces row by row, going from column 2 to column 0 of the
            // next row.
            for (var (row, column) = (0, 0); row < 3; (row, column) = column == 2 ? (row + 1, 0) : (row, column + 1))
            {
                var source = new SKRect(column * 30 * scale, row * 30 * scale, (column + 1) * 30 * scale, (row + 1) * 30 * scale);
                var piece = new SKRect(across[column], down[row], across[column + 1], down[row + 1]);
                canvas.DrawImage(bitmap, source, piece, new SKSamplingOptions(SKFilterMode.Linear), new SKPaint());
            }
        });

        // Checks that each case takes the path it is meant to, as the pixels should be equal
        // either way.
        Assert.Equal(isFlat ? SKColor.Parse("#fff4e2") : null, picture.FlatMiddle(picture.Rasterise(1)));
        Assert.Equal(0, pieces.Pixels.Zip(shown.Pixels).Count(pixels => pixels.First != pixels.Second));
    }

    [Fact]
    public void AMissingPictureIsAnError()
    {
        // The image is neither added to a node nor drawn: making it is enough to report the error.
        _ = new Image("Img/nothing");

        ExpectOneError("Img/nothing");
    }

    private SKBitmap Shot() => SKBitmap.FromImage(new Renderer().Capture(Stage));

    /// <summary>
    /// Draws about the middle of a 400 by 400 bitmap and hands it to the caller to dispose. The
    /// opaque, coloured ground makes differences in alpha show up as differences in colour.
    /// </summary>
    private static SKBitmap Turned(float degrees, Action<SKCanvas> draw, bool mirrored = false)
    {
        var bitmap = new SKBitmap(400, 400);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(new SKColor(0x60, 0x30, 0x70));
        // The centre is off the pixel grid, so that edges fall between pixels even when nothing is
        // turned.
        canvas.Translate(200.3f, 199.6f);
        canvas.RotateDegrees(degrees);
        // Coming last, the mirroring applies to the drawing before it is turned, so the direction
        // of the turn stays the same.
        if (mirrored)
            canvas.Scale(-1, 1);
        draw(canvas);
        return bitmap;
    }
}
