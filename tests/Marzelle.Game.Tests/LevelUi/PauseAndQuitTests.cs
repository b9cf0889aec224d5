/*
 * Checks the pause panel and the question it asks before quitting or restarting. The constructor
 * stores a streak of two, builds the board and opens the pause, so each test begins with that
 * panel up and a life already spent on the level. The tests then press buttons by name and compare
 * stored switches, lives and streak.
 */
using Marzelle.Game.Core;
using Marzelle.Game.Services;

namespace Marzelle.Game.Tests.LevelUi;

public sealed class PauseAndQuitTests : IDisposable
{
    private readonly TextBoard board;

    public PauseAndQuitTests()
    {
        board = new(Levels.Plain, prepare: game => game.Set(PrefKeys.SuccessionSucceedCount, 2));
        Game.Press("Pause");
    }

    private Driver Game => board.Game;

    public void Dispose() => board.Dispose();

    /// <summary>
    /// Music is pressed once and ends off; sound is pressed twice and ends on again.
    /// </summary>
    [Fact]
    public void TheSwitchesAreStoredAndPlayGoesOn()
    {
        Game.Run("""
            press S_Muisc_Button
            press S_Sound_Button
            press S_Sound_Button
            press Resume
            """);
        Game.Move(0);

        Assert.Equal((false, true, 29), (DataManager.Instance.MusicSwitch, DataManager.Instance.SoundSwitch, board.MovesLeft));
    }

    [Fact]
    public void QuittingCostsTheLifeAndTheStreak()
    {
        var lives = Game.Lives();
        Game.Press("Quit");
        Assert.Equal(2, Game.FindAll("PropItem").Count());

        Game.Press("Sure_Button");
        Game.UntilScene("LevelScene");

        // The default of -1 tells a stored zero from a missing value. Lives are unchanged because
        // a win would have given one back and quitting doesn't.
        Assert.Equal((lives, 0), (Game.Lives(), Game.Preferences.Get(PrefKeys.SuccessionSucceedCount.Name, -1)));
        Assert.Equal(1, AliyunLogData.AliyunFailCount(TextBoard.LevelNumber));
    }

    [Fact]
    public void ARestartSpendsAnotherLife()
    {
        var lives = Game.Lives();
        Game.Run("press Reset\npress Sure_Button\nuntil panel Play");
        Assert.False(Game.CanTap("Resume"));

        Game.Run("press StartButton\nuntil scene GameScene\nuntil ready");

        Assert.Equal(lives - 1, Game.Lives());
        Assert.Empty(Game.Panels);
    }

    /// <summary>
    /// Both buttons lead to the same question, so a restart left pending would make the quit button
    /// retry. The label shows which action is armed.
    /// </summary>
    [Fact]
    public void ARestartThatWasCalledOffIsForgotten()
    {
        Game.Press("Reset");
        Assert.Equal("Retry", Game.TextOf("Sure_Button"));

        Game.Run("press Continue_Button\npress Quit");

        Assert.Equal("Quit", Game.TextOf("Sure_Button"));
        Game.Run("press S_Close_Button\npress Resume\nuntil ready");
    }
}
