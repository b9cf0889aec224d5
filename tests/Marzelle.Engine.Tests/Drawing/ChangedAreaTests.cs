using SkiaSharp;

namespace Marzelle.Engine.Tests;

/// <summary>A window that keeps its last frame and draws only what changed must show what drawing everything would.</summary>
public sealed class ChangedAreaTests : StageTest
{
    private const string Svg = """<svg xmlns="http://www.w3.org/2000/svg" width="60" height="60">""";

    private readonly Renderer renderer = new();
    // The window's pixels are its own, as a real window's are, so that every canvas over them draws on the same memory.
    private readonly SKBitmap pixels = new(Screen.Width, Screen.Height);
    private readonly SKSurface window;

    /// <summary>Canvases over the window's pixels, one for each thread that draws a band of it.</summary>
    private readonly List<SKCanvas> bands = [];
    private readonly List<SKSurface> bandSurfaces = [];
    private readonly Node panel;
    private readonly Node button;
    private readonly Node spark;
    private readonly Node beneath;

    public ChangedAreaTests()
    {
        window = SKSurface.Create(pixels.Info, pixels.GetPixels(), pixels.RowBytes);
        Write("Img/square.svg", Svg + """<rect width="60" height="60" fill="white"/></svg>""");
        Write("Img/dot.svg", Svg + """<circle cx="30" cy="30" r="30" fill="white"/></svg>""");
        var back = Node.Canvas("back", 0);
        back.Add(new Rectangle(Screen.Size) { Color = Color.Hex(0x204060) });
        // Under the panel, until it is raised above it.
        spark = back.Child("spark", -200, 0);
        spark.Add(new Rectangle(new Vector2(300, 300)) { Color = Color.Hex(0xff0000, 0.7f) });
        beneath = back.Child("beneath", 0, 150);
        beneath.Add(new Image("Img/dot") { Color = Color.Hex(0x00ffff) });
        panel = back.Child("panel", 0, 100);
        panel.Add(new Rectangle(new Vector2(500, 300)) { Color = Color.Hex(0x806040), CornerRadius = 30 });
        button = panel.Child("button", 0, -60);
        button.Add(new Image("Img/square") { Color = Color.Hex(0x40c040), Size = new Vector2(200, 80) });
        button.Child("caption").Add(new Label("OK", new TextStyle(Font.Heading, 40, Color.White), new Vector2(180, 60)));
        panel.Child("corner", 200, 120).Add(new Image("Img/dot") { Color = Color.Hex(0xffff00) });
    }

    private static readonly string[] Kinds =
        ["breathes", "moves", "recaptioned", "hidden", "added", "faded", "raised", "sparkles", "covered", "uncovered", "peeks out"];

    /// <summary>Each change, drawn on one thread and in four bands.</summary>
    public static TheoryData<string, int> Changes
    {
        get
        {
            var cases = new TheoryData<string, int>();
            foreach (var kind in Kinds)
            {
                cases.Add(kind, 1);
                cases.Add(kind, 4);
            }
            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void WhatChangedIsDrawnOverTheLastFrameAsIfAllWereDrawnAgain(string change, int threads)
    {
        for (var band = 1; band < threads; band++)
            bandSurfaces.Add(SKSurface.Create(pixels.Info, pixels.GetPixels(), pixels.RowBytes));
        bands.AddRange([window.Canvas, .. bandSurfaces.Select(surface => surface.Canvas)]);
        Show();
        Show();
        for (var frame = 0; frame < 8; frame++)
        {
            Change(change, frame);
            Step();
            var area = Show();
            AssertAlike(Everything(), window.Snapshot());
            Assert.False(area.IsWhole && change is "breathes" or "recaptioned" or "sparkles", $"{change} redrew the whole window");
        }
    }

    [Fact]
    public void WhatTheOpaquePanelHidesIsNotDrawnAgainWhileAButtonOnItBreathes()
    {
        // Beneath the panel, and within what the button covers as it breathes.
        var hidden = beneath.Child("hidden", 0, -110).Add(new Tally(new Vector2(120, 40)));
        Show();
        Show();
        for (var frame = 1; frame <= 4; frame++)
        {
            Change("breathes", frame);
            Step();
            hidden.Draws = 0;
            Assert.False(Show().IsEmpty);
            Assert.Equal(0, hidden.Draws);
            AssertAlike(Everything(), window.Snapshot());
        }

        hidden.Draws = 0;
        panel.X += 300;
        Step();
        Show();
        Assert.Equal(1, hidden.Draws);
    }

    [Fact]
    public void AFrameInWhichNothingMovedChangesNothing()
    {
        // The first frame rasterises the pictures, which the second then draws as they are.
        Show();
        Show();
        Step(10);

        Assert.True(Show().IsEmpty);

        button.Scale = new Vector2(1.04f, 0.95f);
        var area = Show();
        Assert.Single(area.Rectangles);
        Assert.True(area.Bounds.Width < 260 && area.Bounds.Height < 110, $"{area.Bounds} is far larger than the button");
    }

    [Fact]
    public void ARoundPictureThatTurnsRedrawsAroundItsCircleNotTheCornersOfItsBox()
    {
        // A wheel of spokes, too small for its box, and turning by less than its spokes repeat.
        Write("Img/wheel.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" width="300" height="300">
              <g stroke="white" stroke-width="8"><path d="M150 60V240M60 150H240M86 86L214 214M86 214L214 86"/></g>
            </svg>
            """);
        var wheel = Node.Canvas("wheel", 30).Child("wheel", 0, -400);
        wheel.Add(new Image("Img/wheel"));
        wheel.Rotation = 5;
        Show();
        Show();
        for (var turn = 1; turn <= 3; turn++)
        {
            wheel.Rotation = 15 * turn;
            Step();
            var area = Show();
            AssertAlike(Everything(), window.Snapshot());
            // The box turned by 45 degrees would reach 212 pixels from the centre; the spokes end at 90.
            Assert.InRange(area.Bounds.Width, 180, 200);
            Assert.InRange(area.Bounds.Height, 180, 200);
        }
    }

    [Fact]
    public void WhatMovesBeneathSomethingOpaqueChangesNothing()
    {
        Show();
        Show();

        beneath.X += 20;
        beneath.Get<Image>().Color = Color.Hex(0xff00ff);
        Step();

        Assert.True(Show().IsEmpty);
        AssertAlike(Everything(), window.Snapshot());
    }

    [Theory]
    [InlineData("image")]
    [InlineData("rig")]
    public void APictureMadeAgainAtAnotherSharpnessIsDrawnAgainWhereItStands(string kind)
    {
        Write("Img/ring.svg", Svg + """<circle cx="30" cy="30" r="20" fill="none" stroke="white" stroke-width="6"/></svg>""");
        Write("Rigs/ring.json", """{ "parts": [{ "name": "ring", "picture": "Img/ring" }], "clips": {} }""");
        var ring = Node.Canvas("ring", 30);
        if (kind == "image")
            ring.Add(new Image("Img/ring"));
        else
            ring.Add(new Rig("Rigs/ring"));
        Show();
        Show();

        // The window's warmer makes pictures again after a change of size; nothing on the stage moves.
        Assets.Picture("Img/ring")!.Rasterise(0.5f);

        Assert.False(Show().IsEmpty, $"the {kind} kept its old pixels");
    }

    [Fact]
    public void LettersThatReachPastTheirBoxAreDrawnAgainWhereAChangeTouchesOnlyThem()
    {
        var words = Node.Canvas("words", 1);
        var style = new TextStyle(Font.Heading, 60, Color.White) { Outline = Color.Black };
        words.Child("label", 0, 400).Add(new Label("Ggyjpq", style, new Vector2(400, 60)));
        // Under the box, where only the letters' tails reach.
        var under = words.Child("under", 0, 360);
        under.Add(new Rectangle(new Vector2(300, 6)) { Color = Color.Hex(0xff00ff, 0.3f) });
        Show();
        Show();
        for (var frame = 0; frame < 4; frame++)
        {
            under.Alpha = 1 - frame * 0.2f;
            Step();
            Show();
            AssertAlike(Everything(), window.Snapshot());
        }
    }

    [Fact]
    public void AWindowThatLostWhatItShowedIsDrawnWhole()
    {
        Show();

        renderer.Forget();

        Assert.True(Show().IsWhole);
    }

    private void Change(string change, int frame)
    {
        switch (change)
        {
            case "breathes": button.Scale = new Vector2(1 + 0.01f * frame, 1 - 0.01f * frame); break;
            case "moves": panel.X += 13; break;
            case "recaptioned": button.Find("caption")!.Get<Label>().Text = $"{frame}"; break;
            case "hidden": button.Active = frame % 2 == 1; break;
            case "added": panel.Child($"new{frame}", -240 + 60 * frame, 0).Add(new Image("Img/dot")); break;
            case "faded": panel.Alpha = 1 - frame * 0.1f; break;
            case "raised": spark.Order = frame % 2 == 0 ? 5 : null; break;
            case "sparkles" when frame == 0:
                button.Add(new Particles(new ParticleStyle("Img/dot") { Stream = true, Count = 20, Speed = (100, 300) }));
                break;
            case "covered" when frame == 3: Node.Canvas("cover", 20).Add(new Rectangle(Screen.Size) { Color = Color.Black }); break;
            case "uncovered" when frame == 0: Node.Canvas("cover", 20).Add(new Rectangle(Screen.Size) { Color = Color.Black }); break;
            case "uncovered" when frame == 4: Stage.Root.Find("cover")!.Destroy(); break;
            case "peeks out": beneath.X += 40; break;
        }
    }

    /// <summary>Counts how often it is drawn, and paints nothing.</summary>
    private sealed class Tally(Vector2 size) : Graphic
    {
        public int Draws { get; set; }

        internal override void Draw(Painter painter) => Draws++;

        internal override SKRect Survey(Painter painter, Appearance look) => Painter.Centred(size);
    }

    private ChangedArea Show()
    {
        var area = renderer.Survey(Stage, Screen.Size);
        renderer.Paint(bands.Count > 0 ? bands : [window.Canvas], changesOnly: true);
        return area;
    }

    private SKImage Everything() => new Renderer().Capture(Stage);

    /// <summary>
    /// On one thread the frame is what drawing everything gives. Under a band's clip Skia smooths the edge of a round shape a shade
    /// otherwise, so bands may differ by a few levels at a few such pixels; a band drawn wrong differs by far more.
    /// </summary>
    private void AssertAlike(SKImage expected, SKImage actual)
    {
        using var a = SKBitmap.FromImage(expected);
        using var b = SKBitmap.FromImage(actual);
        var apart = a.Pixels.Zip(b.Pixels).Select(pair => LevelsApart(pair.First, pair.Second)).Where(levels => levels > 1).ToList();
        var (mostLevels, mostPixels) = bands.Count > 1 ? (8, 10) : (1, 0);
        var levels = apart.DefaultIfEmpty().Max();
        Assert.True(apart.Count <= mostPixels && levels <= mostLevels, $"{apart.Count} pixels apart, by up to {levels} levels");
    }

    private static int LevelsApart(SKColor a, SKColor b) =>
        Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)));
}
