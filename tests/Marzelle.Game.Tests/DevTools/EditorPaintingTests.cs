/*
 * Paints levels by pointer and checks the result in the editor's grid, in the saved file or in the
 * running game. Paint chooses a palette, an entry and a cell, so a test reads as a list of
 * strokes, and their order matters where several hit one cell. Grid is read by layer and position,
 * while sizes and goals are read from a saved file or from the level in play.
 */
using Marzelle.Game.Board;
using Marzelle.Game.Core;
using Marzelle.Game.DevTools;
using static Marzelle.Game.DevTools.EditorObjType;

namespace Marzelle.Game.Tests.DevTools;

public sealed class EditorPaintingTests : EditorTest
{
    [Fact]
    public void ALevelWithSomethingOnEveryLayerIsPaintedSavedAndPlayed()
    {
        Game.WithConsent();
        Game.Preferences.Set(PrefKeys.LevelType, 2);
        NewGrid(7, 8);
        Paint(Floors, "subTr/N", 0, 0);
        Paint(IceCreams, "iceTr/A_2_1", 3, 0);
        Paint(Barriers, "barrierTr/ICE2", 3, 0);
        Paint(Belts, "transferTr/LHLR", 0, 3);
        // A second stroke on a belt marks it instead of replacing it: Q gives LHLR#1# and Z gives
        // LHLR#2#, side by side in the file.
        Paint(Belts, "transferTr/Q", 0, 3);
        Paint(Belts, "transferTr/LHLR", 0, 4);
        Paint(Belts, "transferTr/Z", 0, 4);
        // One stroke fills four cells, saved as parts 0 to 3 in two rows, so there must be room
        // beside and below or above the cell.
        Paint(Pieces, "objTr/FM", 1, 6);
        Paint(Refills, "objDropTr/CHO", 6, 1);
        Paint(Specials, "skillTr/B_3", 6, 1);
        Paint(Tops, "topTr/I_10", 1, 1);
        Paint(Tops, "topTr/O_10", 5, 5);
        Paint(Tops, "topTr/SZ1_Up", 4, 4);
        Paint(Tops, "topTr/SZ2_Left", 4, 4);
        Choose("leveldropdown", Orders);
        Enter("inputDingDan", "2");
        Game.Press("Rebuild");
        Enter("Slot1/Number", "15");
        Enter("Slot1/Animal", "10");
        // Slot2 is given only a piece. The count of 1 and the cow expected for it are what an
        // untouched slot holds.
        Game.Run("tap Slot1/Piece\ntap Entries/C\ntap Slot2/Piece\ntap Entries/CO1");
        Enter("move", "17");
        Enter("IPandaScore", "1");
        Enter("level", "7");

        Game.Press("SavePlay");
        Game.UntilScene("GameScene");
        Game.UntilReady();

        var level = LevelManager.Instance.Level;
        // Size puts columns first, so 7 rows of 8 columns read as 8 by 7.
        Assert.Equal(("7", new Size(8, 7), 17, 50000), (level.LevelName, level.Size, LevelManager.iNowMove, level.PandaScore));
        Assert.Equal([new("C", 15), new LevelObject("CO1", 1)], level.Goals);
        Assert.Equal([SpritePeopleType.sloth, SpritePeopleType.cow], level.Animals.Select(animal => animal.value));
        var text = File.ReadAllText(FileOf("7"));
        string[] cells =
        [
            "N#@#0#@#", "A_2_1#0#N#", "A_2_1#1#N#", "ICE2#0#", "LHLR#1#\",\"LHLR#2#", "FM#@#0#@#\",\"FM#@#1#@#", "FM#@#2#@#\",\"FM#@#3#@#",
            "B#3#0#CHO#", "I#10#0000#", "O#10#0000#", "SZ2#22#1010#",
        ];
        // The quotes make each entry match whole cells, and an entry with a comma inside also
        // proves that its two cells are neighbours in one row.
        Assert.All(cells, cell => Assert.Contains($"\"{cell}\"", text));
    }

    /// <summary>
    /// On one cell the later of a piece and a refill wins. A special may lie over a refill, which
    /// survives when the special is deleted, but a K painted over both leaves neither.
    /// </summary>
    [Theory]
    [InlineData("objTr/A objDropTr/CHO", null, "CHO")]
    [InlineData("objDropTr/CHO objTr/A", "A", null)]
    [InlineData("objDropTr/CHO skillTr/A_1 skillTr/SKILL_DELECT", null, "CHO")]
    [InlineData("objDropTr/CHO skillTr/A_1 objTr/K", null, null)]
    public void PiecesAndRefillsDisplaceEachOther(string entries, string? piece, string? refill)
    {
        NewGrid(2, 2);
        // The part before the slash names the panel of the entry and so decides which palette has
        // to be open.
        foreach (var entry in entries.Split(' '))
            Paint(entry.Split('/')[0] switch { "objTr" => Pieces, "skillTr" => Specials, _ => Refills }, entry, 1, 0);

        Assert.Equal((piece, refill), (Grid[OBJ, new(1, 0)]?.Key, Grid[OBJDROP, new(1, 0)]?.Key));
    }

    [Fact]
    public void ClearingCoversAGridLargerThanTheLoadedLevelAndSpecialsStayAsCandies()
    {
        Load("1");
        NewGrid(12, 12);
        // The far corner is where a clearing bounded by the size of the loaded level would fall
        // short.
        Paint(Specials, "skillTr/D_2", 11, 11);
        Paint(Barriers, "barrierTr/CO1", 11, 11);
        foreach (var layer in new[] { Specials, Barriers })
        {
            Choose("dropdown2", layer);
            Game.Press("Clear");
        }

        // Clearing the specials turns D_2 into a plain D, while a cleared barrier leaves nothing.
        Assert.Equal(new EditorBrush(OBJ, "D"), Grid[OBJ, new(11, 11)]);
        Assert.Null(Grid[BARRIER, new(11, 11)]);
    }

    [Theory]
    [InlineData("x")]
    [InlineData("0")]
    [InlineData("13")]
    public void ABadSizeKeepsTheGrid(string columns)
    {
        NewGrid(3, 4);
        // The 6 rows are valid, yet they must not be taken when the columns are refused: 12 is
        // accepted elsewhere in these tests, 13 is not.
        Enter("mapH", "6");
        Enter("mapV", columns);
        Game.Press("New");

        Assert.StartsWith("Columns must", Status);
        Assert.Equal(new Size(4, 3), Parse(Save("900")).Size);
    }

    [Fact]
    public void NothingIsPaintedThroughThePieceChooser()
    {
        NewGrid(9, 9);
        Paint(Pieces, "objTr/A", 0, 0);
        Choose("leveldropdown", Tiger);
        Game.Tap("Slot1/Piece");
        // Finds the cell behind the entry before the tap. Value throws if there is none, so the
        // test cannot pass for lack of a cell. The brush still holds A, which a tap falling
        // through would paint there.
        var under = Grid.CandyTouchChecker(Game.Find("Entries/D").ScreenPosition)!.Value;
        Game.Tap("Entries/D");

        Assert.Null(Grid[OBJ, under]);
        // Only the kind of piece was chosen, so the 20 is the count the slot started with.
        Assert.Equal([new LevelObject("D", 20)], Parse(Save("900")).Goals);
    }

    [Fact]
    public void EveryControlOfEveryPageIsWithinReach()
    {
        Game.Boot();
        var pages = Enumerable.Range(0, 8).Select(option => ("dropdown", option))
            .Concat(Enumerable.Range(0, 7).Select(n => ("leveldropdown", n)));
        foreach (var (list, option) in pages)
        {
            Choose(list, option);
            var shown = Game.Stage.Root.GetAll<Button>().Where(button => button.Node.IsShown);
            // Compares the buttons on show with those the driver lists, and a failure prints the
            // paths of the ones missing.
            Assert.Empty(shown.Except(Game.Buttons).Select(button => button.Node.Path));
        }
    }
}
