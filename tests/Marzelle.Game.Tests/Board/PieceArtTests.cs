using Marzelle.Game.Board;
using SkiaSharp;

namespace Marzelle.Game.Tests.Board;

public sealed class PieceArtTests
{
    /// <summary>Less than this share of their pixels in common, and a special no longer has the outline of its colour.</summary>
    private const double SameOutline = 0.85;

    /// <summary>The row, column and cross specials: stripes or a lattice on the candy itself.</summary>
    private static readonly string[] PaintedSpecials = ["_H", "_V", "_T"];

    /// <summary>
    /// Colours are told apart by their outlines, in greyscale too, so a special that is painted on its candy keeps the outline
    /// of the plain one. (The bomb and the area bomb add a fuse and a wrapper to it.)
    /// </summary>
    [Fact]
    public void APaintedSpecialHasTheOutlineOfItsColour()
    {
        using var game = new Driver().Boot();

        var shares = from colour in PieceKeys.Colours
                     from special in PaintedSpecials
                     select (Piece: colour + special, Share: SharedShare(Outline(colour), Outline(colour + special)));

        Assert.Empty(shares.Where(piece => piece.Share < SameOutline).Select(piece => $"{piece.Piece} {piece.Share:F2}"));
    }

    /// <summary>
    /// Each stage of an obstacle reads as its own with a candy on it, in greyscale too: on the rim that any candy leaves in sight,
    /// over the cell, its shades differ from those of every other stage of its kind by this much on average, out of 255.
    /// </summary>
    [Theory]
    [InlineData("CO1 CO2 CO3 CO4")]
    [InlineData("ICE1 ICE2 ICE3 ICE4")]
    public void EveryStageShowsItsOwnRimAroundACandy(string stages)
    {
        const double Unlike = 35;
        using var game = new Driver().Boot();
        var inSight = InSightAroundEveryCandy();
        var rims = stages.Split(' ').ToDictionary(stage => stage, stage => GreyRim(BoardPictures.Folder + "Barriers/" + stage, inSight));

        var pairs = from a in rims
                    from b in rims
                    where string.CompareOrdinal(a.Key, b.Key) < 0
                    select (Pair: $"{a.Key} {b.Key}", Difference: a.Value.Zip(b.Value, (x, y) => Math.Abs(x - y)).Average());

        Assert.Empty(pairs.Where(pair => pair.Difference < Unlike).Select(pair => $"{pair.Pair} {pair.Difference:F1}"));
    }

    /// <summary>The pixels of a cell that none of the plain candies covers.</summary>
    private static bool[,] InSightAroundEveryCandy()
    {
        var outlines = PieceKeys.Colours.Select(Outline).ToList();
        var inSight = new bool[outlines[0].GetLength(0), outlines[0].GetLength(1)];
        for (var x = 0; x < inSight.GetLength(0); x++)
        {
            for (var y = 0; y < inSight.GetLength(1); y++)
                inSight[x, y] = outlines.All(outline => !outline[x, y]);
        }

        return inSight;
    }

    /// <summary>The grey of each pixel in sight, of the stage drawn over a cell as the board draws it.</summary>
    private static List<double> GreyRim(string stage, bool[,] inSight)
    {
        var (width, height) = (inSight.GetLength(0), inSight.GetLength(1));
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        foreach (var picture in new[] { BoardPictures.Folder + "Cells/cell_0", stage })
        {
            // The picture keeps its bitmap for the board to draw, so it is not ours to dispose.
            var image = Assets.Picture(picture)!.Rasterise(1);
            surface.Canvas.DrawImage(image, SKRect.Create(width, height), new SKSamplingOptions(SKFilterMode.Linear));
        }

        using var snapshot = surface.Snapshot();
        using var bitmap = SKBitmap.FromImage(snapshot);
        List<double> greys = [];
        for (var x = 0; x < width; x++)
        {
            for (var y = 0; y < height; y++)
            {
                var colour = bitmap.GetPixel(x, y);
                if (inSight[x, y])
                    greys.Add(0.299 * colour.Red + 0.587 * colour.Green + 0.114 * colour.Blue);
            }
        }

        return greys;
    }

    private static bool[,] Outline(string piece)
    {
        using var bitmap = SKBitmap.FromImage(Assets.Picture(BoardPictures.Pieces + piece)!.Rasterise(1));
        var outline = new bool[bitmap.Width, bitmap.Height];
        for (var x = 0; x < bitmap.Width; x++)
        {
            for (var y = 0; y < bitmap.Height; y++)
                outline[x, y] = bitmap.GetPixel(x, y).Alpha > 160;
        }
        return outline;
    }

    /// <summary>The pixels that both cover, of those that either covers.</summary>
    private static double SharedShare(bool[,] a, bool[,] b)
    {
        var cells = a.Cast<bool>().Zip(b.Cast<bool>()).ToList();
        return (double)cells.Count(cell => cell.First && cell.Second) / cells.Count(cell => cell.First || cell.Second);
    }
}
