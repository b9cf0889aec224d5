/*
 * Supplies interface calls for the level's rules, and two panels that time themselves: each waits,
 * sets the flag that reports it is done, then closes.
 */
namespace Marzelle.Game.LevelUi;

public sealed partial class GamePanelUI
{
    public void SetSprite_Num(int ispNumber) { }
    public void _Start() { }
    public void Hide() { }
    public void DescMoves_Img() { }
    public void OpenResultUI() { }
}

public sealed partial class GameUI
{
    /// <summary>
    /// Each call makes another canvas, so call it once per ending.
    /// </summary>
    public void ShowEndShade() => Node.Canvas("EndShade", DrawOrder.Shade).Shade("Shade");
}

public sealed class ReadyGoPanel : BasePanel
{
    protected override void Start() => After(1, () => { PassLevel.isLevelStart = true; Close(); });
}

public sealed class TipWinPanel : BasePanel
{
    protected override void Start() => After(1.5f, () => { LevelManager.Instance.isPlayTipWinUI = true; Close(); });
}

/// <summary>
/// Needs no body to be opened: MarzelleGame.BuildCatalog registers every concrete panel under its
/// type name.
/// </summary>
public sealed class PlayPanel : BasePanel;
