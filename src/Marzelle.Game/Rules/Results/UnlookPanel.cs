using Marzelle.Game.Core;

namespace Marzelle.Game.Rules;

public sealed class UnlookPanelDetail
{
    public Rig SkillBox_ui_box_panelObj_Rig { get; init; } = null!;
    public Node Prize_Node { get; init; } = null!;
    public Image SkillImg_Image { get; init; } = null!;
    public Label Remark_Text { get; init; } = null!;
    public Node S_ClaimButton_Node { get; init; } = null!;
}

public abstract class UnlookPanelBase : BoundPanel<UnlookPanelDetail>
{
    protected override void Layout(Node root)
    {
        root.Text("Title", Texts.Get("Unlook_Title"), TextStyles.Golden.Sized(72), 0, 440, 640);
        var prize = root.Child("Prize", 0, 190);
        prize.Rays(0, 0, 640);
        prize.Picture("SkillImg", null, 0, 0, 369, 260);
        root.Rig("SkillBox_ui_box_panelObj", SharedRigs.Gift, 0, -70, 1.3f);
        root.Text("Remark", "", TextStyles.Light.Sized(36), 0, -275, 580, 100);
        root.Button("S_ClaimButton", Texts.Get("ClaimBtn"), Tone.Green, 0, -395).NameCaption("btnText");
    }
}

/// <summary>Presents a booster that a win has unlocked. The win board waits until it has been claimed.</summary>
public sealed class UnlookPanel : UnlookPanelBase
{
    public const string BoxOpens = "add";

    /// <summary>The event of <see cref="BoxOpens"/> at which the lid is off.</summary>
    public const string BoxOpened = "use";

    private const float Flight = 0.8f;

    /// <summary>The booster's reward code.</summary>
    private int index;

    public static string RemarkKey(int rewardCode) => BoosterInfo.UnlockedRemarkKeyOf(rewardCode);

    protected override void InitUI()
    {
        SoundController.Sound.MustExist().playNow(Sfx.Reward);
        index = DataManager.Instance.FreeDropsID;
        detail.S_ClaimButton_Node.Active = detail.Prize_Node.Active = false;
        detail.SkillBox_ui_box_panelObj_Rig.Play(BoxOpens).On(BoxOpened, AnimationState_Event);
    }

    private static void Unskill(int index)
    {
        Screens.Hud.UnlockBooster(index);
        PassLevel.action.MustExist().PlayWinAnim();
    }

    /// <summary>The lid is off: shows the booster and the button that claims it.</summary>
    private void AnimationState_Event()
    {
        detail.SkillImg_Image.Source = RewardTypeCode.Icon(index);
        detail.Remark_Text.Text = Texts.Get(RemarkKey(index));
        detail.S_ClaimButton_Node.Active = detail.Prize_Node.Active = true;
        detail.Prize_Node.Scale = default;
        detail.Prize_Node.ScaleTo(1, 0.4f).Ease(Ease.OutBack);
    }

    internal void OnS_ClaimButton()
    {
        // The icon outlives the panel, so it moves to the canvas for its flight.
        var (icon, canvas) = (detail.SkillImg_Image.Node, Node.Parent!);
        var from = icon.ScreenPosition;
        icon.SetParent(canvas);
        (icon.ScreenPosition, icon.Order) = (from, DrawOrder.OverPanel);
        var button = Screens.Hud.ButtonNodeOf(BoosterInfo.OfRewardCode(index)!.Kind);
        icon.ScaleTo(0.35f, Flight).Ease(Ease.InSine);
        icon.MoveTo(canvas.ScreenToLocal(button.ScreenPosition), Flight).Ease(Ease.InSine).Then(icon.Destroy).Then(() => Unskill(index));
        Close();
    }
}
