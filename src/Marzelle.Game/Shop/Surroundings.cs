namespace Marzelle.Game.Shop;

/// <summary>What is around when something is granted. A purchase or a video may return in any scene, so each may be absent.</summary>
internal static class Surroundings
{
    public static bool OnMap => DataManager.Instance.ChangeSceneType == EnumSceneType.LevelScene;

    public static bool OnBoard => DataManager.Instance.ChangeSceneType == EnumSceneType.GameScene;

    public static GamePanelUI? Hud => GamePanelUI.action.Exists() ? GamePanelUI.action : null;

    public static PassLevel? Referee => PassLevel.action.Exists() ? PassLevel.action : null;

    public static T? OpenPanel<T>() where T : BasePanel => UI.Instance.OpenPanels.OfType<T>().FirstOrDefault();

    public static void ShowRewards(IReadOnlyList<ProductItem> items, Node? over = null)
    {
        if (items.Count > 0)
            BaseUIAnimation.action.ShowProp([.. items.Select(item => item.Code)], [.. items.Select(item => item.Count)], over);
    }
}
