/*
 * Runs the daily sign-in screen, where one gift a day is claimed and may be paid again for a
 * watched video. SignLadder holds the stored state and decides which day today is; the panel draws
 * seven tiles from it and pays from the matching row of dDataSign. A claim goes from the Continue
 * button through a short delay to ClickSign, which marks the day, pays it and switches to the
 * claimed view. The video's callback later pays the same row again.
 */
using Marzelle.Game.Core;
using Marzelle.Game.Services;
using Marzelle.Game.Shop;

namespace Marzelle.Game.Rewards;

public sealed class SignPanelDetail
{
    public Label Remark_Text { get; init; } = null!;
    public Button Continue_Button_Button { get; init; } = null!;
    public Node AdFree_Button_Node { get; init; } = null!;
}

public abstract class SignPanelBase : BoundPanel<SignPanelDetail>
{
    protected IReadOnlyList<DayTile> Tiles { get; private set; } = [];

    protected override void Layout(Node root)
    {
        var bg = root.Frame(Texts.Get("Sign_Title"), 672, 1010);
        bg.Text("Remark", "", TextStyles.Body.Sized(30), 0, 380, 540, 80);
        Tiles = DayTile.Week(bg.Child("SignObl"), DataManager.Instance.dDataSign, top: 226);
        bg.Button("Continue_Button", Texts.Get("ClaimBtn"), Tone.Green, 0, -372, 340);
        bg.Button("AdFree_Button", Texts.Get("Reward_Again"), Tone.Orange, 0, -372, 400, icon: Icons.Video);
    }
}

/// <summary>The daily sign-in: a gift a day up a ladder of seven, and the same again for a video.</summary>
public sealed class SignPanel : SignPanelBase, ISignVideo
{
    private const float PayerCloseDelay = 3;

    private SignLadder ladder = null!;

    /// <summary>Today's gift had been claimed when the panel opened.</summary>
    private bool iNowQiandao;

    private static DataManager Data => DataManager.Instance;

    void ISignVideo.PayForVideo() => SignWatchCallBack();

    /// <summary>Pays today's gift a second time, for a watched video. A gift that has not been claimed is not paid twice.</summary>
    public void SignWatchCallBack()
    {
        if (!ladder.IsClaimedToday)
            return;
        ShowClaimed(offerVideo: false);
        RewardID(EMPropsGetLocaltion.freedailyrewards);
    }

    void ISignVideo.PressClose() => OnS_CloseButton();

    public void OnS_CloseButton()
    {
        AliyunLog.Instance.SystemUsededLog(EMSystemState.closepack, EMSystemType.sign);
        Close();
    }

    protected override void InitUI()
    {
        // Must come first: it may reset the stored count after a missed day, and the drawing below
        // reads that count.
        ladder = SignLadder.InitData();
        iNowQiandao = ladder.IsClaimedToday;
        InitDay();
    }

    private void InitDay()
    {
        foreach (var tile in Tiles.Take(ladder.iNowQiandaoCount))
            tile.Show(DayState.Taken);
        if (ladder.IsClaimedToday)
        {
            // Reopened after a claim: the video is offered only to a non-payer whose video mark
            // for today is not set.
            ShowClaimed(offerVideo: !PayManager.IsPayer && Data.GetDBKey(PrefKeys.SignVideoUsed[ladder.nowTime]) != 1);
            return;
        }
        // Before the claim, Today is one more than the days taken: after three days it is 4, the
        // tile at index 3.
        Tiles[ladder.Today - 1].Show(DayState.Next);
        detail.Remark_Text.Text = Texts.Get("Sign_Remark");
        detail.AdFree_Button_Node.Active = false;
    }

    private void ShowClaimed(bool offerVideo)
    {
        var claim = detail.Continue_Button_Button;
        // Both buttons share one place, so just one is active. The greyed claim button is seen
        // when no video is offered.
        claim.ShowGrey();
        claim.Caption!.Text = Texts.Get("Reward_Claimed");
        (claim.Node.Active, detail.AdFree_Button_Node.Active) = (!offerVideo, offerVideo);
        detail.Remark_Text.Text = Texts.Get(offerVideo ? "Sign_Video" : "Sign_Tomorrow");
        if (offerVideo)
            AliyunLog.Instance.AdsLog(EMADType.video, EMAdLocaltion.freedailyrewards, EMADState.exposure, EMADPlatform.none);
    }

    internal void OnContinue_Button()
    {
        // Holds the state at opening and does not change with a claim; repeated taps are stopped
        // later by TryClaim.
        if (!iNowQiandao)
            Run(Call_UpdateUI(DataManager.btnAnimationTime));
    }

    internal void OnAdFree_Button() => PayManager.pay.MustExist().WatchVideo(VideoPlacement.SignDayFree);

    private Routine Call_UpdateUI(float time)
    {
        yield return Wait.Seconds(time);
        ClickSign();
        yield return Wait.Seconds(PayerCloseDelay);
        if (PayManager.IsPayer)
            Close();
    }

    private void ClickSign()
    {
        if (!ladder.TryClaim())
            return;
        SoundController.Sound.MustExist().playNow(Sfx.Reward7days);
        // TryClaim has run, so Today is now the day just taken. After the seventh the stored count
        // is 0, yet Today reads 7 and picks index 6.
        Tiles[ladder.Today - 1].Take();
        RewardID(EMPropsGetLocaltion.dailyrewards);
        ShowClaimed(offerVideo: !PayManager.IsPayer);
    }

    private void RewardID(EMPropsGetLocaltion source) => Prize.Give(Data.dDataSign[ladder.Today].Prizes, source, Node);
}
