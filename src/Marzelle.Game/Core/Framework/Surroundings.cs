namespace Marzelle.Game.Core;

/// <summary>
/// What is around, for code that may run in any scene, as the answer to a purchase or a video does. What stands above this
/// folder is known by the interfaces of <see cref="Above"/>, which the game connects when it boots; the folders above add
/// what is theirs.
/// </summary>
internal static partial class Surroundings
{
    private static Above? above;

    public static bool OnMap => DataManager.Instance.ChangeSceneType == EnumSceneType.LevelScene;

    public static bool OnBoard => DataManager.Instance.ChangeSceneType == EnumSceneType.GameScene;

    /// <summary>The map's display, while it exists.</summary>
    public static IMapScreen? Map => Up.Map();

    public static ILoadingScreen Loading => Up.Loading();

    public static ILevelHolder Level => Up.Level();

    public static IPraiseWords? Praise => Up.Praise();

    public static bool LevelWon => Up.LevelWon();

    public static IPlayerReports Reports => Up.Reports;

    public static T? OpenPanel<T>() where T : class => UI.Instance.OpenPanels.OfType<T>().FirstOrDefault();

    public static void Connect(Above what) => above = what;

    private static Above Up => above ?? throw new InvalidOperationException("The game has not booted.");
}
