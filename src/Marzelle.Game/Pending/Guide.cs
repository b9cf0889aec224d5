/*
 * Acts as a guide that never interferes: every swap is allowed, and the list of guided cells is
 * empty, not null.
 */
namespace Marzelle.Game.LevelUi;

public sealed partial class Guide : Component
{
    public static Guide action = null!;

    public bool isOpenGuide { get; set; }
    public IReadOnlyList<GridPos> GuideObj { get; } = [];

    public bool AllowsSwap(GridPos a, GridPos b) => true;
    public bool ClickPanda => false;
    public bool GET_PANDASKILL() => false;
    public void ActionNext() { }
    public void SwapMade() { }
}
