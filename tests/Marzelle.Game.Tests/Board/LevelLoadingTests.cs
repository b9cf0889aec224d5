/*
 * Checks where a level's data comes from, what loading it costs and how a failure ends. Each test
 * runs a game Driver over its own temporary assets folder, puts level files there or answers as
 * the level server, and sets DataManager.iSelectNowLv before loading, since that names the level.
 * The outcome is read from the lives, which a successful load lowers by one, and from the apology
 * on the stage.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Marzelle.Game.Board;
using Marzelle.Game.Core;

namespace Marzelle.Game.Tests.Board;

public sealed class LevelLoadingTests : IDisposable
{
    private readonly TempFolder assets = new();
    private readonly Driver game;

    public LevelLoadingTests() => game = new Driver(new LaunchOptions { AssetsDir = assets.Path });

    public void Dispose()
    {
        // The game is built on the folder's path, so it is disposed before the folder.
        game.Dispose();
        assets.Dispose();
    }

    [Theory]
    [InlineData(1, 2, 10, "")]
    [InlineData(2, 2, 20, "B")]
    [InlineData(2, 10, 20, "")]
    [InlineData(2, 11, 10, "")]
    public void TheSecondVariantHasItsOwnFirstLevelsAndDropSequences(int variant, int number, int moves, string firstDrop)
    {
        game.Run($"set {PrefKeys.LevelType} {variant}").Boot();
        // Both files exist for the level, with 10 and 20 moves, so the move count tells which one
        // was read: variant 2 takes the _1 file for levels 2 and 10, but the plain one for level
        // 11.
        assets.Write($"Data/level/lv{number}.txt", new TextLevel("A B") { Moves = 10 }.ToJson());
        assets.Write($"Data/level/lv{number}_1.txt", new TextLevel("A B") { Moves = 20 }.ToJson());
        assets.Write("Data/Level2_1.csv", "drops\nkey,col,\n2,B|C,\n10,A,\n\n");
        var lives = game.Lives();
        DataManager.iSelectNowLv = number;

        Assert.True(LevelManager.Instance.LoadLevelData(false, ""));

        Assert.Equal((moves, lives - 1), (LevelManager.iNowMove, game.Lives()));
        var drops = LevelManager.Instance.DropSequences;
        Assert.Equal(("", firstDrop), (drops.GetKeyFromData(1), drops.GetKeyFromData(2)));
    }

    [Theory]
    [InlineData("not JSON")]
    [InlineData("unfillable")]
    public void ALevelThatCannotBePlayedCostsNothingAndLeadsBackToTheMap(string fault)
    {
        game.Boot();
        // Three random cells in a row with A as their only colour can be filled in no way but as a
        // line of three.
        assets.Write("Data/level/lv11.txt", fault == "unfillable" ? new TextLevel("? ? ?") { Colours = ["A"] }.ToJson() : fault);
        var lives = game.Lives();
        DataManager.iSelectNowLv = 11;

        SceneManager.Instance.ChangeScene(EnumSceneType.GameScene);
        game.UntilScene("LevelScene");

        Assert.Equal((true, lives), (IsApologising(), game.Lives()));
    }

    [Theory]
    [InlineData("/dev/zero")]
    [InlineData("a pipe")]
    public void ALevelThatIsNotAFileIsRefusedByItsPanelAndTheBoard(string fault)
    {
        const int level = 27;
        game.WithConsent().Run($"set {PrefKeys.PassedLevel} 40\nscene LevelScene\nwait 1");
        var file = $"Data/level/lv{level}.txt";
        // /dev/zero has no end and a pipe without a writer yields no data, so reading either to
        // its end would never finish.
        _ = fault == "a pipe" ? assets.Pipe(file) : assets.Link(file, fault);
        var lives = game.Lives();
        LevelManager.Instance.iLevelIndex = DataManager.iSelectNowLv = level;

        game.Run("open Play\nuntil panel Play\npress PlayBtn\nuntil scene LoadingScene\nuntil scene LevelScene");

        Assert.Equal((true, lives), (IsApologising(), game.Lives()));
    }

    [Theory]
    [InlineData(HttpStatusCode.OK)]
    [InlineData(HttpStatusCode.NotFound)]
    public async Task ADownloadEitherLoadsTheLevelOrGivesUp(HttpStatusCode status)
    {
        // Port 0 lets the system choose a free port, which LocalEndpoint then reports.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        var address = $"http://{server.LocalEndpoint}";
        game.With(settings => settings with { Addresses = settings.Addresses with { LevelServer = address } }).Boot();
        var (lives, body, found) = (game.Lives(), new TextLevel("A B").ToJson(), status == HttpStatusCode.OK);
        DataManager.iSelectNowLv = 11;

        LevelManager.Instance.LoadLevelData(false, "");
        using var client = await server.AcceptTcpClientAsync();
        var request = await new StreamReader(client.GetStream()).ReadLineAsync();
        // The body goes out with the 404 too, so only the status separates the two cases.
        // Content-Length counts characters, which matches the bytes sent only while the JSON is
        // ASCII.
        var answer = $"HTTP/1.1 {(int)status} X\r\nContent-Length: {body.Length}\r\n\r\n{body}";
        await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes(answer));
        // The request has to be complete before the two steps, in which the game acts on its
        // result.
        await Marzelle.Engine.WebRequest.Latest;
        game.Step(2);

        Assert.StartsWith("GET /Data/level/lv11.txt ", request);
        Assert.Equal((found, !found, found ? lives - 1 : lives), (LevelManager.isNetLoadOver, IsApologising(), game.Lives()));
    }

    private bool IsApologising() => game.Stage.Root.GetAll<Label>().Any(label => label.Text.Contains(Texts.Get("LevelLoadFailed")));
}
