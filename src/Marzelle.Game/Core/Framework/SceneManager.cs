namespace Marzelle.Game.Core;

public enum EnumSceneType { None, StartGame, MainScene, LevelScene, GameScene, LevelEditor }

/// <summary>Changes scenes, always by way of the loading scene.</summary>
public sealed class SceneManager : Singleton<SceneManager>
{
    public const string LoadingSceneName = "LoadingScene";

    private readonly Dictionary<EnumSceneType, string> dicSceneInfos = [];

    public void InitSceneInfo()
    {
        RegisterScene(EnumSceneType.MainScene, "MainScene");
        RegisterScene(EnumSceneType.LevelScene, "LevelScene");
        RegisterScene(EnumSceneType.GameScene, "GameScene");
        RegisterScene(EnumSceneType.LevelEditor, "LevelEditor");
    }

    public string? GetSceneName(EnumSceneType scene)
    {
        if (!dicSceneInfos.TryGetValue(scene, out var name))
            Log.Error($"This Scene is not register! ID: {scene}");
        return name;
    }

    public void ChangeScene(EnumSceneType scene)
    {
        Surroundings.Loading.Show();
        UIManager.Instance.CloseUIAll();
        // A map that is left while it scrolls must not keep the next scene's interface from opening.
        DataManager.Instance.bLevelMoveing = false;
        DataManager.Instance.ChangeSceneType = scene;
        Stage.Current.LoadScene(LoadingSceneName);
    }

    private void RegisterScene(EnumSceneType _sceneID, string _sceneName) => dicSceneInfos.TryAdd(_sceneID, _sceneName);
}
