/*
 * Takes calls for the map's interface with empty methods; action starts as null.
 */
namespace Marzelle.Game.Map;

public sealed partial class LevelSceneUI : Component
{
    public static LevelSceneUI? action;

    public void InitUserInfo() { }

    public void ResEn() { }

    public void IEUpdateGold(int iPercentage) { }
}
