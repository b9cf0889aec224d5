using Marzelle.Game.Board;
using Marzelle.Game.Core;

namespace Marzelle.Game.Rules;

/// <summary>What dims everything but the board while a booster or the panda waits for the player, and says what to do.</summary>
public sealed class SkillBg : Component
{
    private const float FadeSeconds = 0.5f;
    private const float IconPopSeconds = 0.7f;
    private const float RefusalNudge = 1.12f;

    /// <summary>The board's frame, in pixels beyond its cells.</summary>
    private const float FrameWidth = 14;

    private const float CardY = 452;

    /// <summary>The masks above, behind and below the board.</summary>
    private Node maskBg = null!, SkillMaskBg = null!, _img_buttom = null!;

    private Node game_remark = null!;
    private Node speaker = null!;
    private Label SKILLREMARK = null!;

    public static SkillBg? action { get => field.Exists() ? field : null; private set; }

    public void OpenSkill()
    {
        var halfCell = DataManager.CandySzie * Camera.PixelsPerUnit / 2 + FrameWidth;
        var (top, bottom) = (MathF.Round(RowY(LiveBoard.Size.height - 1) + halfCell), MathF.Round(RowY(0) - halfCell));
        Span(maskBg, top, Screen.Centre.Y);
        Span(SkillMaskBg, bottom, top);
        Span(_img_buttom, -Screen.Centre.Y, bottom);
        maskBg.Get<Hotspot>().Size = maskBg.Get<Rectangle>().Size;
        Node.Active = true;
    }

    public void CloseSkill()
    {
        speaker.Clear();
        game_remark.Active = Node.Active = false;
    }

    public void ShowSkillIcon(Put_SkillType kind)
    {
        speaker.Rays(0, 0, 300);
        var booster = BoosterInfo.Of(kind)!;
        var icon = speaker.PictureButton(booster.Board!.AimIcon, booster.Picture, 0, 0, 270, 190);
        icon.Size = new Vector2(icon.Size.Y);
        icon.Pressed += SkillLevel.action.MustExist()._CloseSKill;
        // The icon is the booster's way back into its button, so the back key presses it as a panel's cross.
        icon.Node.Add<ClosesOnBack>();
        OpenSkillIcon(icon.Node);
        Say(booster.AimRemarkKey);
    }

    public void ShowPanda()
    {
        var panda = speaker.Rig("player_panda", SharedRigs.Panda, 0, -125);
        panda.PlayThenIdle(SharedRigs.PandaEnters);
        Say("PANDASKILLREMARK");
    }

    protected override void Awake()
    {
        action = this;
        SkillMaskBg = AddMask(nameof(SkillMaskBg));
        SkillMaskBg.Order = DrawOrder.Board - 1;
        _img_buttom = AddMask(nameof(_img_buttom));
        maskBg = AddMask(nameof(maskBg));
        maskBg.Add(new Hotspot(default)).Clicked += () => SkillLevel.action.MustExist().CloseSkill();
        game_remark = Node.Picture(nameof(game_remark), UiPictures.Bubble, 106, CardY, 440, 170).Node;
        game_remark.Picture("Tail", "Img/Ui/bubble_tail", -224, 0).Node.Rotation = -90;
        SKILLREMARK = game_remark.Text(nameof(SKILLREMARK), "", TextStyles.Body, 0, 2, 390, 130);
        speaker = Node.Child("Speaker", -240, CardY);
        CloseSkill();
    }

    /// <summary>Says why the booster is still in hand, with a nudge of the bubble that draws the eye to it.</summary>
    public void SayRefused(string key)
    {
        Say(key);
        game_remark.KillTweens();
        game_remark.Scale = new Vector2(RefusalNudge);
        game_remark.ScaleTo(1, IconPopSeconds / 2).Ease(Ease.OutBack);
    }

    private void Say(string key)
    {
        SKILLREMARK.Text = Texts.Get(key);
        game_remark.Active = true;
    }

    private static void OpenSkillIcon(Node skillObj)
    {
        skillObj.Scale = Vector2.Zero;
        skillObj.ScaleTo(1, IconPopSeconds).Ease(Ease.OutBounce);
        SoundController.Sound.MustExist().playNow(Sfx.ItemUse);
    }

    private Node AddMask(string name) => Node.Child(name).Add(new Rectangle(default) { Color = Palette.Shade }).Node;

    private float RowY(int row) =>
        Node.ScreenToLocal(CandySpawner.spawn.MustExist().CandyParent.LocalToScreen(new GridPos(row, 0).Local)).Y;

    private static void Span(Node mask, float bottom, float top)
    {
        mask.Y = (bottom + top) / 2;
        mask.Get<Rectangle>().Size = new Vector2(Screen.Width, top - bottom);
        mask.KillTweens();
        mask.Alpha = 0;
        mask.FadeTo(1, FadeSeconds);
    }
}
