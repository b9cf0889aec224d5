/*
 * Checks how a level file becomes a LevelDefinition and with which reason a faulty one is refused.
 * File turns a short text board into JSON and overwrites the values at the given paths; Parse then
 * reads the result against the tables of the running game. A test therefore changes only what it
 * is about and leaves the rest of the file valid.
 */
using System.Text.Json.Nodes;
using Marzelle.Game.Board;
using Marzelle.Game.Core;

namespace Marzelle.Game.Tests.Board;

public sealed class LevelFileTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so each one boots its own game before it
    /// reads DataManager's tables, and disposes of it afterwards.
    /// </summary>
    private readonly Driver game = new Driver().Boot();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheFirstRowOfTheFileIsTheTopOfTheBoard()
    {
        var level = Parse(File("A:V+SZ2:UR  B+O:3+LHLR:1  ?+ICE1+A_2_1 / #  .+CO2  C"));

        // The text has two rows, so its first, with A:V, is read back as row 1 and its second as
        // row 0.
        Assert.Equal(new Size(3, 2), level.Size);
        Assert.Equal(("A", CreateSkillType.V_SKILL), (level[1, 0].Piece?.Key, level[1, 0].Special));
        Assert.Equal(Sides.Up | Sides.Right, level[1, 0].Walls);
        Assert.Equal((3, GridPos.Right, TransferMark.First), (level[1, 1].DoorIndex, level[1, 1].Transfer?.Next, level[1, 1].Mark));
        Assert.Equal((null, new Footprint(2, 1)), (level[1, 2].Piece, level[1, 2].IceCream?.Footprint));
        // A # cell has no floor at all, while a . cell has one and merely starts without a piece.
        Assert.True(level[0, 0].Floor.IsNull);
        Assert.Equal((true, "CO2"), (level[0, 1].StartsEmpty, level[0, 1].Barrier?.Key));
    }

    [Fact]
    public void GoalsKeepTheirOrderAndEachGetsAnAnimal()
    {
        var level = Parse(File(
            "A B",
            ("Objective.levelTpye", "7"),
            ("Objective.target", """[{"A": 10, "B": 5}, {"CO1": 20}]"""),
            ("Objective.targetPeople", """{"1": "owl", "2": "dragon"}"""),
            ("Objective.RemainMoveChangeSkill", """{"V_SKILL": 3, "other": 2}""")));

        Assert.Equal((LevelsType.COMMON, false), (level.Type, level.HasTutorial));
        // The goals of both target objects run on in one list, in the order of the file.
        Assert.Equal([new("A", 10), new("B", 5), new("CO1", 20)], level.Goals);
        // The three goals need three animals: owl is known, while dragon, which is not, and the
        // missing third entry both become cow.
        Assert.Equal([SpritePeopleType.owl, SpritePeopleType.cow, SpritePeopleType.cow], level.Animals.Select(animal => animal.value));
        // A name that is not recognised, here "other", is read as C_5_SKILL.
        Assert.Equal([new(SkillType.V_SKILL, 3), new(SkillType.C_5_SKILL, 2)], level.LeftoverMoveSpecials);
    }

    [Fact]
    public void AWolfLevelNeedsNoGoals()
    {
        // A target of null is accepted for this level type, whose attack comes from wolfskill
        // instead.
        var level = Parse(File("A B", ("Objective.levelTpye", "3"), ("Objective.target", "null"), ("Objective.wolfskill", """{"Z": 2}""")));

        Assert.Empty(level.Goals);
        Assert.Equal([new("Z", 2)], level.Wolf.Attack);
    }

    /// <summary>
    /// Each case spoils one value of a valid board of two cells, so the reason must come from that
    /// value. "A#@", for example, has two fields where four are needed, and a width of 3 no longer
    /// fits rows of 2 entries.
    /// </summary>
    [Theory]
    [InlineData("Objective.imove", "\"30\"", "Objective.imove must be a whole number")]
    [InlineData("Objective", "{}", "Objective.levelTpye is missing")]
    [InlineData("Objective.target", "[]", "names no goal")]
    [InlineData("Objective.target", """[{"NOPE": 3}]""", "NOPE is not a piece")]
    [InlineData("gemSpawnChance", """{"CHO": 1}""", "names no plain colour")]
    [InlineData("gemSpawnChance", """{"A": 1, "QP": 1}""", "QP is not a piece that can drop in")]
    [InlineData("board.visibleSize.width", "3", "has 2 entries where 3 are needed")]
    [InlineData("board.visibleSize.height", "2000000000", "must be at most")]
    [InlineData("board.obj", """[["A#@", "B#@#0#@#"]]""", "board.obj[0][0] \"A#@\" needs 4 fields")]
    [InlineData("board.obj", """[["CHO#1#0#@#", "B#@#0#@#"]]""", "not a plain colour")]
    [InlineData("board.obj", """[["A#@#-1#@#", "B#@#0#@#"]]""", "does not fit the size")]
    [InlineData("board.obj", """[["AF#@#0#@#", "B#@#0#@#"]]""", "cannot go there")]
    [InlineData("board.obj", """[["QP#@#0#@#", "QP#@#1#@#"]]""", "large piece that is not whole")]
    [InlineData("board.top", """[["@#0#0#", "SZ1#0#1#"]]""", "needs four wall flags")]
    [InlineData("board.barrier", """[["N#0#", "CO9#0#"]]""", "unknown key \"CO9\"")]
    [InlineData("board.ice", """[["X#0#N#", "A_2_2#0#N#"]]""", "reaches beyond the board")]
    public void AFaultyFileIsRefusedWithItsReason(string path, string value, string reason) =>
        Assert.Contains(reason, Assert.Throws<LevelFormatException>(() => Parse(File("A B", (path, value)))).Message);

    // Whenever the exit empties, the door sends it the entry's piece, which comes straight back: the board never rests. A loop
    // that new pieces reach as well fills up and stops.
    [Theory]
    [InlineData(".+O:4 A / B+I:4 C", "board.top[0][0], the exit of door 4,", "its own entry at board.top[1][0]")]
    [InlineData(".+O:2 A / ~ # / B+I:2 C", "board.top[0][0], the exit of door 2,", "its own entry at board.top[2][0]")]
    [InlineData("# A+Z / .+O:4 . / B+I:4 .", "board.top[1][0], the exit of door 4,", "its own entry at board.top[2][0]")]
    [InlineData(".+O:1 # A / . B+I:1 C", null, null)]
    [InlineData("A+I:1 # .+O:1 / # B+I:1 .", null, null)]
    [InlineData(".+O:4 A / B+I:5 C", null, null)]
    [InlineData("B # # / A+I:1 # .+O:1 / # # .", null, null)]
    public void ADoorThatFeedsOnlyItselfIsRefused(string board, string? exit, string? entry)
    {
        var file = File(board);

        // The exception is recorded rather than expected, because some of the cases must parse
        // without one.
        var refused = Record.Exception(() => Parse(file));

        // A null exit marks a board that must be accepted.
        if (exit == null)
        {
            Assert.Null(refused);
        }
        else
        {
            var message = Assert.IsType<LevelFormatException>(refused).Message;
            // The message has to open with the exit and also name the entry. Both positions count
            // rows from the top as the file does, so in the first case the exit is at [0][0] and
            // the entry below it at [1][0].
            Assert.True(message.StartsWith(exit, StringComparison.Ordinal) && message.Contains(entry!, StringComparison.Ordinal), message);
        }

        // A draft is read without this refusal: the same file must pass here in every case, and an
        // exception would fail the test.
        LevelFile.ParseDraft(file, DataManager.Instance.BoardTables);
    }

    [Fact]
    public void AKeyThatTwoTablesShareIsReportedAndBelongsToTheFirst()
    {
        var shipped = DataManager.Instance.BoardTables;
        // This table's single row reuses the key A, which the shipped pieces already hold.
        var iceCreams = new Table<IceRow>("Ice", "\nkey,\nA,", row => new IceRow(row.Key, 1, default, ""));

        var tables = new BoardTables(shipped.Pieces, shipped.Floors, shipped.Tops, shipped.Barriers, shipped.Transfers, iceCreams);

        // The clash is logged and does not stop the tables from being built. The log has to be
        // read before it is cleared, or there would be no error left to find.
        Assert.Equal("ERROR   dDataIce key error forA", Assert.Single(Log.Errors));
        Log.ForgetErrors();
        Assert.Equal(dDataType.dDataGameObj, tables.KindOf("A"));
    }

    private static LevelDefinition Parse(string json) => LevelFile.Parse(json, DataManager.Instance.BoardTables);

    private static string File(TextLevel level, params (string Path, string Json)[] changes)
    {
        var file = JsonNode.Parse(level.ToJson())!;
        // Values are given as JSON, so "30" in its own quotes stays a string, which is how the
        // case of imove gets its wrong type, and null is written as a JSON null.
        foreach (var (path, json) in changes)
        {
            var names = path.Split('.');
            // The walk stops at the parent of the last name and sets the value there:
            // Objective.target goes to Objective and replaces target. A path of one name, such as
            // Objective, has no parents to walk and replaces that whole part at the root.
            names[..^1].Aggregate(file, (node, name) => node[name]!)[names[^1]] = JsonNode.Parse(json);
        }

        return file.ToJsonString();
    }
}
