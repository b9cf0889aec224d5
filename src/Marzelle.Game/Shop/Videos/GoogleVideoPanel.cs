/*
 * Offers a life for watching a video under the Retryt placement. Layout writes "+1" on the heart,
 * and InitUI may then change the amount shown. The button hands over to PayManager, so nothing is
 * granted here.
 */
using Marzelle.Game.Core;
using Marzelle.Game.Services;

namespace Marzelle.Game.Shop;

public sealed class GoogleVideoPanelDetail
{
    public Label number_Text { get; init; } = null!;
}

public abstract class GoogleVideoPanelBase : BannerPanel<GoogleVideoPanelDetail>
{
    protected override void Layout(Node root)
    {
        var bg = root.Frame(Texts.Get("GOOGLE_VIDEO_TITLE"), 620, 680);
        var heart = bg.Showpiece("Prize", RewardTypeCode.Icon(RewardTypeCode.Lives), 110, raysSize: 320).Node;
        heart.Scale = new Vector2(1.25f);
        heart.Text("number", "+1", TextStyles.Heading.Sized(60), 0, 6, 130);
        bg.Text("Fail_InterFace_Restart2", Texts.Get("GOOGLE_VIDEO_EXPLAIN"), TextStyles.Body, 0, -92, 490, 90);
        bg.Button("Retryt_Button", Texts.Get("GOOGLE_VIDEO_FREE"), Tone.Green, 0, -216, 320, 104, Icons.Video);
    }
}

/// <summary>Offers a life for a video. It stays where it is when another panel opens over it.</summary>
public sealed class GoogleVideoPanel : GoogleVideoPanelBase
{
    public override void OnPauseBase() { }

    public override void OnResumeBase() { }

    protected override void InitUI()
    {
        // The exposure is logged only when isChina is false. When it is true, the heart reads "+5"
        // on the map and keeps "+1" elsewhere.
        if (!InitGame.isChina)
            MoPubSdkMgr.LogVideo(VideoPlacement.Retryt, EMADState.exposure);
        else if (Surroundings.OnMap)
            detail.number_Text.Text = "+5";
    }

    /// <summary>
    /// The same placement as in the exposure log, with "gift" as the separate name for China.
    /// </summary>
    internal void OnRetryt_Button() => PayManager.pay.MustExist().WatchVideo(VideoPlacement.Retryt, chinaPlacement: "gift");
}
