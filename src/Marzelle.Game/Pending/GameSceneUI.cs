/*
 * Builds the level's interface as three components on one canvas node and publishes each through
 * its static action field, which is null until Build has run.
 */
namespace Marzelle.Game.LevelUi;

public static class GameSceneUI
{
    public static void Build()
    {
        // All three components are added before any field is assigned, so code that runs during
        // Add cannot count on these fields.
        var node = Node.Canvas("Interface", DrawOrder.Interface);
        (GameUI.action, GamePanelUI.action, Guide.action) = (node.Add<GameUI>(), node.Add<GamePanelUI>(), node.Add<Guide>());
    }
}

public sealed partial class GameUI : Component
{
    public static GameUI action = null!;
}

public sealed partial class GamePanelUI : Component
{
    public static GamePanelUI action = null!;

    public Node ImgMovesBg => Node;

    protected override void Awake() => BuildBoosters(Node.Child("Bar", 0, -565));
    protected override void Start() => StartBoosters();
    public bool isUseQP() => false;
    /// <summary>
    /// Asks the referee for a resting board first, then refuses while the spoon or the panda is in
    /// use.
    /// </summary>
    public bool CheckUseSkill() => PassLevel.action.isCanUseSkill(true) && !SkillLevel.action.bskill_spoon && !DataManager.isPanda;
    public void SetMovesView(int imovie, float dtime = 0) { }
    public void UpdateScoreprogressUI(int iStar, float iProgress) { }
}
