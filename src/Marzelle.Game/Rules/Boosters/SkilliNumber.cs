using Marzelle.Game.Core;

namespace Marzelle.Game.Rules;

/// <summary>The badge on a booster's button: its stock on red, or a plus sign on green.</summary>
public sealed class SkilliNumber(Put_SkillType type) : Component
{
    private const float Size = 42;
    private const string RedImg = UiPictures.BadgeRed, GreenImg = "Img/Ui/badge_green";

    private Image badge = null!;
    private Label Count = null!;

    /// <summary>Marks a stock of which some will expire.</summary>
    private Node xianshi = null!;

    public void Init()
    {
        SetSkillNumber(UserManager.Instance.GetSkill(type));
        xianshi.Active = UserManager.Instance.GetSkillTimeCount(BoosterInfo.Of(type)!.RewardCode) > 0;
    }

    protected override void Awake()
    {
        badge = Node.Picture("Badge", null, 0, 0, Size);
        Count = Node.Text(nameof(Count), "", TextStyles.Heading.Sized(26), 0, 2, Size - 6);
        xianshi = Node.Picture(nameof(xianshi), Icons.Clock, -62, 2, 36).Node;
        Init();
    }

    private void SetSkillNumber(int iNumber) =>
        (badge.Source, Count.Text) = iNumber > 0 ? (RedImg, $"{iNumber}") : (GreenImg, "+");
}
