namespace Marzelle.Game.Core;

/// <summary>Tells the player when the save was damaged, and for as long as it cannot be written.</summary>
public sealed class SaveNotice(SaveRecovery recovery) : Component
{
    // The two banners may show together, so the second stands below the first.
    private const float FirstBannerY = 500, SecondBannerY = FirstBannerY - 150;

    private Node? notice, failure;

    public static void Create(SaveRecovery recovery)
    {
        var canvas = Node.Canvas(nameof(SaveNotice), DrawOrder.Toast);
        canvas.Persistent = true;
        canvas.Add(new SaveNotice(recovery));
    }

    protected override void Start()
    {
        if (recovery == SaveRecovery.None)
            return;
        var shown = Banner(recovery == SaveRecovery.RestoredFromCopy ? "SaveRestored" : "SaveLost", FirstBannerY);
        shown.CloseButton(310, 50, "SaveNoticeClose").OnClick(shown.Destroy, BtnType.STATIC);
        notice = shown;
    }

    protected override void Update()
    {
        var failing = Stage.Current.Preferences.WriteError != null;
        if (failing)
            failure ??= Banner("SaveFailed", notice.Exists() ? SecondBannerY : FirstBannerY);
        failure?.Active = failing;
    }

    private Node Banner(string textKey, float y)
    {
        var banner = Node.Picture(textKey, UiPictures.CardGold, 0, y, 660, 130).Node;
        banner.Text("Text", Texts.Get(textKey), TextStyles.Body, -10, 2, 560, 100);
        return banner;
    }
}
