/*
 * Tests the debugging aids in a game booted with the debug setting on: the on-screen log, the
 * frame meter, the scripted test buttons and the file manager. xUnit makes a new instance of the
 * class for each test, so none shares a driver, and Dispose ends the game afterwards. Results are
 * read from the shown texts, the journal or the files.
 */
using System.Text.Json.Nodes;
using Marzelle.Game.Core;
using Marzelle.Game.DevTools;

namespace Marzelle.Game.Tests.DevTools;

public sealed class DebugAidTests : IDisposable
{
    private readonly Driver game = new Driver().With(settings => settings with { Debug = true }).WithConsent().Boot();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheLogOutlivesItsSceneAndClearsWithTheNextMessage()
    {
        var log = DebugManager.action!;
        log.ShowMsg("one");
        game.GoTo(EnumSceneType.LevelEditor);
        log.ShowMsg("two");
        // ClearMsg alone takes nothing off the screen: both messages are still shown below, and
        // only the next ShowMsg starts from an empty text.
        DebugManager.ClearMsg();
        game.Press("Fps");
        Assert.Contains("one\r\ntwo\r\n", game.ShownTexts);

        log.ShowMsg("three");
        Assert.Contains("three\r\n", game.ShownTexts);
    }

    [Fact]
    public void TheMeterCountsDrawnFramesEvenWhilePaused()
    {
        Clock.TimeScale = 0;
        for (var frame = 0; frame < 12; frame++)
        {
            // One capture to six steps is 10 fps at 60 steps a second, so the meter has to count
            // captures and not steps.
            game.Capture(0.05f).Dispose();
            game.Step(6);
        }

        Assert.Contains("10 fps", game.ShownTexts);
    }

    [Fact]
    public void TheTestScriptsRun()
    {
        game.Run("press Fps\npress TestCase\npress SaveLeveData\npress whell\ntype b");

        Assert.Equal("color2", game.Find("Wheel").Get<Rig>().CurrentClip);
        Assert.Single(game.Journal($"analytics SignIn({GameSettings.Current.Analytics.SecondTestUser}, app strore)"));
        Assert.Single(game.Journal("analytics SignOff"));
        Assert.Equal(9, JsonNode.Parse(Assets.TryText("Data/level/lv11111")!)!["board"]!["top"]![8]!.AsArray().Count);

        game.Press("testStart");
        game.UntilPanel(UIPanelType.BuyChina);
    }

    [Fact]
    public void FilesAreReplacedAppendedToAndKeptInTheirFolder()
    {
        var files = FileManager.Instance;
        // The first call returns null but leaves an empty file behind, which the second call
        // reads.
        Assert.Null(files.LoadFile("notes"));
        Assert.Empty(files.LoadFile("notes")!);
        files.SaveUserData("notes", "a long text", "");
        // The shorter text must replace the longer one entirely, while CreateFile adds to the end.
        files.SaveUserData("notes", "one\n", "");
        files.CreateFile("", "notes", "two");

        Assert.Equal(["one", "two"], files.LoadFile("notes"));
        Assert.Throws<ArgumentException>(() => files.SaveUserData("../notes", "", ""));
    }
}
