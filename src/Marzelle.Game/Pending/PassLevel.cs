namespace Marzelle.Game.Rules;

public sealed partial class PassLevel : Component
{
    public static PassLevel action = null!;
    public static bool isWinFlag;
    public static bool isLevelStart;

    public bool isRestChange { get; set; }

    public bool isCanUseSkill(bool isCheckShake) => !CandySpawner.spawn.Any(piece => piece.candy.State != CandyState.NONE);
    public void ResetNowbCheckTipTime() { }
    public void RemoveTarget(Vector2 pos, int row, int col, string key, CandyObj? piece) { }
    public void refreshTarget(int num) { }
    public List<GridPos> GetSwitchSkillPos_White_List2() => [];
    public List<GridPos> GetSwitchSkillPos_White_List3() => [];
}
