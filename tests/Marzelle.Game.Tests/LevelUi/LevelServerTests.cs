/*
 * Runs the game against a local HTTP server that is slow or silent, to check that loading waits
 * for a level and gives up in the end. The server holds its answer until Release is called, and
 * awaiting WebRequest.Latest lets the real request finish before game time moves on. EasyLevel
 * supplies the one level text that is served for each request.
 */
using Marzelle.Game.Board;
using Marzelle.Game.Core;

namespace Marzelle.Game.Tests.LevelUi;

public sealed class LevelServerTests
{
    [Fact]
    public async Task TheStartPanelAndTheNextButtonWaitForASlowServer()
    {
        // No length is sent, so the closing of the connection marks the end of the body.
        using var server = new LoopbackServer($"HTTP/1.1 200 OK\r\nConnection: close\r\n\r\n{EasyLevel()}");
        using var game = new Driver();
        game.With(settings => settings with { Addresses = new() { LevelServer = server.Address } });
        game.Run($"set {PrefKeys.ConsentGiven} 1\nscene LevelScene\nopen Play\npress StartButton\nwait 3");
        Assert.Equal(SceneManager.LoadingSceneName, game.Stage.SceneName);

        server.Release();
        await WebRequest.Latest;
        game.Autoplay();
        game.Until(() => game.CanTap("Next_Btn"));
        game.Press("Next_Btn");
        await WebRequest.Latest;
        game.UntilReady();

        // Each level is asked for just once; sorting makes the check independent of the order of
        // arrival.
        Assert.Equal(["/Data/level/lv1.txt", "/Data/level/lv2.txt"], server.Requests.Order(StringComparer.Ordinal));
        Assert.Equal((2, 4), (LevelManager.Instance.iLevelIndex, game.Lives()));
    }

    /// <summary>The request's time limit is real: a game that outran it would wait in the loading scene as long as it was let.</summary>
    [Fact]
    public void ALevelServerThatNeverAnswersLeadsBackToTheMap()
    {
        using var server = new LoopbackServer("");
        using var game = new Driver { PacedOnTheNetwork = true };
        game.With(settings => settings with { Addresses = new() { LevelServer = server.Address } });
        game.Run($"set {PrefKeys.ConsentGiven} 1\nscene LevelScene\nopen Play\npress StartButton\nuntil scene LoadingScene");

        game.UntilScene(SceneManager.Instance.GetSceneName(EnumSceneType.LevelScene)!);

        Assert.Contains(game.ShownTexts, text => text.Contains("could not be loaded", StringComparison.Ordinal));
    }

    /// <summary>
    /// Only three A are asked for, so that Autoplay can win it and reach the next button.
    /// </summary>
    private static string EasyLevel()
    {
        using var game = new Driver().Boot();
        return new TextLevel("? ? ? ? ? / ? ? ? ? ? / ? ? ? ? ? / ? ? ? ? ?") { Refill = null, Goals = [new("A", 3)] }.ToJson();
    }
}
