using Marzelle.Game.Board;
using Marzelle.Game.Core;
using Marzelle.Game.LevelUi;
using Marzelle.Game.Rules;

namespace Marzelle.Game.Tests;

/// <summary>
/// The real game, on a <see cref="TextLevel"/> and ready for a swipe. Cells are (row, column) from the bottom left, and "/"
/// may stand for a line break.
/// </summary>
public sealed class TextBoard : IDisposable
{
    /// <summary>The first level that has no second variant.</summary>
    public const int LevelNumber = 11;

    private readonly TempFolder assets = new();
    private readonly CandyObj?[,] firstPieces;

    /// <param name="hints">Hints and reshuffles are off unless asked for: most small boards soon run out of moves.</param>
    /// <param name="prepare">Runs before the game boots, to change its settings or its save.</param>
    /// <param name="wait">False leaves the board just as it was dealt, before any pass has run.</param>
    /// <param name="audio">Hears what the game plays.</param>
    public TextBoard(
        TextLevel level, bool hints = false, int seed = 1, Action<Driver>? prepare = null, bool wait = true, IAudioOutput? audio = null)
    {
        Game = new Driver(new LaunchOptions { AssetsDir = assets.Path, Seed = seed }) { Audio = audio };
        Game.WithConsent();
        prepare?.Invoke(Game);
        Game.Boot();
        assets.Write($"{LevelFile.Folder}lv{LevelNumber}.txt", level.ToJson());
        if (level.Tutorial != null)
            assets.Write($"{GuideFile.Folder}lv{LevelNumber}.txt", level.Tutorial);
        Game.Level(LevelNumber);
        Deal();
        firstPieces = (CandyObj?[,])CandySpawner.spawn.MustExist().CandyObjArray.Clone();
        DataManager.Instance.bRemindSwitch = hints;
        if (wait)
            Game.UntilReady();
    }

    public Driver Game { get; }

    /// <summary>The pieces as a level's text has them, rows apart by " / ".</summary>
    public string Pieces => Draw(cell => Describe(cell, LiveBoard.PieceAt(cell)?.candy));

    /// <summary>"x" where the piece that the level began with has gone, "." elsewhere.</summary>
    public string Gone => Draw(cell => firstPieces.At(cell) is { } first && !first.Exists() ? "x" : ".");

    public string Tops => Draw(cell => LiveBoard.TopAt(cell)?.top.Key ?? ".");

    public string Barriers => Draw(cell => GribSpawner.spawn.MustExist().BarrierArray.At(cell)?.barrier.Key ?? ".");

    public int Score => LevelManager.LevelScore;

    /// <summary>What is left of the first goal.</summary>
    public int Goal => PassLevel.action.MustExist().NowTarget[0].value;

    public int MovesLeft => LevelManager.iNowMove;

    public CandyObj this[int row, int col] => LiveBoard.PieceAt(new GridPos(row, col))!;

    /// <summary>Compares one of this board's texts with one that may be laid out in lines and columns.</summary>
    public static void AssertSame(string expected, string actual) =>
        Assert.Equal(string.Join(" / ", TextLevel.Split(expected).Select(row => string.Join(' ', row))), actual);

    /// <summary>Swipes, and waits until the move has played out.</summary>
    public TextBoard Play(int row, int col, OrientationType direction)
    {
        Game.Swipe(new GridPos(row, col), direction);
        return Settle();
    }

    /// <summary>Removes a piece as a booster would, firing it if it is a special, and waits for the board.</summary>
    public TextBoard Hit(int row, int col)
    {
        this[row, col].Destroy();
        return Settle();
    }

    public TextBoard Settle()
    {
        Game.UntilReady();
        return this;
    }

    public void Dispose()
    {
        Game.Dispose();
        assets.Dispose();
    }

    /// <summary>Builds the board in the scene's place, because the scene turns down a deal that holds no plain move.</summary>
    private static void Deal()
    {
        Assert.True(GameLogic.action.Exists(), "The level was refused; MARZELLE_VERBOSE=1 shows why.");
        GameLogic.action.StopRoutines();
        GribSpawner.spawn.MustExist().GribInit();
        TopSpawner.spawn.MustExist().TopInit();
        if (Enumerable.Range(0, 20).All(_ => CandySpawner.spawn.MustExist().CandyInit()))
            CandySpawner.spawn.MustExist().CreatePlannedPieces();
        GribSpawner.spawn.MustExist().CornerInit();
    }

    private static string Describe(GridPos cell, Candy? candy) => candy switch
    {
        null => LiveBoard.Level[cell].Floor.Key switch { "N" => "#", "E" => "~", "K" => "K", _ => "." },
        { Key: PieceKeys.Cake } => TextLevel.Cupcake,
        { skillType: SkillType.NONE or SkillType.C_SKILL } => candy.Key,
        _ => $"{candy.Key}:{candy.skillType.ToString().Replace("_SKILL", "", StringComparison.Ordinal)}",
    };

    private static string Draw(Func<GridPos, string> describe) => string.Join(" / ",
        LiveBoard.Level.Positions.GroupBy(cell => cell.Row).Reverse().Select(row => string.Join(' ', row.Select(describe))));
}
