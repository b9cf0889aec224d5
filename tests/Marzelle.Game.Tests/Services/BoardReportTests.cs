/*
 * Checks that a quit report to the host and a play log line describe the board as it stands after
 * one swap, not as it began.
 */
using Marzelle.Game.Board;
using Marzelle.Game.Core;
using Marzelle.Game.Services;

namespace Marzelle.Game.Tests.Services;

public sealed class BoardReportTests
{
    [Fact]
    public void ReportsCarryTheGoalsAndMovesAsTheyStand()
    {
        using var board = new TextBoard(new TextLevel("B C A / A A D") { Goals = [new("A", 10)] }).Play(1, 2, OrientationType.Down);

        GameController.Instance.MustExist().upLevelData(GameController.LevelQuit);
        AliyunLog.Instance.LevelLog(EMLevelState.pause_quit_quit, 3, AliyunLogData.dicUsededPropCount);

        // The swap clears three A: 10 becomes 7 to go, or 3 collected, and 30 moves become 29.
        Assert.Matches(@"^host upLevelData\(4, A#7, 11, 0, 4, 29, ", board.Game.Journal("host upLevelData")[^1]);
        Assert.Matches(@"movecount:1\|nowmovecount:29\|.*leveltarget:10\|collecttarget:3\|", board.Game.Journal("host UpdataALY")[^1]);
    }
}
