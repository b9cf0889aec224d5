/*
 * Reports a level's start and its outcome to the play log, analytics and the cloud records.
 * ReportEntry zeroes the shared play time and empties the booster counts, and ReportResult later
 * sends both with the outcome, so entry has to be reported first. MoveWin and MoveLose each call
 * ReportResult; after a loss ReportLoss follows, and wins and losses share RecordOutcome for the
 * cloud.
 */
using Marzelle.Game.Board;
using Marzelle.Game.Core;
using Marzelle.Game.Services;

namespace Marzelle.Game.Rules;

// What the play log, analytics and the cloud records are told about a level.
public sealed partial class PassLevel
{
    /// <summary>The play's result, won or lost, has yet to go to the play log.</summary>
    private bool isFirstSendFailLogToAliyun = true;

    private static void ReportEntry()
    {
        var level = DataManager.iSelectNowLv;
        AliyunLogData.fLevelPlayerTime = 0;
        AliyunLogData.dicUsededPropCount.Clear();
        Analytics.LevelStarted(level);
        AliyunLogData.SetAliyunEntryCount(level, AliyunLogData.AliYunEntryCount(level) + 1);
        AliyunLog.Instance.LevelLog(EMLevelState.enter, 0, AliyunLogData.dicUsededPropCount);
        // Runs after the entry was logged with emptied counts. A booster whose Chosen is null
        // fails the comparison with true and is skipped.
        foreach (var booster in BoosterInfo.All)
        {
            if (booster.Chosen?.Invoke(Data) == true)
                Screens.Hud.CountUsedInLevel(booster.LogItem, 1);
        }
    }

    private static void SaveFirebaseData() => RecordOutcome(LevelStage.Won, success: "1");

    private static void ReportLoss()
    {
        var level = DataManager.iSelectNowLv;
        GameController.Instance.MustExist().upLevelData(GameController.LevelLost);
        Analytics.LevelFailed(level);
        Data.GAEventLevelStatus(GameController.LevelLost, $"{level}");
        LevelEvents.ReportOnLevel("Lose:Lose_A:Level_");
        LevelEvents.ReportOnLevel(LevelManager.addnum > 0 ? "Lose:Lose_Re_Y:Level_" : "Lose:Lose_Re_N:Level_");
        RecordOutcome(LevelStage.Lost, success: "0");
    }

    private static void RecordOutcome(string stage, string success)
    {
        LevelEvents.RecordStage(stage);
        // The third argument is the moves spent: an ilevelMove of 25 with 4 moves left gives 21.
        FireBaseDataBase.Action.MustExist().UpdateLevelData(
            DataManager.iSelectNowLv, success, LevelManager.ilevelMove - LevelManager.iNowMove, LevelManager.ifiveadd, LevelManager.addnum);
    }

    private void ReportResult(EMLevelState result)
    {
        // Lets one result through, win or loss alike, so a repeated call neither raises a count
        // nor logs again.
        if (!isFirstSendFailLogToAliyun)
            return;
        isFirstSendFailLogToAliyun = false;
        var level = DataManager.iSelectNowLv;
        if (result == EMLevelState.win)
            AliyunLogData.SetAliyunSuccessCount(level, AliyunLogData.AliyunSuccessCount(level) + 1);
        else
            AliyunLogData.SetAliyunFailCount(level, AliyunLogData.AliyunFailCount(level) + 1);
        AliyunLog.Instance.LevelLog(result, AliyunLogData.fLevelPlayerTime, AliyunLogData.dicUsededPropCount);
    }
}
