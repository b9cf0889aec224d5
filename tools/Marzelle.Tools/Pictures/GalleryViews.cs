using Marzelle.Game.Core;

namespace Marzelle.Tools;

/// <summary>
/// Marks a <c>static void Name(Driver game)</c> that brings the game to the view of that name. It is internal rather than
/// private, since only reflection calls it and the build would take it for unused code.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class ViewAttribute : Attribute;

/// <summary>How to bring the game to each view of the gallery. A panel without a view of its own is opened over the map.</summary>
internal static partial class GalleryViews
{
    /// <summary>A player some way into the game, with most features open.</summary>
    private const string Veteran = """
        set DB_iNowPassLevelID 32
        set db_gold 480
        set DB_Anewuser 1
        """;

    public static IEnumerable<(string Name, Action<Driver> Script)> All
    {
        get
        {
            var own = typeof(GalleryViews).GetMethods(System.Reflection.BindingFlags.Static | System.Reflection.BindingFlags.NonPublic)
                .Where(method => method.IsDefined(typeof(ViewAttribute), false))
                .Select(method => (method.Name, method.CreateDelegate<Action<Driver>>()));
            var panels = Enum.GetValues<UIPanelType>().Where(kind => kind is not (UIPanelType.Shop or UIPanelType.Lose))
                .Select(kind => (Name: kind.ToString(), (Action<Driver>)(game => OverTheMap(game, kind))));
            return own.Concat(panels).DistinctBy(view => view.Name);
        }
    }

    [View]
    internal static void MainScene(Driver game) => game.Run(Veteran).Wait(5);

    [View]
    internal static void LevelScene(Driver game)
    {
        game.Run(Veteran).GoTo(EnumSceneType.LevelScene);
        game.Wait(3);
        game.ClosePopUps();
        game.Wait(1);
    }

    private static void OverTheMap(Driver game, UIPanelType kind)
    {
        LevelScene(game);
        Show(game, kind);
    }

    private static void Show(Driver game, UIPanelType kind)
    {
        game.Open(kind);
        game.UntilPanel(kind);
        game.Wait(0.5f);
    }
}
