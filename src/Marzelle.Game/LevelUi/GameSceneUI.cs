using Marzelle.Game.Core;

namespace Marzelle.Game.LevelUi;

/// <summary>The root of the board scene's interface. It opens the heads-up display.</summary>
public sealed class GameSceneUI : BaseUI
{
    public override EnumUIType GetUIType() => EnumUIType.GameSceneUI;

    /// <summary>Builds the root with the praise layer and the tutorial.</summary>
    [Template(UIPathDefines.GameSceneUI)]
    public static Node Build(Node? parent = null)
    {
        var root = Node.Canvas(nameof(GameSceneUI), DrawOrder.Interface);
        root.Add<GameSceneUI>();
        root.Child(nameof(GameUI)).Add<GameUI>();
        root.Child(nameof(Guide)).Add<Guide>();
        return root;
    }

    protected override void Start()
    {
        UIManager.Instance.OpenUI(EnumUIType.GamePanelUI);
        DataManager.Instance.bGameingOpenUI = false;
    }
}
