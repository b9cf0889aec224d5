using Marzelle.Game.LevelUi;
using Marzelle.Game.Rules;

namespace Marzelle.Game.Core;

/// <summary>What is around, for code that may run in any scene, as the answer to a purchase or a video does.</summary>
internal static class Surroundings
{
    public static bool OnMap => DataManager.Instance.ChangeSceneType == EnumSceneType.LevelScene;

    public static bool OnBoard => DataManager.Instance.ChangeSceneType == EnumSceneType.GameScene;

    public static GamePanelUI? Hud => GamePanelUI.action;

    public static PassLevel? Referee => PassLevel.action;

    public static T? OpenPanel<T>() where T : BasePanel => UI.Instance.OpenPanels.OfType<T>().FirstOrDefault();
}
