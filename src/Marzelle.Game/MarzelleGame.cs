using Marzelle.Game.Board;
using Marzelle.Game.Core;
using Marzelle.Game.DevTools;
using Marzelle.Game.Map;
using Marzelle.Game.Rules;
using Marzelle.Game.Services;
using Marzelle.Game.Shop;

namespace Marzelle.Game;

/// <summary>The game's entry point, for whoever has made a stage for it.</summary>
public static class MarzelleGame
{
    /// <summary>Every scene and template of the game. A panel is its own template.</summary>
    public static Catalog Catalog { get; } = BuildCatalog();

    /// <summary>
    /// Starts the game and asks for the title scene. The stage must name this assembly in <see cref="StageOptions.StaticsOf"/>, so
    /// that it has forgotten any earlier game of the process.
    /// </summary>
    /// <param name="ownAssets">The asset folder that the level editor saves into.</param>
    public static void Boot(GameSettings settings, SaveRecovery recovery, IOutsideServices outside, string ownAssets)
    {
        Surroundings.Connect(Wiring.Above());
        Links.Connect(Wiring.Board());
        Screens.Connect(Wiring.Rules());
        Served.Connect(Wiring.Services());
        Storefront.Connect(Wiring.Shop());
        GameControllerStart.Connect(DebugManager.Create);
        StoredRanges.Enforce(Stage.Current.Preferences);
        GameSettings.Current = settings;
        Outside.Services = outside;
        FileManager.Instance.DataFolder = ownAssets;
        DataManager.LanguageTp = settings.Language;
        DataManager.Instance.LocalStaticLoadData();
        DataManager.Instance.LoadLanguage();
        UI.PanelPaths();
        SaveNotice.Create(recovery);
        Stage.Current.LoadScene("MainScene");
    }

    private static Catalog BuildCatalog()
    {
        var assembly = typeof(MarzelleGame).Assembly;
        var catalog = Catalog.Of(assembly);
        foreach (var type in assembly.GetTypes().Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(BasePanel))))
        {
            catalog.Templates[$"Prefabs/Panels/{type.Name}"] = parent =>
                new Node(type.Name, parent) { Order = DrawOrder.Panel }.Add((BasePanel)Activator.CreateInstance(type)!).Node;
        }
        return catalog;
    }
}
