/*
 * Lays a grid of developer buttons over the title, each tied to a handler in one table.
 * MainScene.Awake calls Build only when the debug setting is on. The handlers that start play set
 * their language or level first and change the scene last, so that the new scene finds the choice
 * already made.
 */
using Marzelle.Game.Core;
using Marzelle.Game.Services;

namespace Marzelle.Game.Map;

/// <summary>The developer's short cuts on the title, shown with the "debug" setting.</summary>
internal static class TitleTestButtons
{
    private const int Columns = 4;

    public static void Build(Node title)
    {
        (string Name, string Caption, Action Handler)[] buttons =
        [
            ("PlayEngLishGame", "English", () => PlayIn(LanguageType.English)),
            ("PlayFantiGame", "Chinese", () => PlayIn(LanguageType.Traditional_Chinese)),
            ("PlayablGame", "Arabic", () => PlayIn(LanguageType.abl)),
            ("PlayJapaneseGame", "Japanese", () => PlayIn(LanguageType.Japanese)),
            ("PlayKoreanGame", "Korean", () => PlayIn(LanguageType.Korean)),
            ("PlayRussianGame", "Russian", () => PlayIn(LanguageType.Russian)),
            ("PlayGame25", "Level 25", () => PlayLevel(25)),
            ("PlayGamewolf26", "Level 26", () => PlayLevel(26)),
            ("FacebookLogin", "Log in", () => FaceBookApi.Action.MustExist().FackBookLogin()),
            ("LogOut_Facebook", "Log out", () => FaceBookApi.Action.MustExist().FackBookLoginOut()),
            ("FacebookName", "Requests", () => FaceBookMessage.Fetch(LogRequests)),
            ("ClearPush", "Wipe save", ClearPush),
            ("PlayLevelEditor", "Editor", () => SceneManager.Instance.ChangeScene(EnumSceneType.LevelEditor)),
        ];
        // Integer division picks the row and the remainder the column; subtracting 1.5 centres
        // four columns on x = 0. For i = 5 that is column 1, row 1: x = -86, y = 154.
        foreach (var (i, (name, caption, handler)) in buttons.Index())
            title.Button(name, caption, Tone.Orange, (i % Columns - 1.5f) * 172, 220 - i / Columns * 66, 164, 60).OnTap(handler);
    }

    /// <summary>
    /// Sets the language before loading its texts, the same order as in MarzelleGame.Boot. No level
    /// is chosen here, so the selection stays as it was.
    /// </summary>
    private static void PlayIn(LanguageType language)
    {
        DataManager.LanguageTp = language;
        DataManager.Instance.LoadLanguage();
        SceneManager.Instance.ChangeScene(EnumSceneType.GameScene);
    }

    private static void PlayLevel(int level)
    {
        MapController.SelectLevel(level);
        SceneManager.Instance.ChangeScene(EnumSceneType.GameScene);
    }

    /// <summary>
    /// Handed to FaceBookMessage.Fetch as its callback; an empty list logs nothing.
    /// </summary>
    private static void LogRequests(IReadOnlyList<FaceBookMessage> requests)
    {
        foreach (var request in requests)
            Log.Info($"Request from {request.from_id}: {request.message}");
    }

    /// <summary>
    /// Deletes every stored preference, whatever the name suggests.
    /// </summary>
    private static void ClearPush() => Stage.Current.Preferences.DeleteAll();
}
