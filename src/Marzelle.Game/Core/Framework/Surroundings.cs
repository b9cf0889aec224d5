namespace Marzelle.Game.Core;

/// <summary>
/// What is around, for code that may run in any scene, as the answer to a purchase or a video does. The map and the loading
/// overlay stand above this folder, so they are known by the interfaces that it declares, and the game connects them at boot.
/// The folders above add what is theirs.
/// </summary>
internal static partial class Surroundings
{
    private static Func<IMapScreen?>? findMap;
    private static Func<ILoadingScreen>? findLoading;

    public static bool OnMap => DataManager.Instance.ChangeSceneType == EnumSceneType.LevelScene;

    public static bool OnBoard => DataManager.Instance.ChangeSceneType == EnumSceneType.GameScene;

    /// <summary>The map's display, while it exists.</summary>
    public static IMapScreen? Map => findMap?.Invoke();

    /// <summary>The loading overlay, which is made at the first start and never destroyed.</summary>
    public static ILoadingScreen Loading => (findLoading ?? throw new InvalidOperationException("Nothing shows the loading."))();

    public static T? OpenPanel<T>() where T : BasePanel => UI.Instance.OpenPanels.OfType<T>().FirstOrDefault();

    public static void Connect(Func<IMapScreen?> map, Func<ILoadingScreen> loading) => (findMap, findLoading) = (map, loading);
}
