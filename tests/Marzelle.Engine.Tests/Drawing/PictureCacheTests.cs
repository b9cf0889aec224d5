/*
 * Exercises the cache of rasterised pictures on disk, and the warmer that reads pictures ahead and
 * lets unseen ones go. Tests write small SVG files into the test's folder, load them through
 * Assets.Picture and rasterise them, then look at pixels, bitmap references or the files in
 * CacheFolder. PictureCache.Current is static state that outlives a test, so whoever sets it puts
 * it back to null in a finally block.
 */
using SkiaSharp;

namespace Marzelle.Engine.Tests;

public sealed class PictureCacheTests : StageTest
{
    /// <summary>
    /// Only the opening tag: each use appends its own content and the closing tag.
    /// </summary>
    private const string Svg = """<svg xmlns="http://www.w3.org/2000/svg" width="200" height="200">""";

    private string CacheFolder => Path.Combine(Folder, "cache");

    [Fact]
    public void APictureIsRasterisedOnceForEachContentAndDensity()
    {
        Assert.Equal(SKColors.Red, RasteriseCopy("first", "red", 1).GetPixel(9, 9));
        var entry = Assert.Single(Directory.GetFiles(CacheFolder));
        // The backdated time serves as a marker: if the next call wrote the entry again, its time
        // would no longer be 1970.
        File.SetLastWriteTimeUtc(entry, DateTime.UnixEpoch);

        Assert.Equal(SKColors.Red, RasteriseCopy("same", "red", 1).GetPixel(9, 9));
        Assert.Equal(DateTime.UnixEpoch, File.GetLastWriteTimeUtc(Assert.Single(Directory.GetFiles(CacheFolder))));
        // The card.svg files are identical here and only defs.svg differs, so a key made from the
        // card alone would wrongly bring back red.
        Assert.Equal(SKColors.Blue, RasteriseCopy("other defs", "blue", 1).GetPixel(9, 9));
        // 200 units at density 2 make 400 pixels; an entry found without regard to density would
        // be 200 wide.
        Assert.Equal(400, RasteriseCopy("larger", "red", 2).Width);
    }

    [Fact]
    public void OnlyPicturesOfThisBuildCount()
    {
        var cache = new PictureCache(CacheFolder);
        Assert.False(cache.HoldsThisBuild());
        cache.Write("0123456789abcdef-1-an older build", SKData.CreateCopy(new byte[10]));
        Assert.False(cache.HoldsThisBuild());

        // This writes through another PictureCache on the same folder, so the answer below has to
        // come from what is on disk.
        RasteriseCopy("first", "red", 1);
        Assert.True(cache.HoldsThisBuild());
    }

    /// <summary>
    /// Zero bytes stand for an empty entry, 60 for one cut off part way.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(60)]
    public void ADamagedEntryIsMadeAgain(int bytesLeft)
    {
        RasteriseCopy("first", "red", 1);
        var entry = Assert.Single(Directory.GetFiles(CacheFolder));
        var sound = File.ReadAllBytes(entry);
        File.WriteAllBytes(entry, sound[..bytesLeft]);

        // The content is the same as in "first", so the damaged entry is the one looked up; equal
        // bytes afterwards show that it was replaced in place.
        Assert.Equal(SKColors.Red, RasteriseCopy("second", "red", 1).GetPixel(9, 9));
        Assert.Equal(sound, File.ReadAllBytes(entry));
    }

    [Fact]
    public void AFolderThatCannotBeWrittenCostsNothingButTime()
    {
        // With a file at this path the folder cannot be created, so the picture has to be made
        // without storing it.
        Write("cache", "a file in the folder's place");

        Assert.Equal(SKColors.Red, RasteriseCopy("first", "red", 1).GetPixel(9, 9));
        new PictureCache(CacheFolder).Trim();
    }

    [Fact]
    public void TrimmingDropsTheOldestEntries()
    {
        // Three entries of 100 bytes exceed 250 by 50, so dropping one is enough. Backdating "b",
        // written second, shows that the file's time decides and not the order of names.
        var cache = new PictureCache(CacheFolder, mostBytes: 250);
        string[] keys = ["a", "b", "c"];
        foreach (var key in keys)
            cache.Write(key, SKData.CreateCopy(new byte[100]));
        File.SetLastWriteTimeUtc(Path.Combine(CacheFolder, "b"), DateTime.UnixEpoch);

        cache.Trim();

        Assert.Equal(["a", "c"], keys.Where(cache.Has));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)] // A still layer shows its pictures by a bitmap of them.
    public void OnlyAPictureLongUnseenGoesBackToTheCache(bool inStillLayer)
    {
        Write("Img/shown.svg", Svg + """<rect width="200" height="200" fill="red"/></svg>""");
        Write("Img/unseen.svg", Svg + """<rect width="200" height="200" fill="blue"/></svg>""");
        PictureCache.Current = new PictureCache(CacheFolder);
        try
        {
            using var warmer = new PictureWarmer(1);
            var cells = Node.Canvas("canvas", 0).Child("cells");
            cells.Add(new Image("Img/shown"));
            if (inStillLayer)
                cells.Add(new StillLayer());
            var renderer = new Renderer();
            // No node shows the second picture: the Rasterise call below is its only use before
            // the loop.
            var (shown, unseen) = (Assets.Picture("Img/shown")!, Assets.Picture("Img/unseen")!);
            var (shownBitmap, unseenBitmap) = (shown.Rasterise(1), unseen.Rasterise(1));

            // Forty rounds of one game second each. The frame is captured before AfterFrame, so
            // the shown picture has just been drawn whenever the warmer does its work.
            for (var second = 0; second < 40; second++)
            {
                Step(Clock.StepsPerSecond);
                renderer.Capture(Stage).Dispose();
                warmer.AfterFrame();
            }

            // Compared as references only: a bitmap that went back to the cache is disposed, and cannot describe itself.
            Assert.True(ReferenceEquals(shownBitmap, shown.Rasterise(1)), "The picture on screen went back to the cache.");
            // Rasterise returns the same object while the bitmap is held in memory, so a new
            // reference means the old one was let go.
            Assert.False(ReferenceEquals(unseenBitmap, unseen.Rasterise(1)), "The picture out of sight stayed in memory.");
        }
        finally
        {
            PictureCache.Current = null;
        }
    }

    [Fact]
    public async Task APictureReadAheadIsTheOneTheGameDrawsAtAnyDensity()
    {
        Write("Img/early/defs.svg", Svg + """<defs><rect id="ground" width="200" height="200" fill="red"/></defs></svg>""");
        Write("Img/early/card.svg", Svg + """<use href="#ground"/></svg>""");

        // A folder that does not exist and a picture that is missing are mixed in, and neither may
        // make the reading fail.
        await PictureWarmer.ReadAhead([Path.Combine(Folder, "elsewhere"), Folder], ["Img/early/card", "Img/early/missing"]);
        using var warmer = new PictureWarmer(2);
        var picture = Assets.Picture("Img/early/card")!;

        // The second density differs from the first, so data read ahead must serve 400 pixels and
        // then 200 without fixing the size.
        using var first = SKBitmap.FromImage(picture.Rasterise(2));
        using var second = SKBitmap.FromImage(picture.Rasterise(1));
        Assert.Equal((400, SKColors.Red), (first.Width, first.GetPixel(9, 9)));
        Assert.Equal((200, SKColors.Red), (second.Width, second.GetPixel(9, 9)));
    }

    /// <summary>A copy in a new folder is new to this process, as every picture is to the next run.</summary>
    private SKBitmap RasteriseCopy(string folder, string sharedColour, float density)
    {
        // The card refers to "#ground", which only the defs.svg beside it defines; that is how the
        // colour reaches the picture.
        Write($"Img/{folder}/defs.svg", Svg + $"""<defs><rect id="ground" width="200" height="200" fill="{sharedColour}"/></defs></svg>""");
        Write($"Img/{folder}/card.svg", Svg + """<use href="#ground"/></svg>""");
        PictureCache.Current = new PictureCache(CacheFolder);
        try
        {
            return SKBitmap.FromImage(Assets.Picture($"Img/{folder}/card")!.Rasterise(density));
        }
        finally
        {
            PictureCache.Current = null;
        }
    }
}
