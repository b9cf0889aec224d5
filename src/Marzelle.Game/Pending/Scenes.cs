namespace Marzelle.Game.Map;

// map: the title calls GameControllerStart.Run() first, and the map hides the overlay.
internal static class PendingScenes
{
    [Scene("MainScene")]
    private static void Title()
    {
        GameControllerStart.Run();
        Kit.SceneCanvas();
    }

    [Scene("LevelScene")]
    private static void Map()
    {
        Kit.SceneCanvas();
        LoadingSceneUI.action.HideLoadingSceneUI();
    }
}
