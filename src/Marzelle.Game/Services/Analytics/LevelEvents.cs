using Marzelle.Game.Core;

namespace Marzelle.Game.Services;

/// <summary>What the screens around a level tell the analytics and the cloud records about it.</summary>
internal static class LevelEvents
{
    /// <summary>Notes a <see cref="LevelStage"/>, with the level and the moves left.</summary>
    public static void RecordStage(string stage) =>
        FireBaseDataBase.Action.MustExist().UpDataUserOption(stage, DataManager.iSelectNowLv, $"{Served.Level.MovesLeft}");

    /// <summary>Sends the analytics string <paramref name="prefix"/> + level.</summary>
    public static void ReportOnLevel(string prefix) => DataManager.Instance.GAEvent($"{prefix}{DataManager.iSelectNowLv}");

    public static void NoteNextStart(bool isRetry) => DataManager.Instance.SaveDBKey(PrefKeys.LevelStartKind, isRetry ? "retry" : "normal");

    public static void CountLossOfLastLife()
    {
        DataManager.Instance.AddDBKey(PrefKeys.LevelsLost[Util.GetNowTime_Day()], 1);
        NoteNextStart(isRetry: false);
        RecordStage(LevelStage.LastLifeLost);
    }
}
