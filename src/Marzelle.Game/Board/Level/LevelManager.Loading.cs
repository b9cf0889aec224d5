using Marzelle.Game.Core;
using Marzelle.Game.Services;

namespace Marzelle.Game.Board;

// Finding a level's file, and beginning the level.
public sealed partial class LevelManager
{
    public const int LastLevelWithVariant = DataManager.LastLevelWithVariant;

    private const int SecondVariant = 2;
    private const int LastLevelWithDropSequences = 2;
    private const int LastUnaidedLevel = 40;

    /// <summary>The file that the level editor had open last. It is played as its level, whichever set the player has.</summary>
    public (int Level, string Name) Edited { get; set; } = (-1, "");

    /// <summary>
    /// Loads the selected level, from the assets or (<paramref name="bwww"/>) from the given text, and spends its life.
    /// When levels come from a server it only starts the download; <see cref="isNetLoadOver"/> tells when that is done.
    /// </summary>
    /// <returns>False, with no life spent, if the level cannot be played.</returns>
    public bool LoadLevelData(bool bwww, string swwwstr)
    {
        ResetForLevel();
        if (DataManager.isLocalDataLeve && !bwww)
        {
            LoadNetData(iLevelIndex);
            return true;
        }

        DrawVariant();
        var path = LevelFile.PathOf(FileName(iLevelIndex));
        try
        {
            if (IsOfSecondSet(iLevelIndex) && iLevelIndex <= LastLevelWithDropSequences)
                DropSequences.duquLevel(VariantName(iLevelIndex));
            Level = bwww ? LevelFile.Parse(swwwstr, DataManager.Instance.BoardTables) : ReadFile(path);
        }
        catch (Exception failure) when (failure is LevelFormatException or StartException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Cannot load {path}: {failure.Message}");
            return false;
        }

        BeginLevel();
        return true;
    }

    /// <summary>What a level's files and rows are named after: "7", or "7_1" for a player of the second set of first levels.</summary>
    public static string VariantName(int level) => IsOfSecondSet(level) ? $"{level}_1" : $"{level}";

    /// <summary>What stands between "lv" and ".txt" in the name of the file that is played as a level.</summary>
    public static string FileName(int level) => Instance.Edited.Level == level ? Instance.Edited.Name : VariantName(level);

    /// <summary>
    /// What a level asks for first, read from its file without loading it; null when its file is not at hand, as when levels
    /// come from a server.
    /// </summary>
    public static string? FirstGoalOf(int level)
    {
        if (DataManager.isLocalDataLeve)
            return null;
        var path = LevelFile.PathOf(FileName(level));
        try
        {
            return ReadFile(path).Goals is [var first, ..] ? first.key : null;
        }
        catch (Exception failure) when (failure is LevelFormatException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Cannot read the goals of {path}: {failure.Message}");
            return null;
        }
    }

    /// <summary>Starts the download of the selected level, if levels come from a server. Call it before changing to the board.</summary>
    public void FetchFromServer()
    {
        if (!DataManager.isLocalDataLeve)
            return;
        isNetLoadOver = false;
        LoadLevelData(false, "");
    }

    public void LoadNetData(int iLev) => CoroutineController.Instance.Run(LoadAsset($"lv{iLev}"));

    /// <summary>Tells the player that the level cannot be played, and goes back to the map.</summary>
    public static void AbandonLevel()
    {
        GameController.Instance.MustExist().ShowToast(Texts.Get("LevelLoadFailed"));
        SceneManager.Instance.ChangeScene(EnumSceneType.LevelScene);
    }

    /// <summary>Unfinished work in the editor's folder gives way to the level of that name that it would hide.</summary>
    private static LevelDefinition ReadFile(string path)
    {
        var tables = DataManager.Instance.BoardTables;
        try
        {
            return LevelFile.Parse(Assets.TryText(path) ?? throw new LevelFormatException("the file is missing"), tables);
        }
        catch (LevelFormatException fault) when (Assets.LocateAll(path, ".txt").ToList() is [var draft, var hidden, ..]
            && draft == Path.Combine(Links.EditorFolder, path + ".txt"))
        {
            Log.Warning($"{draft} is passed over: {fault.Message}");
            return LevelFile.Parse(PlainFile.ReadText(hidden), tables);
        }
    }

    private static bool IsOfSecondSet(int level) => level <= LastLevelWithVariant && (Instance.Edited.Level == level
        ? Instance.Edited.Name == $"{level}_1"
        : DataManager.Instance.GetDBKey(PrefKeys.LevelType) == SecondVariant);

    /// <summary>Which of the two sets of first levels this player gets. It is drawn once for each installation.</summary>
    private static void DrawVariant()
    {
        if (DataManager.Instance.GetDBKey(PrefKeys.LevelType) == 0)
            DataManager.Instance.SaveDBKey(PrefKeys.LevelType, Chance.Rules.Range(1, SecondVariant + 1));
    }

    private Routine LoadAsset(string name)
    {
        var address = $"{DataManager.Net_Address}/{LevelFile.Folder}{name}.txt";
        var request = WebRequest.Get(address);
        IsDownloading = true;
        yield return request.Finished;
        IsDownloading = false;
        if (request.Error != null)
            Log.Warning($"Cannot load {address}: {request.Error}");
        if (request.Error != null || !LoadLevelData(true, request.Text))
            AbandonLevel();
    }

    private void ResetForLevel()
    {
        (Level, gemSpawnChance, DropSequences) = (LevelDefinition.Empty, [], new DropSequences());
        iLevelIndex = DataManager.iSelectNowLv;
        (bBuySetupOne, isPlayTipWinUI) = (0, false);
        LevelScore = iStarResult = iNowMove = 0;
        AliyunLogData.AliyunLogRealiveCoinBuy = AliyunLogData.AliyunLogRealiveWatchVideo = 0;
        (DataManager.NowPanda, DataManager.isPanda, DataManager.iPandaCount) = (false, false, 0);
        Links.ForgetLevelFlags();
    }

    private void BeginLevel()
    {
        DataManager.Instance.AddDBKey(PrefKeys.LevelsLoaded[Util.GetNowTime_Day()], 1);
        iNowMove = ilevelMove = Level.Moves;
        ifiveadd = addnum = AllTargetNum = RemoveTargetNum = 0;
        gemSpawnChance = WithFirstColourRaised(Level.SpawnList, SpawnAid());
        bLose = true;
        isNetLoadOver = true;
        DataManager.Instance.bLoseTip = false;
        UserManager.Instance.delPower();
    }

    /// <summary>The extra weight for a player who keeps losing or has been away.</summary>
    private int SpawnAid() => (DataManager.Instance.levelLoseCount, DataManager.Instance.lastLoginTime) switch
    {
        _ when iLevelIndex <= LastUnaidedLevel => 0,
        ( >= 8, _) => 4,
        ( >= 6, _) or (_, >= 3) => 2,
        _ => 0,
    };

    private static List<LevelObject> WithFirstColourRaised(IReadOnlyList<LevelObject> spawns, int extra)
    {
        var raised = spawns.ToList();
        var first = raised.FindIndex(spawn => DataManager.Instance.dDataGameObj[spawn.key].IsPlainColour);
        raised[first] = raised[first] with { value = raised[first].value + extra };
        return raised;
    }
}
