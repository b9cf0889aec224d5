/*
 * Checks the panel that opens before a level: its goal text and picture, the free video, the
 * boosters and what starting costs. Some tests open it over a running TextBoard, others over the
 * map with a bare Driver. Preferences that the game needs at the start are set in prepare or
 * before Boot, the rest just before the panel opens, since its content follows from them. The
 * tests then read button states, texts and image sources.
 */
using Marzelle.Game.Board;
using Marzelle.Game.Core;

namespace Marzelle.Game.Tests.LevelUi;

public sealed class PlayPanelTests
{
    /// <summary>
    /// The video needs four passed levels and a life. A payer gets it while fewer than three were
    /// watched that day; for others nine watched are no bar.
    /// </summary>
    [Theory]
    [InlineData(4, 1, 0, 9, true)]
    [InlineData(3, 1, 0, 0, false)]
    [InlineData(4, 0, 0, 0, false)]
    [InlineData(4, 1, 1, 2, true)]
    [InlineData(4, 1, 1, 3, false)]
    public void TheVideoIsOfferedToThoseWhoCanUseIt(int passed, int lives, int payer, int watched, bool offered)
    {
        using var board = new TextBoard(Levels.Plain, prepare: game => game.Set(PrefKeys.PassedLevel, passed));
        var game = board.Game;
        game.Set(PrefKeys.LoveCount, lives);
        game.Set(PrefKeys.HasPaid, payer);
        // Stored per day, so the count must be set under today's key.
        game.Set(PrefKeys.FreePowerVideos[Util.GetNowTime_Day()], watched);

        game.Run("open Play\nuntil panel Play");

        // The video comes with PlayBtn, and StartButton takes their place when there is none.
        Assert.Equal((offered, offered, !offered), (game.CanTap("FreePowerBtn"), game.CanTap("PlayBtn"), game.CanTap("StartButton")));
    }

    [Theory]
    [InlineData(31, "Img/Board/Pieces/PIE1")]
    [InlineData(27, "Img/Board/Pieces/CAKE1")]
    [InlineData(9, "Img/Board/Pieces/CHO")]
    [InlineData(12, "Img/Board/IceCreams/A_1_1")]
    [InlineData(14, "Img/Props/box_full")]
    public void TheGoalPictureShowsWhatTheLevelAsksFor(int level, string picture)
    {
        using var game = new Driver().WithConsent();
        game.Run($"set DB_iNowPassLevelID 40\nscene LevelScene\nwait 1");
        // Both fields must name the level, for the map was opened with another one current.
        LevelManager.Instance.iLevelIndex = DataManager.iSelectNowLv = level;

        game.Run("open Play\nuntil panel Play");

        Assert.Equal(picture, game.Find("Goal/order_Img").Get<Image>().Source);
    }

    /// <summary>An obstacle level's number counts the kinds that it asks for (31: pies; 29: cakes and a candy), not the pieces.</summary>
    [Theory]
    [InlineData(31, LanguageType.English, "Clear the obstacles!\nKinds to clear: 1")]
    [InlineData(29, LanguageType.English, "Clear the obstacles!\nKinds to clear: 2")]
    [InlineData(29, LanguageType.Simplified_Chinese, "清除障碍！\n要清除的种类：2")]
    public void AnObstacleLevelSaysWhatItsNumberCounts(int level, LanguageType language, string goal)
    {
        using var game = new Driver().With(settings => settings with { Language = language }).WithConsent();
        game.Run($"set DB_iNowPassLevelID 40\nscene LevelScene\nwait 1");
        LevelManager.Instance.iLevelIndex = DataManager.iSelectNowLv = level;

        game.Run("open Play\nuntil panel Play");

        Assert.Equal(goal, game.TextOf("TextRemark"));
    }

    /// <summary>
    /// The gift text must also fit its label without being drawn smaller than the smallest allowed
    /// size.
    /// </summary>
    [Fact]
    public void TheVideoSaysWhatItGives()
    {
        using var board = new TextBoard(Levels.Plain, prepare: game => game.Set(PrefKeys.PassedLevel, 10));

        board.Game.Run("open Play\nuntil panel Play");

        var gift = board.Game.Find("HasVideoBtn/Gifts/Gift").Get<Label>();
        Assert.Equal(Texts.Get("Play_VideoGift"), gift.Text);
        Assert.True(gift.DrawnTextSize() >= TextStyles.SmallestSize, $"{gift.DrawnTextSize()} px");
    }

    [Fact]
    public void TheVideoStartsTheLevelWithTwoSpecials()
    {
        using var board = new TextBoard(Levels.Plain, prepare: game => game.Set(PrefKeys.PassedLevel, 10));

        board.Game.Run("open Play\npress FreePowerBtn\nuntil scene LoadingScene\nuntil scene GameScene\nuntil ready");

        // Pieces marks a special with a colon, so counting colons counts specials.
        Assert.Equal(2, board.Pieces.Count(letter => letter == ':'));
    }

    /// <summary>
    /// With no life, the start button leads to the shop for lives and the streak of 1 must survive.
    /// Once a life is there, the real start uses up both.
    /// </summary>
    [Fact]
    public void TheStreakIsSpentOnlyWhenTheLevelStarts()
    {
        using var board = new TextBoard(
            Levels.Plain, prepare: game => game.Run("set DB_iNowPassLevelID 14\nset DB_SuccessionSucceedCount 1"));
        var game = board.Game;
        LevelManager.Instance.iLevelIndex = 15;
        game.Set(PrefKeys.LoveCount, 0);

        game.Run("open Play\npress StartButton\nuntil panel BuyLives");
        Assert.Equal(1, game.Preferences.Get(PrefKeys.SuccessionSucceedCount));

        game.Set(PrefKeys.LoveCount, 1);
        UI.Instance.ClosePanel();
        game.Run("press PlayBtn\nuntil scene GameScene");
        // The default of 1 makes a missing streak fail, so the zero must really have been stored.
        Assert.Equal((0, 0), (game.Preferences.Get(PrefKeys.SuccessionSucceedCount.Name, 1), game.Lives()));
    }

    [Fact]
    public void ClosingOnTheBoardDropsTheChoicesAndReturnsToTheMap()
    {
        using var board = new TextBoard(Levels.Plain, prepare: game => game.Set(PrefKeys.PassedLevel, 30));

        static bool IsChosen(BoosterInfo booster) => booster.Chosen!(DataManager.Instance);
        board.Game.Run("open Play");
        // The buttons are numbered from 1, one for each booster offered before a level.
        foreach (var index in Enumerable.Range(1, BoosterInfo.PreLevel.Count()))
            board.Game.Press($"S_SkillPlayButton{index}");
        Assert.All(BoosterInfo.PreLevel, booster => Assert.True(IsChosen(booster)));
        // The panel was opened over a board, yet closing it leads to the map, and the choices must
        // not carry over to the next level.
        board.Game.Run("press S_CloseButton\nuntil scene LevelScene");

        Assert.DoesNotContain(BoosterInfo.PreLevel, IsChosen);
    }

    /// <summary>
    /// Variant 1 reads row 10, type 2 with 4 dishes; variant 2 reads row 10_1, type 5, the wolf.
    /// Level 11 keeps its plain row, type 1 with 3 orders, although 11_1 exists.
    /// </summary>
    [Theory]
    [InlineData(1, 10, "Feed the tiger!\nDishes to serve: 4")]
    [InlineData(2, 10, "Defeat the wolf!")]
    [InlineData(2, 11, "Serve the customers!\nOrders to fill: 3")]
    public void TheGoalComesFromThePlayersVariant(int variant, int level, string goal)
    {
        using var assets = new TempFolder();
        assets.Write("Data/levelSelect.csv", "\nid,type,iNumber,\n10,2,4,\n10_1,5,0,\n11,1,3,\n11_1,5,0,\n");
        using var game = new Driver(new LaunchOptions { AssetsDir = assets.Path });
        // The variant and the stars are stored before Boot, so that the game starts with them.
        game.WithConsent().Run($"set DB_Level_Type {variant}\nset DB_LevelStar_{level} 2").Boot();
        LevelManager.Instance.iLevelIndex = level;

        game.Run("open Play\nuntil panel Play");

        Assert.Equal(goal, game.TextOf("TextRemark"));
        Assert.Equal(2, game.Find("Stars").GetAll<Image>().Count(star => star.Source == "Img/Icons/star"));
    }
}
