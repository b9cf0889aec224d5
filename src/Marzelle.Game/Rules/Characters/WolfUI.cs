using Marzelle.Game.Core;

namespace Marzelle.Game.Rules;

/// <summary>The wolf's hit-point bar, with the pieces that hurt it. The wolf falls when the bar has run empty.</summary>
public sealed class WolfUI(IReadOnlyList<string?> goalPictures) : Component
{
    private const float SecondsPerPercent = 0.03f;
    private const float IconSpacing = 56;

    /// <summary>Where the bar and the tray of pieces under it both end.</summary>
    private const float RightEdge = 1.28f;

    private Image wolfBlood = null!;
    private Label txtwolfBlood = null!;
    private bool isUpdateSwtich;

    /// <summary>The share of hit points left, towards which the bar drains.</summary>
    private float f_Now_blood = 1;

    public static WolfUI? action { get => field.Exists() ? field : null; private set; }

    /// <summary>The fill as drawn, in whole hundredths.</summary>
    public int f_aspirine { get; private set; } = 100;

    /// <summary>Notes the damage; the bar shows it once the icon has hit.</summary>
    public void SetBlood(int power, float fBlood) => f_Now_blood = power > 0 ? fBlood : 0;

    public void UpdateBlood() => isUpdateSwtich = true;

    /// <summary>Lifts the bar out of the tutorial's shade.</summary>
    public void GuideEnhanceSprite() => Node.Order = DrawOrder.Lifted;

    public void GuideRestoreSprite() => Node.Order = null;

    protected override void Awake()
    {
        action = this;
        var width = goalPictures.Count * IconSpacing + 24;
        var tray = Node.Picture("Goals", "Img/Props/boss_goals", RightEdge - width / 2 / Camera.PixelsPerUnit, -0.6f, width, 72).Node;
        foreach (var (i, picture) in goalPictures.Index())
            tray.Picture("lWolf", picture, (i - (goalPictures.Count - 1) / 2f) * IconSpacing / Camera.PixelsPerUnit, 0, 54);
        var bar = Node.Picture("bloodImage", "Img/Props/boss_bar").Node;
        wolfBlood = bar.Picture("wolfBlood", "Img/Props/boss_bar_fill", 0.26f);
        txtwolfBlood = bar.Text("txtwolfBlood", "100%", TextStyles.Heading.Sized(26), 0.26f, 0.01f, 160);
        Run(Drain());
    }

    private Routine Drain()
    {
        while (f_aspirine > 0)
        {
            yield return Wait.Seconds(SecondsPerPercent);
            if (!isUpdateSwtich)
                continue;
            // A wolf that lives keeps its last hundredth, however little that stands for.
            var goal = Math.Max(1, (int)(f_Now_blood * 100));
            txtwolfBlood.Text = $"{goal}%";
            if (f_aspirine > goal || f_Now_blood == 0)
                wolfBlood.Fill = --f_aspirine / 100f;
            else
                isUpdateSwtich = false;
        }
        PassLevel.action.MustExist().Sprite_boss_finishSpriteNumberLang();
        Node.Destroy();
    }
}
