/*
 * Draws the level chest's button and switches it between filling and full. The constructor builds
 * every part once, and InitlevelBoxPanel then only sets their state from PlayerDataManager, so it
 * can be called as often as needed.
 */
using Marzelle.Game.Core;
using Marzelle.Game.Rules;

namespace Marzelle.Game.Map;

/// <summary>The chest in the map's corner, with the levels won towards it.</summary>
internal sealed class LevelChestButton
{
    private readonly Node button, rays, m_levelBoxOpen;
    private readonly Rig fx_icon_baoxiang;
    private readonly ProgressBar m_sliderLevelBox;

    public LevelChestButton(Node parent, Action handler)
    {
        button = parent.PictureButton("BtnLevelBox", null, 276, -544, 140, 150).OnTap(handler).Node;
        button.Add(new Rectangle(new Vector2(156, 176)) { Color = MapKit.Rail, CornerRadius = 34 });
        rays = button.Rays(0, 14, 230);
        fx_icon_baoxiang = button.Rig(nameof(fx_icon_baoxiang), SharedRigs.Chest, 0, 18, 0.52f);
        m_sliderLevelBox = button.Bar("Slider", "gold", 0, -54, 136);
        m_levelBoxOpen = button.Picture("OpenIcon", UiPictures.ButtonGreen, 0, -54, 136, 48).Node;
        m_levelBoxOpen.Text("OpenInfo", Texts.Get("Map_Open"), TextStyles.Heading.Sized(26), 0, 4, 110);
    }

    /// <summary>Shows the chest as it is now.</summary>
    public void InitlevelBoxPanel()
    {
        var lobby = PlayerDataManager.Instance;
        // Despite its name, the claimed count serves as the goal: 7 won of 10 shows the bar, and
        // 10 of 10 shows the full chest.
        var (won, needed) = (lobby.LevelBoxLevelCount, lobby.LevelBoxClaimedLevelCount);
        var isFull = won >= needed;
        button.Active = lobby.IsLevelBoxEnable;
        (rays.Active, m_levelBoxOpen.Active, m_sliderLevelBox.Node.Active) = (isFull, isFull, !isFull);
        ChestIcon.ShowProgress(m_sliderLevelBox, won, needed);
        fx_icon_baoxiang.SetBool(isFull ? SharedRigs.ChestFull : SharedRigs.ChestFilling, true);
    }
}
