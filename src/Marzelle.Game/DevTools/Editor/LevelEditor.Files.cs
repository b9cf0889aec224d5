using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Marzelle.Game.Board;
using Marzelle.Game.Core;

namespace Marzelle.Game.DevTools;

// Loading, saving and playing. A level's name is that of its file: "12" is lv12.txt, and "3_1" is lv3_1.txt.
public sealed partial class LevelEditor
{
    private const float LoadDelay = 0.5f;
    private const float PlayDelay = 1;
    private const int UsualPandaScore = 50000;

    private bool hasTutorial;
    private bool isLeaving;

    /// <summary>The file that was loaded or saved last, which is what Play plays.</summary>
    private string? currentText;

    private static string SavedPath(string name) => Path.Combine(FileManager.Instance.LevelFolder, $"lv{name}.txt");

    private (int Number, string Name) ReadName()
    {
        var name = EditorKit.Plain(level.Text, "A level's name");
        var (digits, rest) = (name.Split('_')[0], name[name.Split('_')[0].Length..]);
        // The game looks for level 12 in lv12.txt, so "0012" is written as 12, where it is played.
        return int.TryParse(digits, CultureInfo.InvariantCulture, out var number) && number > 0
            ? (number, $"{number}{rest}")
            : throw new EditorException($"A level's name starts with its number, as in 12 or 12_1, not \"{name}\".");
    }

    private void selectLoadLevel() => Run(LoadLevel(ReadName()));

    // It goes past LevelManager, whose loading spends a life and weights the colours for the player.
    private Routine LoadLevel((int Number, string Name) file)
    {
        Say($"Loading lv{file.Name}.txt ...");
        yield return Wait.Seconds(LoadDelay);
        WebRequest? download = null;
        if (DataManager.isLocalDataLeve && !File.Exists(SavedPath(file.Name)))
        {
            download = WebRequest.Get($"{DataManager.Net_Address}/{LevelFile.PathOf(file.Name)}.txt");
            yield return download.Finished;
        }
        try
        {
            var text = download switch
            {
                null => Assets.TryText(LevelFile.PathOf(file.Name)) ?? throw new IOException("the file is missing"),
                { Error: { } error } => throw new IOException(error),
                _ => download.Text,
            };
            Show(LevelFile.ParseDraft(text, DataManager.Instance.BoardTables));
            MakeCurrent(file, text);
            if (IsPlayable(text, "Loaded, but it cannot be played yet"))
                Say($"Loaded lv{file.Name}.txt.");
        }
        catch (Exception failure) when (failure is LevelFormatException or IOException or UnauthorizedAccessException)
        {
            Say($"Cannot load lv{file.Name}.txt: {failure.Message}", isFault: true);
        }
    }

    private void Show(LevelDefinition loaded)
    {
        ReplaceGrid(loaded.Size).Show(loaded);
        (move.Text, IPandaScore.Text, hasTutorial) = ($"{loaded.Moves}", $"{loaded.PandaScore}", loaded.HasTutorial);
        (Iscore1.Text, Iscore2.Text, Iscore3.Text) = ($"{loaded.StarScores[0]}", $"{loaded.StarScores[1]}", $"{loaded.StarScores[2]}");
        leveldropdown.Value = LevelKind.IndexOf(loaded);
        goals.Load(Kind, loaded);
        changeLevelType();
    }

    private void MakeCurrent((int Number, string Name) file, string text)
    {
        DataManager.iSelectNowLv = file.Number;
        LevelManager.Instance.Edited = (DataManager.iSelectNowLv, file.Name);
        (level.Text, currentText) = (file.Name, text);
    }

    /// <summary>Unfinished work is saved too, with a warning.</summary>
    /// <returns>Whether the game takes the saved level.</returns>
    private bool SaveLevel()
    {
        var file = ReadName();
        var text = LevelWriter.Write(ReadLevel(file.Name));
        try
        {
            FileManager.Instance.SaveUserData($"lv{file.Name}.txt", text, FileManager.Instance.LevelFolder);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Say($"Not saved: {failure.Message}", isFault: true);
            return false;
        }
        MakeCurrent(file, text);
        Say($"Saved {SavedPath(file.Name)}");
        return IsPlayable(text, "Saved, but it cannot be played yet");
    }

    private LevelDefinition ReadLevel(string name)
    {
        if (IPandaScore.Number("The panda score") == 1)
            IPandaScore.Text = $"{UsualPandaScore}";
        return new LevelDefinition(RequireGrid().ToCells())
        {
            LevelName = name,
            HasTutorial = hasTutorial,
            Type = Kind.Type,
            // A level without a move is lost before it starts, and the game passes over its file.
            Moves = move.Number("Moves", least: 1),
            StarScores =
                [Iscore1.Number("The one-star score"), Iscore2.Number("The two-star score"), Iscore3.Number("The three-star score")],
            PandaScore = IPandaScore.Number("The panda score"),
            SpawnList = goals.mubiaoArray.Read(),
            LeftoverMoveSpecials = LevelDefinition.UsualLeftoverSpecials,
            Goals = goals.ReadGoals(Kind),
            Animals = goals.ReadAnimals(Kind),
            Wolf = Kind.Type == LevelsType.WOLF ? goals.Wolf.Read() : WolfDefinition.None,
        };
    }

    private void SaveLevelPlay()
    {
        if (SaveLevel())
            PlayLevel();
    }

    private void PlayLevel()
    {
        if (!isLeaving)
            Run(SaveLevelPlay1());
    }

    /// <summary>Leaves for the board after a moment, if the level can be played.</summary>
    private Routine SaveLevelPlay1()
    {
        isLeaving = true;
        Say($"Starting lv{LevelManager.FileName(DataManager.iSelectNowLv)}.txt ...");
        yield return Wait.Seconds(PlayDelay);
        isLeaving = CanPlay();
        if (isLeaving)
            SceneManager.Instance.ChangeScene(EnumSceneType.GameScene);
    }

    // The board scene would answer a bad level by going to the map, and the work on the grid would be lost.
    private bool CanPlay()
    {
        var text = currentText ?? Assets.TryText(LevelFile.PathOf(LevelManager.FileName(DataManager.iSelectNowLv)));
        if (!IsPlayable(text, "Cannot play it"))
            return false;

        // No start panel checks the lives on this road, and a designer who has run out must not run into debt.
        var user = UserManager.Instance;
        if (user.getLoveInfinite() == 0)
            user.addPower(user.iCutLove - user.getPower());

        // With a level server, the board scene expects its level to have been fetched already.
        return !DataManager.isLocalDataLeve || LevelManager.Instance.LoadLevelData(true, text);
    }

    /// <summary>If the game would refuse the text, says why after the given words.</summary>
    private bool IsPlayable([NotNullWhen(true)] string? text, string otherwise)
    {
        try
        {
            LevelFile.Parse(text ?? throw new LevelFormatException("the file is missing"), DataManager.Instance.BoardTables);
            return true;
        }
        catch (LevelFormatException fault)
        {
            Say($"{otherwise}: {fault.Message}", isFault: true);
            return false;
        }
    }
}
