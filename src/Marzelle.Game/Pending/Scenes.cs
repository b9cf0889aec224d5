namespace Marzelle.Game.Map;

// core: move the loading scene to Map/, and show the overlay first in SceneManager.ChangeScene. map: the other two.
internal static class PendingScenes
{
    [Scene("MainScene")]
    private static void Title()
    {
        DataManager.Instance.LocalStaticLoadData();
        SceneManager.Instance.InitSceneInfo();
        DataManager.Instance.LoadLanguage();
        SoundController.Create();
        MusicController.Create();
        Kit.SceneCanvas();
    }

    [Scene("LevelScene")]
    private static void Map() => Kit.SceneCanvas();

    [Scene(SceneManager.LoadingSceneName)]
    private static void Loading() => Kit.SceneCanvas().After(0.1f, () =>
    {
        UI.Instance.ClearUI();
        Stage.Current.LoadScene(SceneManager.Instance.GetSceneName(DataManager.Instance.ChangeSceneType)!);
    });
}
