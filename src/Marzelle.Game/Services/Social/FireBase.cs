/*
 * Compares the highest level passed here with the one the host holds, and brings the two together.
 * DownFaceBookData sends the question, and the host answers through the Return methods. A higher
 * stored level starts a download that arrives one result per call until a closing word, while a
 * lower one passes the local levels to UserManager.UpdateScore. Requests go through Scores, which
 * is null without a host or a login, so they then do nothing.
 */
using System.Globalization;
using Marzelle.Game.Core;

namespace Marzelle.Game.Services;

/// <summary>Keeps the player's progress in step with what the host stores under their social id.</summary>
public sealed partial class FireBase : Component, IScoreCallbacks
{
    private const int EitherLevelType = 3;

    /// <summary>The stored progress has been asked for in this run.</summary>
    private bool bload;

    public static FireBase? Action { get => field.Exists() ? field : null; private set; }

    private static DataManager Data => DataManager.Instance;

    private static string UserId => FaceBookApi.Action.MustExist().UserId;

    private static int PassedLevel => Data.GetDBKey(PrefKeys.PassedLevel);

    /// <summary>Null unless there is a host and the player is logged in.</summary>
    private static IHostScores? Scores => FaceBookApi.Action.MustExist().bLoginState() && UserId != "" ? Outside.Host?.Scores : null;

    /// <summary>Asks, once in a run, how far the stored progress goes.</summary>
    public void DownFaceBookData()
    {
        // The flag is set only once there is a host to ask, so a call that comes before the login
        // does not use up the run's one question.
        if (bload || Scores is not { } scores)
            return;
        bload = true;
        scores.ReadFBNowLevel(UserId);
    }

    public void GameUpdateScore(int level, int star, int score) => Scores?.UpdateScore(UserId, $"{level}", $"{star}", $"{score}");

    /// <summary>
    /// With level 9 passed here, a stored 12 starts a download and a stored 5 an update of the
    /// host. Equal levels need neither.
    /// </summary>
    public void ReturnReadFBNowLevel(string text)
    {
        if (Number(text) is not { } stored)
            Log.Warning($"Not a level: {text}");
        else if (PassedLevel < stored)
            Scores?.DownLoadFaceBookScore(UserId);
        else if (stored < PassedLevel)
            UpdateAllScoreData();
    }

    /// <summary>Takes one stored level, as <c>lv12,3,45000</c>, or the word that ends them.</summary>
    public void ReturnDownLoadFaceBookScore(string text)
    {
        if (text == "ReturnOver")
            FinishRestore();
        else if (ResultIn(text) is var (level, stars, score))
            Restore(level, stars, score);
        else if (text != "")
            Log.Warning($"Not a level's result: {text}");
    }

    public void ReturnDownLoadLevelType(string text)
    {
        // Only the first usable type is kept, since a saved one other than 0 blocks later answers.
        // EitherLevelType is not saved as it came: chance picks the type instead.
        if (Data.GetDBKey(PrefKeys.LevelType) == 0 && Number(text) is { } type)
            Data.SaveDBKey(PrefKeys.LevelType, type == EitherLevelType ? Chance.Rules.Range(1, EitherLevelType) : type);
    }

    public void EnterBackUpData(string text) => FireBaseDataBase.Action.MustExist().UpDataUserltv();

    protected override void Awake() => HostCallbacks.Scores = Action = this;

    /// <summary>
    /// Null for text that is no whole number or does not fit an int. A leading minus is accepted,
    /// so callers check the range themselves.
    /// </summary>
    private static int? Number(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;

    private static (int Level, int Stars, int Score)? ResultIn(string text)
    {
        // "lv12,3,45000" gives 12, 3 and 45000. Fields after the third are ignored, and a missing
        // or unreadable one makes the whole result null.
        if (text.Replace("lv", "").Split(',').Select(Number).ToArray() is not [{ } level, { } stars, { } score, ..])
            return null;
        // The level and stars become part of the save, so values outside the game's own limits are
        // turned away here.
        var isInRange = level is >= 1 and <= DataManager.iLevelMax && stars is >= 0 and <= StarProgress.MostStars && score >= 0;
        return isInRange ? (level, stars, score) : null;
    }

    private static void UpdateAllScoreData()
    {
        // Goes up from level 1 and stops at the first level for which UpdateScore returns false.
        var level = 1;
        while (level <= DataManager.iLevelMax && UserManager.Instance.UpdateScore(level))
            level++;
    }

    private static void FinishRestore()
    {
        InitGame.initOpenSkill();
        InitGame.Action.MustExist().CheckChallengeOpen();

        // A level under way is left alone: the map will show the progress when the player gets there.
        if (!Surroundings.OnBoard)
            SceneManager.Instance.ChangeScene(EnumSceneType.LevelScene);
    }

    private static void Restore(int level, int stars, int score)
    {
        ReplaceResult(level, stars, score);
        RaisePassedLevel(level);
    }

    private static void ReplaceResult(int level, int stars, int score)
    {
        // CountResult needs the old stars beside the new ones, so it must run before the save
        // below overwrites them.
        PlayerDataManager.Instance.CountResult(UserManager.Instance.GetLevelStar(level), stars);
        Data.SaveDBKey(PrefKeys.LevelStar[level], stars);
        Data.SaveDBKey(PrefKeys.LevelScore[level], score);
    }

    private static void RaisePassedLevel(int level)
    {
        // The passed level only rises, so the order of the results does not matter: 7 followed by
        // 3 leaves it at 7.
        if (PassedLevel >= level)
            return;
        Data.SaveDBKey(PrefKeys.PassedLevel, level);
        UserManager.Instance.iNowPassLevelID = level;
        EventRouter.Instance.BroadCastEvent(EventID.LOBBY_GOLDENPIG_UPDATE);
    }
}
