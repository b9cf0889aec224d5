/*
 * Checks the board's geometry as plain calculations, without starting a game: the frame pieces
 * around a cell, the common centre of boards and the time a drop takes.
 */
using Marzelle.Game.Board;

namespace Marzelle.Game.Tests.Board;

public sealed class GeometryTests
{
    private static readonly Size ThreeByThree = new(3, 3);

    [Fact]
    public void TheFrameFollowsTheOutlineAndRingsAHole()
    {
        // The middle cell is left out, so the outline has an inner edge as well as an outer one.
        static bool HasCell(GridPos cell) => ThreeByThree.Contains(cell) && cell != new GridPos(1, 1);
        static string Around(int row, int col) =>
            string.Join(' ', Frame.Around(new(row, col), HasCell).Select(piece => $"{piece.Type}-{piece.Direction}").Order());

        Assert.Equal("Line-Bot Line-Left OutSide-Bot", Around(0, 0));
        Assert.Equal("Line-Top Line-Top", Around(2, 1));
        Assert.Equal("Interior-Right Interior-Top Line-Left Line-Left", Around(1, 0));
        Assert.Equal("Interior-Bot Interior-Left Line-Right Line-Right", Around(1, 2));
    }

    [Theory]
    [InlineData(9, 9)]
    [InlineData(7, 4)]
    public void BoardsOfEverySizeShareOneCentre(int width, int height)
    {
        // Half the way from the first cell to the opposite corner is the middle; a board 7 wide
        // and 4 high has that corner at row 3, column 6.
        var centre = Resolution.OriginOf(new Size(width, height)) + new GridPos(height - 1, width - 1).Local / 2;

        Assert.Equal(0, Vector2.Distance(new(3.04f, -0.88f), centre), 0.001f);
    }

    /// <summary>
    /// A fall of 3.04 is four times as long as one of 0.76 but takes only twice the time, 0.52
    /// against 0.26 seconds.
    /// </summary>
    [Theory]
    [InlineData(DropStyle.Fall, 0.76f, 0.26f)]
    [InlineData(DropStyle.Fall, 3.04f, 0.52f)]
    [InlineData(DropStyle.Fall, 7f, 0.78f)]
    [InlineData(DropStyle.FollowOn, 0.76f, 0.16416f)]
    [InlineData(DropStyle.FollowOn, 1.52f, 0.2736f)]
    [InlineData(DropStyle.Belt, 0.76f, 0.41952f)]
    public void ADropTakesItsTimeFromItsStyleAndDistance(DropStyle style, float distance, float seconds) =>
        Assert.Equal(seconds, DropTiming.Of(style, distance).Seconds, 0.0001f);
}
