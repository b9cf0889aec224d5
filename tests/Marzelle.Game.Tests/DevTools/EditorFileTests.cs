/*
 * Works the level editor through its fields and buttons and checks what reaches the level files:
 * round trips, refused input, drafts that cannot be played, failed reads and writes, and play
 * started from a save. Most tests make a grid with NewGrid or open a level with Load, change it,
 * and call Save, which returns the text on disk. Files are compared as exact text where the layout
 * matters, and otherwise through Essentials, which flattens a parsed level into strings. Status
 * holds the editor's last message and shows whether an action was accepted.
 */
using Marzelle.Game.Board;
using Marzelle.Game.Core;
using Marzelle.Game.DevTools;

namespace Marzelle.Game.Tests.DevTools;

public sealed class EditorFileTests : EditorTest
{
    [Fact]
    public void CampaignLevelsOfEveryTypeAndMechanicComeThroughLoadingAndSavingUnchanged()
    {
        Game.Boot();
        // Read before any level is opened, to show at the end that editing costs no lives.
        var lives = Game.Preferences.Get("DB_LoveCount", 0);
        var seen = new HashSet<string>();
        foreach (var path in Assets.List("Data/level", ".txt").ToList())
        {
            // The slice drops the "lv" that FileOf puts back, so lv120 is typed into the editor as
            // 120.
            var (name, before) = (Path.GetFileName(path)[2..], Parse(Assets.TryText(path)!));
            var known = seen.Count;
            seen.UnionWith(Features(before));
            // A level goes through the editor only if it adds a feature not seen before. This
            // keeps the run short and still covers each feature string at least once.
            if (seen.Count == known)
                continue;
            Load(name);
            Assert.Equal(Essentials(before), Essentials(Parse(Save(name))));
        }

        // Guards the loop: with no files listed, or a level type missing, nothing above would
        // fail.
        Assert.Superset(new HashSet<string> { "COMMON", "TIGER", "WOLF", "DIBAN" }, seen);
        Assert.Equal(lives, Game.Preferences.Get("DB_LoveCount", 0));
    }

    [Fact]
    public void WhatOnlyAFileCanSayIsKept()
    {
        Game.Boot();
        var wolf = new WolfDefinition(50, 2, [new("Z", 1), new("T", 2)], []);
        var text = new TextLevel("A:H . G+I:0 / B+O:0 A_B ?+O:14") { Type = LevelsType.WOLF, Wolf = wolf, Tutorial = "" }.ToJson();
        // The file is written past the editor, so it can hold values that the editor's controls do
        // not set.
        FileManager.Instance.SaveUserData("lv900.txt", text, FileManager.Instance.LevelFolder);
        Load("900");

        // Saving under another name makes sure that the compared text was written by the editor
        // and is not the file put there above.
        Assert.Equal(Essentials(Parse(text)), Essentials(Parse(Save("901"))));
    }

    [Fact]
    public void TheFileHasOneRowToALineAndEmptyListsHaveValues()
    {
        // Two rows of one column tell the two directions apart: the file must end in two lines of
        // one cell each, not one line of two.
        NewGrid(2, 1);
        Choose("leveldropdown", Tiger);
        Enter("inputLaoHu", "0");
        Game.Press("Rebuild");
        Game.Press("Spawns");
        Enter("inputMubiao", "0");
        Game.Press("Rebuild");

        var text = Save("12_1");

        Assert.StartsWith("{\r\n\"name\":\"12_1\",\"Objective\":{\r\n\"levelTpye\":2,\r\n\"imove\":25,\r\n\"target\":[\r\n],\r\n", text);
        Assert.Contains("\"gemSpawnChance\":{\r\n}\r\n,\r\n", text);
        Assert.EndsWith("\"top\":[\r\n[\"@#0#0#\"],\r\n[\"@#0#0#\"]\r\n]\r\n}\r\n}\r\n", text);
        // Such a level is still written to disk. It is Play that holds back, so the scene stays
        // the editor's.
        Assert.Contains("cannot be played", Status);
        // The level number is the part of the name before the underscore: 12 from "12_1".
        Assert.Equal(12, DataManager.iSelectNowLv);
        Game.Press("Play");
        Game.Wait(2);
        Assert.Equal(LevelEditor.SceneName, Game.Stage.SceneName);
    }

    /// <summary>
    /// The steps run on a grid of 3 by 3. Cell names count from zero and from the bottom row, the
    /// messages from one and from the top, so Cell0_1 is reported as row 3, column 2.
    /// </summary>
    [Theory]
    [InlineData("tap level; type 1_/../../x", "only digits, Latin letters")]
    [InlineData("tap level; type é1", "may hold only digits, Latin letters and \"_\", not \"é1\".")]
    [InlineData("tap move; type 0", "Moves must be 1 or more, not 0.")]
    [InlineData("tap level; type boss", "starts with its number")]
    [InlineData("tap Iscore2; type lots", "two-star score")]
    [InlineData("press Clear", "has no floor")]
    [InlineData("tap dropdown; tap Option4; tap objTr/QP; tap Cell0_1", "colour wheel in row 3 from the top, column 2 reaches outside")]
    [InlineData("tap dropdown; tap Option1; tap iceTr/A_2_2; tap Cell2_2", "reaches outside")]
    [InlineData("tap leveldropdown; tap Option4; tap wolfSkill; type Z,T", "wolf throws")]
    [InlineData("press Spawns; press Rebuild", "Spawn 1 has no piece")]
    public void ARefusedSaveNamesItsCauseAndWritesNothing(string steps, string cause)
    {
        NewGrid(3, 3);
        // The driver's scripts take one command to a line, so the separators of the test data
        // become line breaks.
        Game.Run(steps.Replace("; ", "\n")).Press("SavePlay");
        Game.Wait(2);

        Assert.Contains(cause, Status);
        // Nothing has been saved before in this run, so a missing folder proves that the refused
        // save wrote nothing at all.
        Assert.False(Directory.Exists(Game.GameRun.Folders.OwnAssets));
        Assert.Equal(LevelEditor.SceneName, Game.Stage.SceneName);
    }

    [Fact]
    public void ANameWithNoughtsBeforeItsNumberIsSavedAsThatNumber()
    {
        NewGrid(3, 3);
        Enter("level", "0012_1");
        Game.Press("Save");

        // The noughts go but the suffix stays, and the field itself is rewritten, so the designer
        // sees the name that was used.
        Assert.Equal(("Saved " + FileOf("12_1"), "12_1"), (Status, Game.Find("level").Get<TextInput>().Text));
        Assert.False(File.Exists(FileOf("0012_1")));
    }

    [Theory]
    [InlineData("tap leveldropdown; tap Option0; tap inputDingDan; type 0; press Rebuild")]
    [InlineData("tap leveldropdown; tap Option6; tap inputJam; type 0")]
    [InlineData("tap leveldropdown; tap Option4; tap wolfLife; type 0; tap wolfSkill; type A; tap inputLan1/Piece; tap Entries/K")]
    [InlineData("press Spawns; tap inputMubiao; type 1; press Rebuild; tap Slot1/Piece; tap Entries/CO1")]
    [InlineData("tap dropdown; tap Option4; tap objTr/AF; tap Cell0_0; tap objTr/FM; tap Cell2_0; tap Cell2_1")]
    public void AnUnplayableLevelLoadsAgainAndDoesNotHideTheShippedOne(string steps)
    {
        NewGrid(3, 3);
        Game.Run(steps.Replace("; ", "\n"));
        var draft = Save("120");
        Assert.StartsWith("Saved, but", Status);

        // Opening another level in between makes the editor read the draft from disk again instead
        // of showing the grid it still holds.
        Load("121");
        Load("120");
        Assert.StartsWith("Loaded, but", Status);
        Assert.Equal(draft, Save("120"));

        // Level 120 also ships with the game. A board of any size but 3 by 3 shows that play
        // passed over the broken draft.
        Game.Level(120);
        Game.UntilReady();
        Assert.NotEqual(new Size(3, 3), LiveBoard.Size);
    }

    [Fact]
    public void ANewGridLeavesTheTutorialOfTheLoadedLevelBehind()
    {
        Load("1");
        Assert.True(Parse(Save("1")).HasTutorial);
        // The level is saved under the same name both times, so only the new grid can have removed
        // the tutorial.
        NewGrid(6, 7);
        Assert.False(Parse(Save("1")).HasTutorial);
    }

    [Fact]
    public void AFailedWriteIsShownAndTheOldFileSurvives()
    {
        NewGrid(3, 3);
        var old = Save("900");
        // A folder standing where the temporary file would go makes the write fail before the real
        // file is touched.
        Directory.CreateDirectory(FileOf("900") + ".tmp");
        Enter("move", "3");

        // Save returns what is on disk even when the editor refused, so equal text here means that
        // the 3 moves never got there.
        Assert.Equal(old, Save("900"));
        Assert.StartsWith("Not saved", Status);
    }

    [Fact]
    public void AFailedLoadAndANegativeCountChangeNothing()
    {
        NewGrid(3, 3);
        var before = Save("900");
        // 901 is broken JSON and 902 does not exist: both ways of failing must leave the open
        // level alone.
        File.WriteAllText(FileOf("901"), "{");
        foreach (var name in new[] { "901", "902" })
        {
            Load(name);
            Assert.StartsWith($"Cannot load lv{name}.txt", Status);
        }
        Game.Press("Spawns");
        Enter("inputMubiao", "-1");
        Game.Press("Rebuild");

        // One comparison covers both failed loads and the refused count, since any change would
        // show up in this text.
        Assert.Equal(before, Save("900"));
    }

    [Fact]
    public void PlayingWithoutLivesLeavesNoDebt()
    {
        Load("120");
        Game.Run($"set {PrefKeys.LoveCount} 0").Press("Play");
        Game.UntilReady();

        // The level starts with no lives left, and the count must stay at 0 rather than drop to
        // -1.
        Assert.Equal(0, UserManager.Instance.getPower());
    }

    [Fact]
    public void TheButtonOverALevelOpensThatLevel()
    {
        Game.With(settings => settings with { Debug = true }).Level(120);
        Game.UntilReady();
        Game.Press("PlayLevelEditor");
        Game.UntilScene(LevelEditor.SceneName);
        Game.Wait(1);

        // No name was typed, so the number can only have come from the level being played.
        Assert.Equal("Loaded lv120.txt.", Status);
    }

    [Fact]
    public void ALevelFromTheServerIsEditedAndPlayedAsSaved()
    {
        // The server answers with the text of level 120 while the editor asks for 121, so the
        // goals checked below show where the level came from.
        var shipped = File.ReadAllText(Path.Combine(GameFolders.ShippedAssets, "Data", "level", "lv120.txt"));
        using var server = new LoopbackServer($"HTTP/1.1 200 OK\r\nConnection: close\r\n\r\n{shipped}");
        server.Release();
        Game.With(settings => settings with { Addresses = new() { LevelServer = server.Address } });
        Enter("level", "121");
        Game.Press("Load");
        Game.Wait(0.5f);
        // The request runs in real time, so the condition blocks on it for up to ten seconds
        // before it looks at Status. The wait in Load would not block.
        Game.Until(() => WebRequest.Latest.Wait(TimeSpan.FromSeconds(10)) && Status == "Loaded lv121.txt.");
        Enter("move", "77");
        Game.Press("SavePlay");
        Game.UntilScene("GameScene");

        // Goals from the server together with 77 moves show that the edited save is played, not a
        // fresh download.
        Assert.Equal(Parse(shipped).Goals, LevelManager.Instance.ObjTarget);
        Assert.Equal(77, LevelManager.iNowMove);
    }

    /// <summary>
    /// Describes a level as a set of strings, where two levels share a feature only if the strings
    /// are equal. Some pair two facts: a goal that stands alone counts apart from the same goal
    /// among others. The layer's index in front keeps one key on two layers distinct.
    /// </summary>
    private static IEnumerable<string> Features(LevelDefinition level) =>
    [
        $"{level.Type}", $"tutorial {level.HasTutorial}", $"{level.Type} goals {level.Goals.Count}",
        $"wolf {level.Wolf.Attack.Count} {level.Wolf.Damage.Count}",
        .. level.Goals.Select(goal => $"goal {goal.key} alone {level.Goals.Count == 1}"),
        .. level.Positions.SelectMany(at => Layers(level[at]).Select((text, layer) => $"{layer} {text}")),
    ];

    /// <summary>
    /// The order matters to Features, which uses the index as the layer's number. A property of a
    /// cell that is left out here is compared by no round trip. Absent pieces become empty text.
    /// </summary>
    private static string[] Layers(LevelCell cell) =>
    [
        cell.Floor.Key, $"{cell.Piece?.Key} {cell.Part}", $"{cell.Special}", $"{cell.Drop?.Key} {cell.StartsEmpty}",
        $"{cell.Top?.Key} {cell.DoorIndex} {cell.Walls}", $"{cell.IceCream?.Key}",
        $"{cell.Transfer?.Key} {cell.Mark}", $"{cell.Barrier?.Key}",
    ];

    /// <summary>
    /// Leaves out the level's name, which lets a level saved as 901 equal its source 900. Plain
    /// strings make the assertion compare by content and show the cell that differs.
    /// </summary>
    private static string[] Essentials(LevelDefinition level) =>
    [
        $"{level.Type} {level.Size} {level.Moves} {level.PandaScore} {level.HasTutorial} {level.Wolf.HitPoints} {level.Wolf.Period}",
        string.Join(' ', level.StarScores),
        .. new[] { level.Goals, level.SpawnList, level.Wolf.Attack, level.Wolf.Damage }.Select(list => string.Join(' ', list)),
        .. level.Positions.Select(at => $"{at} {string.Join('|', Layers(level[at]))}"),
    ];
}
