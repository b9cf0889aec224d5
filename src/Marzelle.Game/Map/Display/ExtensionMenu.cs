/*
 * Builds a round corner button whose entries slide out to its right over a shade. Awake creates
 * the shade, the entries for the edition and the button itself. Taps on the button or the shade go
 * through OpenBtn, which drops those that come too soon, while a tapped entry calls Unfold
 * directly and then runs its action. Unfold is the one place that changes the open state, and it
 * keeps the shade, input, glyph and animation in step.
 */
using Marzelle.Game.Core;
using Marzelle.Game.Services;

namespace Marzelle.Game.Map;

/// <summary>The button in the map's corner that unfolds mail, friends and settings over a shade.</summary>
public sealed class ExtensionMenu : Component
{
    public const int AboveShade = DrawOrder.Interface + 100;

    /// <summary>
    /// A double tap would otherwise unfold the menu and fold it again at once.
    /// </summary>
    private const int ToggleGapMilliseconds = 500;
    private const float EntryPitch = 132;

    private Node MaskBg = null!, ExtendObj = null!;
    private Image glyph = null!;
    /// <summary>
    /// Starts one full gap in the past, so a tap at clock time 0 already passes: 0 - (-500) &gt;=
    /// 500.
    /// </summary>
    private long toggledAt = -ToggleGapMilliseconds;
    private bool bLevelOpenBtn;

    protected override void Awake()
    {
        MaskBg = Node.Shade(nameof(MaskBg));
        MaskBg.Active = false;
        MaskBg.Get<Hotspot>().Pressed += OpenBtn;

        var corner = Node.Child("Corner", -292, -566);
        corner.Order = AboveShade;
        ExtendObj = corner.Child(nameof(ExtendObj));
        // Folded entries are only transparent and lie at the button's own place, so they must not
        // take taps until the menu unfolds.
        ExtendObj.TakesInput = false;
        // Both editions use the same node names for the first two entries, with other icons,
        // captions and actions.
        if (InitGame.isChina)
        {
            AddEntry("MessageBtn", "backpack", "SetText2", "Map_Backpack", () => UI.Instance.OpenPanel(UIPanelType.BeiBao));
            AddEntry("InviteBtn", "shop", "SetText3", "Map_Shop", () => UI.Instance.OpenPanel(UIPanelType.BuyChina));
        }
        else
        {
            AddEntry("MessageBtn", "glyph_mail", "SetText2", "Map_Mail", OpenMessageUI);
            AddEntry("InviteBtn", "glyph_friends", "SetText3", "Map_Friend", () => AfterFolding(OpenInvitesUI));
        }
        AddEntry("SettingBtn", "glyph_settings", "SetText4", "Map_Setting", () => AfterFolding(OpenSettingUI));
        glyph = corner.RoundButton("SetBtn", SetBtnSprite(false), Tone.Pink, 0, 0, 108).OnTap(OpenBtn).Node.Find("Icon")!.Get<Image>();
    }

    public bool IsUnfolded => bLevelOpenBtn;

    /// <summary>Folds the menu as its back arrow does.</summary>
    public void Fold()
    {
        // OpenBtn applies the gap here too, so a call within 500 ms of the last toggle leaves the
        // menu unfolded.
        if (bLevelOpenBtn)
            OpenBtn();
    }

    private static string SetBtnSprite(bool open) => open ? "Img/Icons/glyph_back" : "Img/Icons/glyph_menu";

    private static void OpenMessageUI() => UI.Instance.OpenPanel(UIPanelType.Message);

    private static void OpenSettingUI() => UI.Instance.OpenPanel(UIPanelType.Setting);

    private static void OpenInvitesUI()
    {
        var social = FaceBookApi.Action.MustExist();
        if (social.bLoginState())
            social.Invite();
        else
            social.FackBookLogin();
    }

    /// <summary>
    /// Waits for the button animation time before opening, whereas entries that do not use this
    /// open at once.
    /// </summary>
    private void AfterFolding(Action open) => After(DataManager.btnAnimationTime, open);

    private void AddEntry(string name, string icon, string captionName, string textKey, Action open)
    {
        var entry = ExtendObj.Child("Entry");
        entry.Alpha = 0;
        entry.RoundButton(name, $"{Icons.Folder}{icon}", Tone.Blue, 0, 0, 100).OnTap(() =>
        {
            Unfold(false);
            open();
        });
        entry.Text(captionName, Texts.Get(textKey), TextStyles.Heading.Sized(28), 0, 72, EntryPitch - 8);
    }

    private void OpenBtn()
    {
        if (Clock.Milliseconds - toggledAt >= ToggleGapMilliseconds)
            Unfold(!bLevelOpenBtn);
    }

    private void Unfold(bool open)
    {
        toggledAt = Clock.Milliseconds;
        bLevelOpenBtn = MaskBg.Active = ExtendObj.TakesInput = open;
        glyph.Source = SetBtnSprite(open);
        SoundController.Sound.MustExist().playNow(Sfx.ButtonMenuShow);
        MaskBg.Alpha = 0;
        MaskBg.FadeTo(0.8f, 0.2f);
        foreach (var (i, entry) in ExtendObj.Children.Index())
        {
            // A quick change of direction would otherwise leave the earlier slide and fade running
            // against the new ones.
            entry.KillTweens();
            // Creation order decides the place: the three entries unfold to 132, 264 and 396, and
            // fold back to 0.
            entry.MoveXTo(open ? EntryPitch * (i + 1) : 0, 0.25f).Ease(open ? Ease.OutBack : Ease.InQuad);
            entry.FadeTo(open ? 1 : 0, 0.2f);
        }
    }
}
