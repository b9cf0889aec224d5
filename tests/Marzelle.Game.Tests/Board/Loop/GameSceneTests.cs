/*
 * Runs the whole game on a level file of its own and checks it from outside, through script
 * commands and the player's lives. The constructor gives consent and boots the game, so each test
 * only has to write level 11 before entering it. Script output is collected in a StringWriter.
 */
using System.Text.Json;
using Marzelle.Game.Board;
using Marzelle.Game.Core;

namespace Marzelle.Game.Tests.Board;

public sealed class GameSceneTests : IDisposable
{
    private readonly TempFolder assets = new();
    private readonly StringWriter output = new();
    private readonly Driver game;

    public GameSceneTests()
    {
        game = new Driver(new LaunchOptions { AssetsDir = assets.Path }) { Output = output };
        game.WithConsent();
        game.Boot();
    }

    public void Dispose()
    {
        // The game reads from the folder and writes to the output, so it is disposed before both.
        game.Dispose();
        assets.Dispose();
        output.Dispose();
    }

    [Fact]
    public void AScriptPlaysALevelAndReadsItsState()
    {
        WriteLevel(new TextLevel("B C A D:V / A A D # / # # # # / E E F E") { Goals = [new("A", 10)] });

        game.Run("""
            level 11
            until ready
            swipe 3 2 down
            until ready
            state
            """);

        // Parsing the whole output as one document also proves that the script printed nothing
        // besides the state.
        var state = JsonDocument.Parse(output.ToString()).RootElement;
        // The swipe brings the top A down into a line of three: 60 points, one of 30 moves spent
        // and the goal down from 10 to 7.
        Assert.Equal((11, 29, 60), (Number("level"), Number("moves"), Number("score")));
        Assert.Equal("""{"A":7}""", state.GetProperty("goals").ToString());
        // The state lists rows from the bottom up, so the top row comes last; a missing cell is
        // null.
        Assert.EndsWith("""["B","C","D",null],["DG","DG","DG","D:V_SKILL"]]""", state.GetProperty("board").ToString());

        int Number(string name) => state.GetProperty(name).GetInt32();
    }

    [Fact]
    public void ALevelThatCannotBeDealtGivesItsLifeBack()
    {
        WriteLevel(new TextLevel("? ? ?") { Colours = ["A"] });
        // Read before the level is entered, since entering is what takes the life.
        var lives = UserManager.Instance.getPower();

        game.Level(11);
        game.UntilScene("LevelScene");

        Assert.Equal(lives, UserManager.Instance.getPower());
    }

    private void WriteLevel(TextLevel level) => assets.Write($"{LevelFile.Folder}lv11.txt", level.ToJson());
}
