/*
 * Plays tutorials written as JSON text and checks which texts are refused and which taps and swaps
 * a running guide lets through. Step builds the text of one step, File numbers the steps and wraps
 * them, and Start puts the result on Levels.Plain with hints on, while the refused texts go
 * straight to GuideFile.Parse. Progress is read from Guide.action and from
 * DataManager.Instance.bRemindSwitch, which is off while a guide runs. Both are reached through
 * statics, so the board must be built before they are read.
 */
using Marzelle.Game.Board;
using Marzelle.Game.Core;
using Marzelle.Game.LevelUi;

namespace Marzelle.Game.Tests.LevelUi;

public sealed class GuideTests
{
    /// <summary>
    /// The two 2s mark the cells to swap. Rows are written top first, but the board counts them
    /// from the bottom, so this pair is (2, 0) and (2, 1). One number is in quotes, which the
    /// parser must accept too.
    /// </summary>
    private const string FirstMove = "[[2,2,0,0,0,0,0,0,0],[0,1,0,0,0,0,0,0,0],[0,\"1\",0,0,0,0,0,0,0]]";
    private const string NoLine = "[[0,0,0,0,0,0,0,0,0],[0,0,0,0,0,0,0,0,2],[0,0,0,0,0,0,0,0,2]]";

    private static readonly string Tap = Step(button: "go", lift: "TASK");
    private static readonly string Swap = Step(swap: 1, cells: FirstMove);

    /// <summary>
    /// Each text has one defect. In the fourth, the quoted count "1" becomes 2 while only Setp1
    /// exists; in the fifth, a step with neither button, lifted object nor swap offers no way out.
    /// </summary>
    public static TheoryData<string, string> BrokenFiles => new()
    {
        { "{", "not JSON" },
        { "[]", "must be an object" },
        { """{ "guideListCount": 2000000000 }""", "guideListCount must be from" },
        { File(Tap).Replace("\"1\"", "2"), "Setp2 is missing" },
        { File(Step()), "could never be left" },
        { File(Step(swap: 1)), "exactly two neighbouring cells" },
        { File(Step(swap: 1, cells: FirstMove.Replace("[2,2,0", "[2,0,2"))), "exactly two neighbouring cells" },
        { File(Step(swap: 1, cells: "[[2,2]]")), "guideCandy has 1 entries where 3 are needed" },
        { File(Step(button: "go", lift: "TUSK")), "SpecialUI names nothing" },
        { File(Tap.Replace("Guide_Continue", "Unheard")), "sText is not a key" },
    };

    [Theory]
    [MemberData(nameof(BrokenFiles))]
    public void ABrokenFileIsRefusedWithItsReason(string text, string reason) => Assert.Contains(
        reason, Assert.Throws<LevelFormatException>(() => GuideFile.Parse(text, new Size(9, 3), key => key == "Guide_Continue")).Message);

    /// <summary>
    /// The first step is sound, but the second can't be left, so the whole file is dropped: the
    /// move counts (30 to 29) and hints stay on.
    /// </summary>
    [Fact]
    public void ABrokenFileLeavesTheLevelPlayable()
    {
        using var board = Start(File(Tap, Step()));

        board.Game.Move(1);

        Assert.Equal((29, true), (board.MovesLeft, DataManager.Instance.bRemindSwitch));
    }

    [Fact]
    public void OnlyTheShownSwapLeadsOn()
    {
        using var board = Start(File(Tap, Swap));
        var game = board.Game;
        Assert.False(DataManager.Instance.bRemindSwitch);
        // These are the very cells that the second step will show; while the tap step is up, even
        // they are refused.
        Assert.False(Guide.action.MustExist().AllowsSwap(new GridPos(2, 0), new GridPos(2, 1)));

        game.Tap(Screen.Centre);
        game.Until(() => Guide.action.MustExist().Shown?.Swap != null);
        Assert.False(game.CanTap("Skill1_Btn"));
        // A swap other than the shown one is turned down and costs no move.
        game.Move(1);
        Assert.Equal(30, board.MovesLeft);
        game.Move(0);
        game.UntilReady();

        Assert.Equal((29, false, true), (board.MovesLeft, Guide.action.MustExist().isOpenGuide, DataManager.Instance.bRemindSwitch));
        // Keeps what stands between "Setp_" and the closing bracket: the two steps by number, then
        // 100 once the guide is over.
        var reported = game.Journal().Where(line => line.Contains("Tutorial_11")).Select(line => line.Split("Setp_")[1].TrimEnd(')'));
        Assert.Equal(["1", "2", "100"], reported);
    }

    [Fact]
    public void ASwapThatMakesNoLineStillLeavesItsStep()
    {
        using var board = Start(File(Step(swap: 1, cells: NoLine)));

        // Row 0 is the bottom row, so this swaps the two cells marked in the last two rows of
        // NoLine.
        board.Play(0, 8, OrientationType.Up);

        Assert.False(Guide.action.MustExist().isOpenGuide);
    }

    /// <summary>
    /// The marked pair is # and A in the top row, which can't be swapped. Without the skip the
    /// guide would wait for ever, so it must close with no input at all.
    /// </summary>
    [Fact]
    public void ASwapThatNoFingerCouldMakeIsSkipped()
    {
        var tutorial = File(Step(swap: 1, cells: "[[2,2,0,0],[0,0,0,0],[0,0,0,0]]"));
        using var board = new TextBoard(new TextLevel("# A C A / D E F D / B B C B") { Tutorial = tutorial }, hints: true);

        board.Game.Wait(10);

        Assert.False(Guide.action.MustExist().isOpenGuide);
    }

    /// <summary>
    /// The swap makes no line, yet F stays in its new cell instead of going back.
    /// </summary>
    [Fact]
    public void ThePandaStepLeadsToAFreeSwap()
    {
        using var board = Start(File(Step(lift: "PANDASKILL"), Step(swap: 1, cells: NoLine)));

        board.Game.Press("pandaSkilliCon");
        board.Game.Until(() => Guide.action.MustExist().Shown?.Swap != null);
        board.Play(0, 8, OrientationType.Up);

        Assert.Equal(("F", false), (board[1, 8].candy.Key, Guide.action.MustExist().isOpenGuide));
    }

    /// <summary>
    /// Clicking another button starts the guard, which swallows the tap on the step. The step must
    /// survive that and still answer a later press.
    /// </summary>
    [Fact]
    public void ATapDuringTheClickGuardLeavesTheStepWaiting()
    {
        using var board = Start(File(Tap));
        BaseUIAnimation.action.MustExist().ClickButton(new Node("AnotherButton"));

        board.Game.Tap(Screen.Centre);
        board.Game.Wait(1);
        Assert.True(Guide.action.MustExist().isOpenGuide);
        board.Game.Press("BtnObj");

        board.Game.Until(() => !Guide.action.MustExist().isOpenGuide, seconds: 1);
    }

    /// <summary>
    /// The guide turned hints off, and the switch is still read after the level is gone, so leaving
    /// has to restore it.
    /// </summary>
    [Fact]
    public void LeavingInTheMiddleSwitchesHintsOnAgain()
    {
        using var board = Start(File(Swap));

        board.Game.Run("press Pause\npress Quit\npress Sure_Button\nuntil scene LevelScene");

        Assert.True(DataManager.Instance.bRemindSwitch);
    }

    /// <summary>
    /// The first swap already meets the goal of three, so the second step is still due when the
    /// level is won.
    /// </summary>
    [Fact]
    public void AWinEndsTheTutorial()
    {
        using var board = new TextBoard(Levels.Plain with { Tutorial = File(Swap, Tap), Goals = [new("A", 3)] });

        board.Game.Move(0);
        board.Game.UntilPanel(UIPanelType.TipWin);

        Assert.Empty(board.Game.FindAll("GuideUI"));
    }

    private static TextBoard Start(string file) => new(Levels.Plain with { Tutorial = file }, hints: true);

    private static string Step(string button = "", int swap = 0, string lift = "", string cells = "null") => $$"""
        { "BtnText": "{{button}}", "sText": "Guide_Continue", "sTextPosX": -100, "sTextPosY": 300, "SpecialUI": "{{lift}}",
          "isguideCandyContr": {{swap}}, "guideCandy": {{cells}} }
        """;

    /// <summary>
    /// Keys count from Setp1, and the count is written as a string, which BrokenFiles relies on for
    /// its replacement.
    /// </summary>
    private static string File(params string[] steps)
    {
        var list = string.Join(',', steps.Select((step, i) => $"\"Setp{i + 1}\": {step}"));
        return $$"""{ "guideListCount": "{{steps.Length}}", "guideList": { {{list}} } }""";
    }
}
