/*
 * Checks that a layer with a StillLayer looks the same as its pictures drawn separately. The
 * constructor builds one scene, and the long-lived renderer draws it over several frames while a
 * new Renderer, with nothing kept from earlier frames, supplies the expected image. Change alters
 * the scene by name and steps the stage before the two are compared.
 */
using SkiaSharp;

namespace Marzelle.Engine.Tests;

public sealed class StillLayerTests : StageTest
{
    private const string Svg = """<svg xmlns="http://www.w3.org/2000/svg" width="60" height="60">""";

    private readonly Renderer renderer = new();
    private readonly Node layer;
    private readonly Node red;

    public StillLayerTests()
    {
        WriteSquare("white");
        var board = Node.Canvas("board", 0);
        board.Add(new Rectangle(Screen.Size) { Color = Color.Hex(0x204060) });
        layer = board.Child("cells");
        layer.Add(new StillLayer());
        // A position between pixels and a colour that is partly transparent bring out differences
        // in rounding and blending that whole numbers would hide.
        red = layer.Child("red", -45.5f, 10.25f);
        red.Add(new Image("Img/square") { Color = Color.Hex(0xff0000, 0.8f) });
        layer.Child("blue", 30, 0).Add(new Image("Img/square") { Color = Color.Hex(0x0000ff) });
        // A flash under a cell is drawn in an order of its own, above the pieces that lie between.
        var flash = layer.Child("flash", 30, 0);
        flash.Order = 2;
        flash.Add(new Rectangle(new Vector2(20)) { Color = Color.Hex(0xffff00) });
        board.Child("piece", 30, 0).Add(new Rectangle(new Vector2(40)) { Color = Color.Hex(0x00ff00) });
    }

    /// <summary>
    /// Each name but "nothing" has a case in Change; "nothing" falls through to the step alone.
    /// </summary>
    public static TheoryData<string> Changes => ["nothing", "moved", "recoloured", "hidden", "added", "faded", "destroyed", "repainted"];

    [Theory]
    [MemberData(nameof(Changes))]
    public void ItLooksAsItsPicturesWouldDrawnOneByOne(string change)
    {
        Shot(renderer);
        Shot(renderer);

        Change(change);

        // Compared twice: in the first frame after the change, and again when nothing has changed
        // since the last frame.
        AssertAlike(Shot(new Renderer()), Shot(renderer));
        AssertAlike(Shot(new Renderer()), Shot(renderer));
    }

    [Fact]
    public void WhatIsDrawnInAnotherOrderStaysInItsPlace()
    {
        Shot(renderer);

        var shot = Shot(renderer);

        // The canvas centre is at (360, 640), so x = 390 is the middle of the flash, 20 wide. At
        // 405 the flash has ended but the piece, 40 wide, still covers the blue cell.
        Assert.Equal([SKColors.Yellow, SKColors.Lime], [shot.GetPixel(390, 640), shot.GetPixel(405, 640)]);
    }

    private void Change(string change)
    {
        switch (change)
        {
            case "moved": red.X += 7; break;
            case "recoloured": red.Get<Image>().Color = Color.Hex(0xff00ff); break;
            case "hidden": red.Active = false; break;
            case "added": layer.Child("new", 0, -80).Add(new Image("Img/square")); break;
            case "faded": layer.Alpha = 0.5f; break;
            case "destroyed": layer.Destroy(); break;
            // No node is altered here, only the file and the raster of the picture they share.
            case "repainted":
                WriteSquare("black");
                red.Get<Image>().Picture!.Rasterise(2);
                break;
        }
        // Destroy takes effect only at the end of a step.
        Step();
    }

    private void WriteSquare(string fill) => Write("Img/square.svg", Svg + $"""<rect width="60" height="60" fill="{fill}"/></svg>""");

    private SKBitmap Shot(Renderer drawing) => SKBitmap.FromImage(drawing.Capture(Stage));

    private static void AssertAlike(SKBitmap expected, SKBitmap actual)
    {
        // A channel may differ by 1 for rounding: 200 against 201 passes, 200 against 202 counts
        // as apart.
        var apart = expected.Pixels.Zip(actual.Pixels).Count(pair => Math.Abs(pair.First.Red - pair.Second.Red) > 1
            || Math.Abs(pair.First.Green - pair.Second.Green) > 1 || Math.Abs(pair.First.Blue - pair.Second.Blue) > 1);
        Assert.Equal(0, apart);
    }
}
