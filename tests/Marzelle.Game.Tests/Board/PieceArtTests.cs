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
