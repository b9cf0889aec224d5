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
}
