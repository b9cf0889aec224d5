using Marzelle.Game.Core;

namespace Marzelle.Game.Rules;

/// <summary>A booster on the level-start panel. Choosing it spends nothing: that happens when the level places it.</summary>
public sealed class SkillPlayBtn(BoosterInfo booster) : Component
{
    public const float Size = 130;

    private Image BtnBg = null!;
    private Image SkillImg = null!;
    private Label SkillOpenRemark = null!;
    private SkilliNumber SkillCount = null!;
    private Node SelectImg = null!;

    /// <summary>The choice lives in the game's data alone, so that a redrawn button cannot disagree with it.</summary>
    private ref bool bSelect => ref booster.Chosen!(DataManager.Instance);

    /// <summary>The button of pre-level booster 1, 2 or 3.</summary>
    public static SkillPlayBtn Create(Node parent, string name, int index, float x, float y) =>
        parent.Child(name, x, y).Add(new SkillPlayBtn(BoosterInfo.Of(BoosterInfo.PreLevelKind(index))!));

    /// <summary>Draws the button from the lock, the stock and the choice.</summary>
    public void InitSkill()
    {
        var (locked, chosen) = (booster.IsLocked, bSelect);
        (BtnBg.Source, BtnBg.Grey) = (chosen ? UiPictures.SlotSelected : UiPictures.Slot, locked);
        (SkillImg.Source, SkillImg.Size) = locked
            ? (Icons.Lock, new Vector2(72))
            : (RewardTypeCode.Icon(booster.RewardCode), new Vector2(136, 96));
        SkillOpenRemark.Text = locked ? Texts.Format("SkillOpenRemark", booster.UnlockLevel + 1) : "";
        SelectImg.Active = chosen;
        SkillCount.Node.Active = !locked && !chosen;
        SkillCount.Init();
    }

    protected override void Awake()
    {
        BtnBg = Node.Picture(nameof(BtnBg), null, 0, 0, Size);
        SkillImg = Node.Picture(nameof(SkillImg), null, 0, 1);
        SkillCount = Node.Child(nameof(SkillCount), 44, -42).Add(new SkilliNumber(booster.Kind));
        SelectImg = Node.Picture(nameof(SelectImg), Icons.Tick, 44, -40, 58).Node;
        SkillOpenRemark = Node.Text(nameof(SkillOpenRemark), "", TextStyles.Body with { Size = 24, Wrap = false }, 0, -77, Size + 10);
        Node.Add(new Button(new Vector2(Size))).Clicked += ClickSelect;
        InitSkill();
    }

    private void ClickSelect()
    {
        if (booster.IsLocked)
            return;
        SoundController.Sound.MustExist().playNow(Sfx.Button);
        if (!bSelect && UserManager.Instance.GetSkill(booster.Kind) <= 0)
        {
            DataManager.Instance.OpenBoosterShop(booster.Kind);
            return;
        }

        bSelect = !bSelect;
        InitSkill();
        Node.Scale = new Vector2(0.85f);
        Node.ScaleTo(1, 0.25f).Ease(Ease.OutBack);
    }
}
