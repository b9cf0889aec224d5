/*
 * Referees a level: it tells whether the board is at rest or shooting, and holds the targets and
 * the shared level flags. Build puts it on a node, publishes it as action and marks the level as
 * started.
 */
namespace Marzelle.Game.Rules;

public sealed partial class PassLevel : Component
{
    public static PassLevel action = null!;
    public static bool isWinFlag;
    public static bool isLevelStart;
    public static int iMoveCount;

    public bool isRestChange { get; set; }
    public bool isWolfSkill { get; set; }
    /// <summary>
    /// Both lists are copied from ObjTarget when this object is made, so the targets must be set
    /// before Build. Being separate lists, one can lose an entry while the other keeps it.
    /// </summary>
    public List<LevelObject> NowTarget { get; } = [.. LevelManager.Instance.ObjTarget];
    public List<LevelObject> AllTarget { get; } = [.. LevelManager.Instance.ObjTarget];

    public static void Build(Node root, Node boardOrigin)
    {
        (action, isLevelStart) = (root.Add<PassLevel>(), true);
    }

    /// <summary>
    /// One piece in any state but NONE is enough to refuse; with no pieces, the loop's state alone
    /// decides.
    /// </summary>
    public bool isCanUseSkill(bool isCheckShake) =>
        GameLogic.action.mGameState == GameState.NONE && !CandySpawner.spawn.Any(piece => piece.candy.State != CandyState.NONE);

    public bool isShooting() => CandySpawner.spawn.Any(p => p.isFSQReady || p.isFSQShooting || p.isJNFSQReady || p.isJNFSQShooting);
    public bool CheckStartMove() => true;
    public bool isTargetCandy(int iCandyType) => false;
    public void StartCheckStalemate(bool bauto) { }
    public void ResetNowbCheckTipTime() { }
    public void RemoveTarget(Vector2 pos, int row, int col, string key, CandyObj? piece) { }
    public void refreshTarget(int num) { }
    public List<GridPos> GetSwitchSkillPos_White_List2() => [];
    public List<GridPos> GetSwitchSkillPos_White_List3() => [];
}
