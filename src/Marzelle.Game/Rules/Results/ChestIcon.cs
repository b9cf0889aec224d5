using Marzelle.Game.Core;

namespace Marzelle.Game.Rules;

/// <summary>The level chest in the corner of the win board, with the progress towards it.</summary>
public sealed class ChestIcon
{
    /// <summary>An empty chest still shows this much of its bar.</summary>
    private const float LeastFill = 0.17f;

    private readonly Rig fx_icon_baoxiang;
    private readonly ProgressBar m_sliderLevelChests;
    private readonly Node m_levelChestsOpen;

    public ChestIcon(Node parent, float x, float y)
    {
        Button = parent.PictureButton("m_levelChests", null, x, y, 150, 150);
        fx_icon_baoxiang = Button.Node.Rig("fx_icon_baoxiang", SharedRigs.Chest, 0, 12, 0.48f);
        m_sliderLevelChests = Button.Node.Bar("Slider", "gold", 0, -54, 140);
        m_levelChestsOpen = Button.Node.Picture("OpenIcon", UiPictures.ButtonGreen, 0, -56, 132, 52).Node;
        m_levelChestsOpen.Text("OpenInfo", Texts.Get("Win_OpenChest"), TextStyles.Heading.Sized(26), 0, 3, 104);
    }

    public Button Button { get; }

    public void Show(int levels, int needed)
    {
        var full = levels >= needed;
        fx_icon_baoxiang.Play(full ? SharedRigs.ChestFull : SharedRigs.ChestFilling, loop: true);
        (m_sliderLevelChests.Node.Active, m_levelChestsOpen.Active) = (!full, full);
        ShowProgress(m_sliderLevelChests, levels, needed);
    }

    /// <summary>Shows on a small bar how many of the levels that the chest needs have been won.</summary>
    public static void ShowProgress(ProgressBar bar, int won, int needed) =>
        (bar.Value, bar.Caption.Text) = (float.Lerp(LeastFill, 1, (float)won / needed), $"{won}/{needed}");

    /// <summary>A star flies from the board's stars into the chest.</summary>
    public Tween CatchStar()
    {
        var m_effect = Button.Node.Picture("effect", Icons.Star, -Button.Node.X, -360, 84).Node;
        return m_effect.MoveTo(default, 0.6f).Ease(Ease.OutSine).Then(() =>
        {
            Particles.Burst(GoalEffects.parUI_box_end, Button.Node);
            m_effect.Destroy();
        });
    }
}
