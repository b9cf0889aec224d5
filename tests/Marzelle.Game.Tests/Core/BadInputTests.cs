/*
 * Starts the game on damaged input and checks how it copes. A stored number out of range is
 * corrected and play goes on, whereas a broken table or list of panels makes Boot throw a
 * StartException that says where the fault is. The tests of files share one path: a TempFolder
 * receives the damaged file, AssetsDir points a new Driver at it, and Boot is called. Nothing else
 * is put in that folder, yet the message must be about the damaged file and not about the absent
 * ones.
 */
using Marzelle.Game.Core;
using Marzelle.Game.Rewards;
using Marzelle.Game.Shop;

namespace Marzelle.Game.Tests.Core;

public sealed class BadInputTests
{
    // A key with a range of its own is held to it; any other whole number that is negative or absurdly large becomes 0.
    public static TheoryData<IPrefKey, long, long> NumbersOutOfRange => new()
    {
        { PrefKeys.PassedLevel, -7, 0 },
        { PrefKeys.PassedLevel, 4_000_000_000_000, DataManager.iLevelMax },
        { PrefKeys.SuccessionSucceedCount, 99, PlayerDataManager.SuccessionSucceedMax },
        { PrefKeys.WeekRewardSet, 4, WeeklyChallenges.WeeksInCycle },
        { PrefKeys.LevelStar[DataManager.iLevelMax], 9, UserManager.MostStars },
        { PrefKeys.ChallengeID[DataManager.ChallengeSlots], 21, InitGame.LastChallenge },
        { PrefKeys.Gold, -1000, 0 },
        { PrefKeys.LoveInfinite, long.MaxValue, 0 },
    };

    [Theory]
    [MemberData(nameof(NumbersOutOfRange))]
    public void AStoredNumberOutOfRangeIsBroughtBack(IPrefKey key, long stored, long sound)
    {
        // The number is stored before Boot, so it is the start that has to correct it: -7 passed
        // levels become 0, and 4,000,000,000,000 become iLevelMax.
        using var game = new Driver().Run($"set {key.Name} {stored}").Boot();

        // The fallback of -1 tells a key that was removed from one that was corrected to 0.
        Assert.Equal(sound, game.Preferences.Get(key.Name, -1L));
        // One move in a level shows that the game can still be played with the corrected number.
        new Pilot(game).MakeMoves(1);
    }

    /// <summary>
    /// The message names the row that needs the missing one: without CO2 the complaint is about
    /// CO3, whose next stage it is. The whole message is compared, so the reasons here must be
    /// complete.
    /// </summary>
    [Theory]
    [InlineData("MapBtnConf", "26", "there is no row \"26\"")]
    [InlineData("PayGold", Products.Coins50, "there is no row \"MarzleleCoin_50\"")]
    [InlineData("GameBarrier", "CO2", "in the row \"CO3\", the next stage \"CO2\" has no row")]
    [InlineData("Audio", Sfx.Win, "there is no row \"ui_win\"")]
    [InlineData("Audio", "combo_sound13", "there is no row \"combo_sound13\"")]
    public void ATableThatLacksARowInUseStopsTheStartAndSaysWhich(string table, string key, string reason)
    {
        // Disposal runs in reverse order, so the driver ends before the folder that it reads from.
        using var assets = new TempFolder();
        var lines = File.ReadLines(Path.Combine(GameFolders.ShippedAssets, "Data", $"{table}.csv"));
        // The comma after the key limits the match to the whole first field: "26," drops row 26
        // but would keep a row 260.
        assets.Write($"Data/{table}.csv", string.Join('\n', lines.Where(line => !line.StartsWith($"{key},", StringComparison.Ordinal))));
        using var game = new Driver(new LaunchOptions { AssetsDir = assets.Path });

        Assert.Equal($"Data/{table}.csv: {reason}", Assert.Throws<StartException>(game.Boot).Message);
    }

    [Theory]
    [InlineData("Ice", "name")]
    [InlineData("Challenge", "title")]
    public void ATableWithoutItsColumnOfKeysStopsTheStartAndSaysWhich(string table, string first)
    {
        using var assets = new TempFolder();
        var lines = File.ReadLines(Path.Combine(GameFolders.ShippedAssets, "Data", $"{table}.csv")).ToList();
        // The first line is kept, as the names of the columns stand on the second. From there on
        // each line loses its first field, so "key,name," would become "name,", and "name" is what
        // the message reports. A line without a comma stays whole, since IndexOf gives -1 and the
        // cut then starts at 0.
        assets.Write($"Data/{table}.csv", string.Join('\n', [lines[0], .. lines.Skip(1).Select(line => line[(line.IndexOf(',') + 1)..])]));
        using var game = new Driver(new LaunchOptions { AssetsDir = assets.Path });

        Assert.Equal(
            $"Data/{table}.csv: the first column must hold the keys (key, id or stars), not \"{first}\"",
            Assert.Throws<StartException>(game.Boot).Message);
    }

    /// <summary>
    /// Each case swaps a sound piece of a shipped table for a broken one. A leading line break ties
    /// the piece to the start of a row, so "\n2,1," can only match the row with key 2. The cases of
    /// stages that come round close a chain: CO3 leads to CO2, CO2 to CO1, and CO1 has no next
    /// stage, so giving it CO1 or CO4 makes a loop. 2147483647 still fits an int and NaN is a valid
    /// double, so these two must fail on range and not on parsing.
    /// </summary>
    [Theory]
    [InlineData("GameObj", "bear,31,", "bear,2,", "the type is also that of \"BEAR_C\"")]
    [InlineData("GameObj", "red candy,1,", "red candy,99,", "the type is not that of its colour")]
    [InlineData("GameObj", "changer,49,", "changer,99,", "must name the same colour")]
    [InlineData("GameObj", "bear,33,1,100,", "bear,33,1,208,", "cannot take part in matches")]
    [InlineData("GameObj", "machine,45,", "machine,-1,", "the column \"type\" is negative")]
    [InlineData("GameTop", "wall,25,N,N,Y,Y,", "wall,25,N,N,N,Y,", "must be hit in its place")]
    [InlineData("GameObj", "red candy,1,1,,Y,Y,", "red candy,1,1,,N,Y,", "a plain candy must be one that lines up, swaps and falls")]
    [InlineData("GameTop", "wall,25,N,N,Y,Y,", "wall,25,N,N,Y,N,", "must keep it out of shuffles")]
    [InlineData("GameTop", "\nSZB,", "\nLQ,", "the key is also used in Data/GameTop.csv")]
    [InlineData("GameBarrier", "break_cookie,CO1,", "break_cookie,N,", "in the row \"CO2\", the next stage \"N\" has no picture")]
    [InlineData("GameBarrier", "cookie,,Barriers/CO1", "cookie,CO1,Barriers/CO1", "row \"CO1\", its stages come round to \"CO1\" again")]
    [InlineData("GameBarrier", "cookie,,Barriers/CO1", "cookie,CO4,Barriers/CO1", "row \"CO1\", its stages come round to \"CO1\" again")]
    [InlineData("GameTop", "wafer,,Tops/X1", "wafer,X2,Tops/X1", "in the row \"X1\", its stages come round to \"X1\" again")]
    [InlineData("GameObj", "cake_1,,", "cake_1,CAKE3,", "in the row \"CAKE1\", its stages come round to \"CAKE1\" again")]
    [InlineData("GameObj", "break_cream,CAKE1,", "break_cream,K,", "in the row \"CAKE2\", the next stage \"K\" has no picture")]
    [InlineData("Challenge", "\n1,On the Road,", "\nI,On the Road,", "line 3: the key \"I\" is not a whole number")]
    [InlineData("GameActivity", "\n1,10,", "\none,10,", "the key \"one\" is not a whole number")]
    [InlineData("Challenge", ",6|1,", ",6|one,", "the item code \"one\" is not a whole number")]
    [InlineData("zhuanpan", ",145,", ",2147483647,", "\"2147483647\" in the column \"imax0\" is out of range")]
    [InlineData("Challenge2", ",0.99,", ",NaN,", "\"NaN\" in the column \"num\" is out of range")]
    [InlineData("Sign", ",80|", ",2147483647|", "the count of the reward 6 is out of range")]
    [InlineData("Sign", "\n2,1,", "\n2,0,", "0 is not an item code")]
    [InlineData("zhuanpan", "\n2,1,", "\n2,10000,", "10000 is not an item code")]
    [InlineData("GameBarrier", ",Barriers/CO1,", ",Barriers/ZZ,", "there is no picture Img/Board/Barriers/ZZ")]
    [InlineData("GameObj", ",Pieces/LQ,", ",Pieces/L Q,", "there is no picture Img/Board/Pieces/L Q")]
    [InlineData("GameTransfer", ",Belts/corner,", ",Belts/none,", "there is no picture Img/Board/Belts/none")]
    [InlineData("GameObj", ",break_bubble,", ",break_bu\u0000bble,", "the sound \"break_bu\u0000bble\" has no row in Data/Audio.csv")]
    [InlineData("GameBarrier", ",break_cookie,", ",cookie,", "the sound \"cookie\" has no row in Data/Audio.csv")]
    [InlineData("Audio", "\nui_logo,ui_logo,", "\nui_logo,ui_lgo,", "there is no clip Audio/ui_lgo")]
    [InlineData("PayGold", ",Product_Coins1,", ",Product_Coins9,", "the text \"Product_Coins9\" has no row in Data/Language.csv")]
    [InlineData("PayGoldChina", ",Product_Coins1,", ",,", "the text \"\" has no row in Data/Language.csv")]
    [InlineData("BuyDaoJuGoogle", ",Bundle_Spoon,", ",Bundle_Spon,", "the text \"Bundle_Spon\" has no row in Data/Language.csv")]
    [InlineData("BuyDaojuChina", ",SKILLBUYREMARK1,", ",SKILLBUYREMARK0,", "the text \"SKILLBUYREMARK0\" has no row in Data/Language.csv")]
    [InlineData("Challenge2", ",Weekly_Levels,", ",Weekly_Level,", "the text \"Weekly_Level\" has no row in Data/Language.csv")]
    public void ATableWithAValueThatCannotWorkStopsTheStartAndSaysWhich(string table, string sound, string broken, string reason)
    {
        using var assets = new TempFolder();
        var text = File.ReadAllText(Path.Combine(GameFolders.ShippedAssets, "Data", $"{table}.csv"));
        // Replace changes every occurrence, and changes nothing if the piece is not there. When a
        // shipped table is edited so that its piece no longer occurs, Boot gets a sound table,
        // does not throw, and the case fails until its text is brought up to date.
        assets.Write($"Data/{table}.csv", text.Replace(sound, broken, StringComparison.Ordinal));
        using var game = new Driver(new LaunchOptions { AssetsDir = assets.Path });

        var message = Assert.Throws<StartException>(game.Boot).Message;

        Assert.Contains($"Data/{table}.csv", message);
        // Only the end is compared, since a message may name a row, a line or a column before the
        // reason.
        Assert.EndsWith(reason, message);
        Log.ForgetErrors();
    }

    /// <summary>
    /// The cases go from text that is not JSON, through JSON of the wrong shape, to entries with
    /// wrong values. Faults of the first two sorts come with a line number; from "{}" on the shape
    /// is accepted and the message has none. "0" and "999" are there because .NET's Enum.Parse
    /// takes digits for a value, while the list must give a panel by its name.
    /// </summary>
    [Theory]
    [InlineData("", "UIPanelType.json, line 1: it is not JSON that can be read")]
    [InlineData("{\n  \"infoList\": [\n    { \"path\": \"Prefabs/Panels/PlayPanel\" },\n    { ", "UIPanelType.json, line 4: it is not")]
    [InlineData("{ \"infoList\": [{ \"panelTypeString\": \"Play\", \"panelTypeString\": \"Shop\" }] }",
        "UIPanelType.json, line 1: it gives one member twice")]
    [InlineData("{\n  \"infoList\": [\n    { \"panelTypeString\": 5, \"path\": \"Prefabs/Panels/PlayPanel\" }\n  ]\n}",
        "UIPanelType.json, line 3: \"infoList[0].panelTypeString\" must be a text")]
    [InlineData("{ \"infoList\": [\"Play\"] }",
        "UIPanelType.json, line 1: \"infoList[0]\" must be an object with a panelTypeString and a path")]
    [InlineData("{ \"infoList\": {} }", "UIPanelType.json, line 1: \"infoList\" must be a list of panels")]
    [InlineData("[]", "UIPanelType.json, line 1: the file must be an object with an infoList")]
    [InlineData("{}", "UIPanelType.json: there is no infoList")]
    [InlineData("{ \"infoList\": [null] }", "UIPanelType.json: \"\" is not a kind of panel")]
    [InlineData("{ \"infoList\": [{ \"panelTypeString\": \"999\", \"path\": \"Prefabs/Panels/PlayPanel\" }] }",
        "UIPanelType.json: \"999\" is not a kind of panel")]
    [InlineData("{ \"infoList\": [{ \"panelTypeString\": \"0\", \"path\": \"Prefabs/Panels/PlayPanel\" }] }",
        "UIPanelType.json: \"0\" is not a kind of panel")]
    [InlineData("{ \"infoList\": [{ \"panelTypeString\": \"Play\" }] }", "UIPanelType.json: the panel Play has no template \"\"")]
    [InlineData("{ \"infoList\": [{ \"panelTypeString\": \"Play\", \"path\": \"Prefabs/Panels/PlayPanel\" }] }",
        "UIPanelType.json: there is no panel Setting, SuperSale")]
    [InlineData(
        "{ \"infoList\": [{ \"panelTypeString\": \"Play\", \"path\": \"Prefabs/Panels/PlayPanel\" }, "
            + "{ \"panelTypeString\": \"Play\", \"path\": \"Prefabs/Panels/PlayPanel\" }] }",
        "UIPanelType.json: the panel Play is listed twice")]
    public void ADamagedListOfPanelsStopsTheStartAndSaysWhy(string text, string message)
    {
        using var assets = new TempFolder();
        // The list is replaced as a whole and lies at the root of the assets, not under Data as
        // the tables do.
        assets.Write("UIPanelType.json", text);
        using var game = new Driver(new LaunchOptions { AssetsDir = assets.Path });

        // Only the beginning is compared, so a case may stop early, as where the reader's own
        // words or further missing panels would follow.
        Assert.StartsWith(message, Assert.Throws<StartException>(game.Boot).Message);
    }

    [Fact]
    public void AListOfPanelsThatCannotBeOpenedStopsTheStartAndSaysWhich()
    {
        using var assets = new TempFolder();
        // The link points into a folder that is never created, so the list has an entry in the
        // assets but opening it fails. That is a different case from a list that opens and holds
        // bad text.
        File.CreateSymbolicLink(Path.Combine(assets.Path, "UIPanelType.json"), Path.Combine(assets.Path, "gone", "UIPanelType.json"));
        using var game = new Driver(new LaunchOptions { AssetsDir = assets.Path });

        Assert.StartsWith("UIPanelType.json: Could not find", Assert.Throws<StartException>(game.Boot).Message);
    }
}
