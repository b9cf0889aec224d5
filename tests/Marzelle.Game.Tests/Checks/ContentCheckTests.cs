namespace Marzelle.Game.Tests.Checks;

/// <summary>The checks of "./dev check" hold for the shipped content, so that a broken asset fails the tests too.</summary>
public sealed class ContentCheckTests
{
    public static TheoryData<string> Checks => [.. ContentChecks.Names];

    [Theory]
    [MemberData(nameof(Checks))]
    public void TheShippedContentPasses(string check)
    {
        var problems = ContentChecks.Run(check, new LaunchOptions());

        Assert.True(problems.Count == 0, $"{check} found {problems.Count} problems:\n{string.Join('\n', problems)}");
    }

    [Fact]
    public void AnEmptyTextIsNamedAsAProblem()
    {
        using var assets = new TempFolder();
        var texts = File.ReadAllText(Path.Combine(GameFolders.ShippedAssets, "Data", "Language.csv"));
        assets.Write("Data/Language.csv", texts.Replace("\nChallenge_Hard,Hard,困难,Hard,", "\nChallenge_Hard,Hard,困难,,"));

        var problems = ContentChecks.Run("TextCheck", new LaunchOptions { AssetsDir = assets.Path });

        Assert.Equal(["Language: Challenge_Hard is empty in Korean"], problems);
    }

    [Fact]
    public void HalfHoursOfLivesThatWouldBeCutToWholeHoursAreNamed()
    {
        using var assets = new TempFolder();
        var days = File.ReadAllText(Path.Combine(GameFolders.ShippedAssets, "Data", "Sign.csv"));
        assets.Write("Data/Sign.csv", days.Replace("\n2,1,1,", "\n2,8,3,").Replace("\n6,3,1,", "\n6,8,4,"));

        var problems = ContentChecks.Run("RewardCheck", new LaunchOptions { AssetsDir = assets.Path });

        Assert.Equal(["Sign 2: the reward 8 x 3 gives only 1 of its 1.5 hours"], problems);
    }

    // Each way in which the code names a key: spelled at the call, in a list that a loop goes through, passed to a method
    // that asks for it, counted by a loop, made by a booster's row, and in the host.
    [Theory]
    [InlineData("LevelLoadFailed", "Marzelle.Game/Board/Level/LevelManager.Loading.cs", "\"LevelLoadFailed\"")]
    [InlineData("Friends_Lives", "Marzelle.Game/Rewards/Friends/FriendsPanel.cs", "\"Friends_Lives\"")]
    [InlineData("Map_Daily", "Marzelle.Game/Map/Display/LevelSceneUI.Buttons.cs", "\"Map_Daily\"")]
    [InlineData("Streak_Step2", "Marzelle.Game/Rewards/Streak/SuccessionSucceedPanel.cs", "$\"Streak_Step{step}\"")]
    [InlineData("SkillOpenRemark9", "Marzelle.Game/Map/Display/LevelSceneUI.Flights.cs", "UnlockTipKeyOf(")]
    [InlineData("Social_LoginText", "Marzelle.Host/Sheets/SocialSheets.cs", "\"Social_LoginText\"")]
    public void ATextThatTheCodeNamesAndTheTableLacksIsNamedWithItsLine(string key, string file, string spelled)
    {
        using var assets = new TempFolder();
        var texts = File.ReadAllLines(Path.Combine(GameFolders.ShippedAssets, "Data", "Language.csv"));
        assets.Write("Data/Language.csv", string.Join('\n', texts.Where(line => !line.StartsWith($"{key},", StringComparison.Ordinal))));
        var line = File.ReadLines(Path.Combine(GameCode.Source, file)).Index()
            .First(line => line.Item.Contains(spelled, StringComparison.Ordinal));

        var problems = ContentChecks.Run("TextKeyCheck", new LaunchOptions { AssetsDir = assets.Path });

        Assert.Contains($"{file}({line.Index + 1}): missing text {key}", problems);
        Assert.All(problems, problem => Assert.EndsWith($": missing text {key}", problem));
    }
}
