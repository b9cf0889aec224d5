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
        Paint(Floors, "SUB/N", 0, 0);
        Paint(IceCreams, "ICE/A_2_1", 3, 0);
        Paint(Barriers, "BARRIER/ICE2", 3, 0);
        Paint(Belts, "TRANSFER/LHLR", 0, 3);
        Paint(Belts, "TRANSFER/Q", 0, 3);
        Paint(Belts, "TRANSFER/LHLR", 0, 4);
        Paint(Belts, "TRANSFER/Z", 0, 4);
        Paint(Pieces, "OBJ/FM", 1, 6);
        Paint(Refills, "OBJDROP/CHO", 6, 1);
        Paint(Specials, "SKILL/B_3", 6, 1);
        Paint(Tops, "TOP/I_10", 1, 1);
        Paint(Tops, "TOP/O_10", 5, 5);
        Paint(Tops, "TOP/SZ1_Up", 4, 4);
        Paint(Tops, "TOP/SZ2_Left", 4, 4);
        Choose("leveldropdown", Orders);
        Enter("Orders/Count", "2");
        Game.Press("Rebuild");
        Enter("Slot1/Number", "15");
        Enter("Slot1/Animal", "10");
        Game.Run("tap Slot1/Piece\ntap Entries/C\ntap Slot2/Piece\ntap Entries/CO1");
        Enter("move", "17");
        Enter("IPandaScore", "1");
        Enter("level", "7");

        Game.Press("SavePlay");
        Game.UntilScene("GameScene");
        Game.UntilReady();

        var level = LevelManager.Instance.Level;
        Assert.Equal(("7", new Size(8, 7), 17, 50000), (level.Name, level.Size, LevelManager.iNowMove, level.PandaScore));
        Assert.Equal([new("C", 15), new LevelObject("CO1", 1)], level.Goals);
        Assert.Equal([SpritePeopleType.sloth, SpritePeopleType.cow], level.Animals.Select(animal => animal.value));
        var text = File.ReadAllText(FileOf("7"));
        string[] cells =
        [
            "N#@#0#@#", "A_2_1#0#N#", "A_2_1#1#N#", "ICE2#0#", "LHLR#1#\",\"LHLR#2#", "FM#@#0#@#\",\"FM#@#1#@#", "FM#@#2#@#\",\"FM#@#3#@#",
            "B#3#0#CHO#", "I#10#0000#", "O#10#0000#", "SZ2#22#1010#",
        ];
        Assert.All(cells, cell => Assert.Contains($"\"{cell}\"", text));
    }

    [Theory]
    [InlineData("OBJ/A OBJDROP/CHO", null, "CHO")]
    [InlineData("OBJDROP/CHO OBJ/A", "A", null)]
    [InlineData("OBJDROP/CHO SKILL/A_1 SKILL/SKILL_DELECT", null, "CHO")]
    [InlineData("OBJDROP/CHO SKILL/A_1 OBJ/K", null, null)]
    public void PiecesAndRefillsDisplaceEachOther(string entries, string? piece, string? refill)
    {
        NewGrid(2, 2);
        foreach (var entry in entries.Split(' '))
            Paint(entry.Split('/')[0] switch { "OBJ" => Pieces, "SKILL" => Specials, _ => Refills }, entry, 1, 0);

        Assert.Equal((piece, refill), (Grid[OBJ, new(1, 0)]?.Key, Grid[OBJDROP, new(1, 0)]?.Key));
    }

    [Fact]
    public void ClearingCoversAGridLargerThanTheLoadedLevelAndSpecialsStayAsCandies()
    {
        Load("1");
        NewGrid(12, 12);
        Paint(Specials, "SKILL/D_2", 11, 11);
        Paint(Barriers, "BARRIER/CO1", 11, 11);
        foreach (var layer in new[] { Specials, Barriers })
        {
            Choose("dropdown2", layer);
            Game.Press("Clear");
        }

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
        Paint(Pieces, "OBJ/A", 0, 0);
        Choose("leveldropdown", Tiger);
        Game.Tap("Slot1/Piece");
        var under = Grid.CandyTouchChecker(Game.Find("Entries/D").ScreenPosition)!.Value;
        Game.Tap("Entries/D");

        Assert.Null(Grid[OBJ, under]);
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
            Assert.Empty(shown.Except(Game.Buttons).Select(button => button.Node.Path));
        }
    }
}
