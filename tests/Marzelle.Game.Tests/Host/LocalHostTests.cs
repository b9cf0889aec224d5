/*
 * Tests what the local host does for the game, mostly through the shared `Outside`: the back key's
 * quit question, opening web addresses, the journal and a player's settings. xUnit makes a new
 * instance for each test, so `game` and `folder` start fresh, and a test can still prepare the
 * game before booting it.
 */
using Marzelle.Game.Core;
using Marzelle.Game.Services;

namespace Marzelle.Game.Tests.Host;

public sealed class LocalHostTests : IDisposable
{
    private readonly Driver game = new();
    private readonly TempFolder folder = new();

    public void Dispose()
    {
        game.Dispose();
        folder.Dispose();
    }

    [Theory]
    [InlineData("tap Confirm", true)]
    [InlineData("tap Cancel", false)]
    [InlineData("key back", false)]
    public void TheBackKeyAsksBeforeQuittingEvenWhileTimeStandsStill(string answer, bool quits)
    {
        game.Boot();
        Clock.TimeScale = 0;
        // Two presses still give one question, and it must take an answer with the time scale at
        // 0.
        Outside.Host!.onBack();
        Outside.Host.onBack();
        Assert.Equal(["Cancel", "Confirm"], game.Buttons.Select(button => button.Node.Name));

        game.Run(answer);
        // The answer takes effect only in the next step, so quitting is not requested yet.
        Assert.False(game.Stage.QuitRequested || Keyboard.BackPressed);
        game.Step();

        Assert.Equal(quits, game.Stage.QuitRequested);
        Assert.Empty(game.FindAll("QuitQuestion"));
    }

    [Fact]
    public void StayingIsTheMainChoiceOfTheQuitQuestion()
    {
        game.WithConsent().Boot();
        Outside.Host!.onBack();
        game.Step();

        var (stay, quit) = (game.Find("QuitQuestion/Card/Cancel"), game.Find("QuitQuestion/Card/Confirm"));
        Assert.Equal(Kit.LookOf(Kit.WideShape, Tone.Green), stay.Get<Button>().Look);
        Assert.Equal(Kit.LookOf(Kit.WideShape, Tone.Blue), quit.Get<Button>().Look);
        Assert.True(stay.X > quit.X);
    }

    [Fact]
    public void OnlyWebPagesAreOpened()
    {
        List<Uri> opened = [];
        game.GameRun.Browser = opened.Add;
        game.Boot();

        foreach (var address in new[] { "", "/bin/sh", "file:///etc/passwd", "--help", "https://example.org/marzelle" })
            Outside.Services.OpenUrl(address);

        Assert.Equal([new Uri("https://example.org/marzelle")], opened);
    }

    [Fact]
    public void TheJournalKeepsTheLatestWholeLinesWithinItsLimit()
    {
        // A line with its break takes about 46 bytes here, so 500 bytes hold 10 at most and older
        // ones must go. If 20 lines remained in the two files, they would have to be numbers 81
        // (101 - 20) to 100. The line break in the argument becomes a space, which keeps an entry
        // on one line.
        const int limit = 500;
        var journal = new Journal(Path.Combine(folder.Path, "journal.log"), new SteppedTime(), limit);
        for (var i = 1; i <= 100; i++)
        {
            journal.Write("host", "call", i, "two\nlines");
            if (i % 50 == 0)
                journal.Flush();
        }

        var lines = File.ReadLines(journal.PreviousPath).Concat(File.ReadLines(journal.Path)).ToList();
        Assert.All(Directory.GetFiles(folder.Path), file => Assert.InRange(new FileInfo(file).Length, 1, limit));
        var latest = Enumerable.Range(101 - lines.Count, lines.Count);
        Assert.Equal(latest.Select(i => $"2027-01-27T10:00:00Z host call({i}, two lines)"), lines);
    }

    [Fact]
    public void AJournalThatCannotBeWrittenDoesNotStopTheGame()
    {
        // A folder under the journal's name keeps the file from being opened for writing.
        Directory.CreateDirectory(Path.Combine(game.GameRun.Folders.Profile, "journal.log"));
        game.GoTo(EnumSceneType.LevelScene);
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void APlayersSettingsChangeOnlyWhatTheyName()
    {
        var file = folder.Write("mine.json", """{ "host": { "country": "FR", "flags": { "insert_ads": false } } }""");
        using var mine = new Driver(new LaunchOptions { SettingsFile = file }).Boot();
        var host = Outside.Host!;

        Assert.Equal("FR", host.getCountryZipCode());
        // The file names only one flag, so ads_free_coins keeps its default of true.
        Assert.Equal((false, true), (host.getConfigByKey("insert_ads"), host.getConfigByKey("ads_free_coins")));
    }
}
