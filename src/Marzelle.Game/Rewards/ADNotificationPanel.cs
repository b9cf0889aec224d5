/*
 * Tells the player whether a rewarded video is ready. The base class lays out the panel with the
 * "watch" text, InitUI swaps that text while the video loads, and OnOkButton acts on the same mode
 * number, which DataManager holds and other code must set before the panel opens.
 */
using Marzelle.Game.Core;
using Marzelle.Game.Shop;

namespace Marzelle.Game.Rewards;

public sealed class ADNotificationPanelDetail
{
    public Label Remark_Text { get; init; } = null!;
}

public abstract class ADNotificationPanelBase : BoundPanel<ADNotificationPanelDetail>
{
    protected override void Layout(Node root)
    {
        var bg = root.Frame(Texts.Get("AdNotice_Title"), 580, 620);
        bg.Rays(0, 100, 300);
        bg.Picture("Video", Icons.Video, 0, 100, 190);
        bg.Text("Remark", Texts.Get("AdNotice_Watch"), TextStyles.Body, 0, -66, 440, 90);
        bg.Button("OkButton", Texts.Get("OK"), Tone.Green, 0, -186);
    }
}

/// <summary>Says that the China edition's rewarded video can be watched, or that it is still loading.</summary>
public sealed class ADNotificationPanel : ADNotificationPanelBase, IAdNotice
{
    /// <summary>The values of <see cref="DataManager.ADNotificationNumber"/>.</summary>
    public const int CanBeWatched = DataManager.AdCanBeWatched, StillLoading = DataManager.AdStillLoading;

    private static int Mode => DataManager.Instance.ADNotificationNumber;

    protected override void InitUI()
    {
        if (Mode == StillLoading)
            detail.Remark_Text.Text = Texts.Get("AdNotice_Loading");
    }

    /// <summary>
    /// Reads the mode at the press, not at opening. Loading just closes the panel; on desktop the
    /// reward callback runs directly with no video; elsewhere the advert starts, under "gift" on
    /// the map and "free" off it.
    /// </summary>
    internal void OnOkButton()
    {
        if (Mode == StillLoading)
            Close();
        else if (Mode == CanBeWatched && AppMgr.Device == Device.Desktop)
            PayManager.pay.MustExist().VideoCallBack("free");
        else if (Mode == CanBeWatched)
            PayManager.pay.MustExist().ShowChinaAwardAd(Surroundings.OnMap ? "gift" : "free");
    }
}
