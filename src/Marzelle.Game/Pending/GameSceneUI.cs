namespace Marzelle.Game.LevelUi;

public static class GameSceneUI
{
    public static void Build()
    {
        var node = new Node("Interface");
        (GameUI.action, GamePanelUI.action, Guide.action) = (node.Add<GameUI>(), node.Add<GamePanelUI>(), node.Add<Guide>());
    }
}

public sealed partial class GameUI : Component
{
    public static GameUI action = null!;

    public void CloseBgFrozen(bool isGuide) { }
}

public sealed partial class GamePanelUI : Component
{
    public static GamePanelUI action = null!;

    public void SetMovesView(int imovie, float dtime = 0) { }
    public void UpdateScoreprogressUI(int iStar, float iProgress) { }
}
