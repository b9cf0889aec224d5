using Marzelle.Game.Core;
using Marzelle.Game.Services;
using Marzelle.Game.Shop;

namespace Marzelle.Game.Rewards;

public sealed class LotteryPanelDetail
{
    public Node S_CloseButton_Node { get; init; } = null!;
    public Button Stop_Button_Button { get; init; } = null!;
    public Node Ad_Button_Node { get; init; } = null!;
    public Node AdFree_Button_Node { get; init; } = null!;
    public Node salemoney4_Node { get; init; } = null!;
    public Node Stand_Node { get; init; } = null!;
    public Node Cooldown_Node { get; init; } = null!;
    public Node Won_Node { get; init; } = null!;
    public Label TimeText_Text { get; init; } = null!;
    public Label TimeUI_Text { get; init; } = null!;
}

public abstract class LotteryPanelBase : BoundPanel<LotteryPanelDetail>
{
    private const float WheelY = 70, ButtonY = -414;

    protected PrizeWheel Wheel { get; private set; } = null!;

    protected static IReadOnlyList<WheelRow> Sectors =>
        [.. Enumerable.Range(1, WheelSectors.Angles.Length).Select(row => DataManager.Instance.dDatazhuanpan[row])];

    protected override void Layout(Node root)
    {
        var bg = root.Child("bg");
        bg.Rays(0, WheelY, 1000);
        bg.Picture("Stand", UiPictures.Panel, 0, -370, 576, 340);
        Wheel = new PrizeWheel(bg, Sectors.Select(sector => sector.Prize), WheelY);
        bg.Ribbon(Texts.Get("Wheel_Title"), 504);
        bg.CloseButton(296, 490);
        bg.Text("TimeUI", "", TextStyles.Subheading.Sized(34), 0, -318, 460);
        bg.Button("AdFree_Button", Texts.Get("Wheel_Free"), Tone.Green, 0, ButtonY, 340);
        bg.Button("Ad_Button", Texts.Get("Wheel_Spin"), Tone.Orange, 0, ButtonY, 340, icon: Icons.Video);
        bg.Button("Stop_Button", Texts.Get("Wheel_Stop"), Tone.Pink, 0, ButtonY, 340);
        bg.Text("salemoney4", Texts.Get("Wheel_UsedUp"), TextStyles.Body, 0, ButtonY + 10, 440, 90);
        var cooldown = bg.Picture("Cooldown", UiPictures.Plate, 10, ButtonY + 4, 300, 76).Node;
        cooldown.Picture("Icon", Icons.Clock, -140, 2, 92);
        cooldown.Text("TimeText", "", TextStyles.Heading, 20, 2, 220);
        bg.Child("Won", 0, ButtonY + 10);
    }
}

/// <summary>The prize wheel. The first spin ever is free and the others cost a video; a panel spins once.</summary>
public sealed class LotteryPanel : LotteryPanelBase, IWheelVideo
{
    private const int CooldownSeconds = 300;
    private const int PayerSpinsPerDay = 3;
    private const int MostSpinsReported = 5;
    private const float CloseDelay = 3;
    private const float WonIconSize = 120, WonIconY = 6, WonRaysSize = 210, WonCaptionRise = 34;

    /// <summary>The words that name the prize: bigger and brighter than the captions that tell the player what to do.</summary>
    private static readonly TextStyle WonStyle = TextStyles.Heading.Sized(46);

    private string sTime = Util.GetNowTime_Day();
    private Phase phase;
    private bool isWatchVideo;

    private enum Phase { CoolingDown, Waiting, Spinning, Stopping, Granted }

    /// <summary>Seconds until the next spin; none or fewer once it is due.</summary>
    public static long CooldownLeft
    {
        get
        {
            var (lastSpin, now) = (Data.GetDBKey(PrefKeys.LastSpinTime), Util.GetNowTime());
            if (lastSpin <= now)
                return lastSpin + CooldownSeconds - now;

            // A spin that lies ahead was made before the clock was set back. It must not hold the wheel for longer than one cooldown.
            Data.SaveDBKey(PrefKeys.LastSpinTime, now);
            return CooldownSeconds;
        }
    }

    private static DataManager Data => DataManager.Instance;

    private static AliyunLog PlayLog => AliyunLog.Instance;

    private EMPropsGetLocaltion Source => isWatchVideo ? EMPropsGetLocaltion.freespin : EMPropsGetLocaltion.spin;

    /// <summary>The wheel may be spun now: its cooldown is over and today's spins are not used up.</summary>
    public static bool IsReady() => CooldownLeft <= 0 && HasSpinsLeft(Util.GetNowTime_Day());

    public static bool HasSpinsLeft(string day) => !PayManager.IsPayer || Data.GetDBKey(PrefKeys.WheelSpins[day]) < PayerSpinsPerDay;

    /// <summary>Pays the prize of a wheel that never came to rest, because its panel went or the game was ended.</summary>
    public static void PayOwedPrize(EMPropsGetLocaltion source)
    {
        if (TakeOwedPrize() is not { } prize)
            return;
        Storefront.SendReward(prize.Code, prize.Count, source);
        Surroundings.Map?.ShowAll();
    }

    void IWheelVideo.SpinForVideo() => ActivateTheLuckyDraw(paidByVideo: true);

    void IWheelVideo.PressClose() => OnS_CloseButton();

    /// <summary>Closes every open panel, unless a drawn prize is still to be paid.</summary>
    public void OnS_CloseButton()
    {
        if (phase != Phase.Stopping)
            UI.Instance.ClosePanel(clearAllUI: true);
    }

    protected override void InitUI()
    {
        ShowOnly(detail.Cooldown_Node, "Wheel_Wait");
        SetLotterTime();
    }

    protected override void OnUpdate()
    {
        SetLotterTime();
        Wheel.KeepLabelsUpright();
    }

    protected override void OnDestroy()
    {
        if (phase == Phase.Stopping)
            PayOwedPrize(Source);
    }

    private static Prize? TakeOwedPrize()
    {
        if (Sectors.ElementAtOrDefault(Data.GetDBKey(PrefKeys.WheelSectorOwed) - 1) is not { } sector)
            return null;
        Data.SaveDBKey(PrefKeys.WheelSectorOwed, 0);
        PlayLog.SystemUsededLog(EMSystemState.reward, EMSystemType.spin);
        if (sector.Prize.Code != RewardTypeCode.RandomBooster)
            return sector.Prize;
        PlayLog.SystemUsededLog(EMSystemState.reward, EMSystemType.spin);
        int[] boosters = [.. BoosterInfo.OnBoard.Select(booster => booster.RewardCode)];
        return sector.Prize with { Code = boosters[Chance.Rules.Range(0, boosters.Length)] };
    }

    private void SetLotterTime()
    {
        if (phase != Phase.CoolingDown)
            return;
        if (CooldownLeft > 0)
            detail.TimeText_Text.Text = Countdown.Hours(CooldownLeft);
        else
            OfferSpin();
    }

    private void OfferSpin()
    {
        (phase, sTime) = (Phase.Waiting, Util.GetNowTime_Day());
        if (!HasSpinsLeft(sTime))
        {
            ShowOnly(detail.salemoney4_Node, "Wheel_Tomorrow");
        }
        else if (Data.GetDBKey(PrefKeys.WheelUsed) == 0)
        {
            ShowOnly(detail.AdFree_Button_Node, "Wheel_First");
        }
        else
        {
            PlayLog.AdsLog(EMADType.video, EMAdLocaltion.freespin, EMADState.exposure, EMADPlatform.MoPub);
            ShowOnly(detail.Ad_Button_Node, "Wheel_Video");
        }
    }

    // The controls share one place under the wheel.
    private void ShowOnly(Node control, string captionKey)
    {
        Node[] controls =
        [
            detail.AdFree_Button_Node, detail.Ad_Button_Node, detail.Stop_Button_Button.Node, detail.salemoney4_Node, detail.Cooldown_Node,
            detail.Won_Node,
        ];
        foreach (var each in controls)
            each.Active = each == control;
        detail.TimeUI_Text.Text = Texts.Get(captionKey);
    }

    internal void OnAdFree_Button() => ActivateTheLuckyDraw();

    internal void OnAd_Button() => PayManager.pay.MustExist().WatchVideo(VideoPlacement.Lottery);

    /// <summary>A spin that a video paid for logs its prize as the free spin's.</summary>
    private void ActivateTheLuckyDraw(bool paidByVideo)
    {
        ActivateTheLuckyDraw();
        isWatchVideo = paidByVideo;
    }

    private void ActivateTheLuckyDraw()
    {
        if (phase != Phase.Waiting)
            return;
        phase = Phase.Spinning;
        Data.SaveDBKey(PrefKeys.WheelUsed, 1);
        PlayLog.SystemUsededLog(EMSystemState.start, EMSystemType.spin);
        detail.S_CloseButton_Node.Active = false;
        ShowOnly(detail.Stop_Button_Button.Node, "Wheel_Spinning");
        Wheel.startRotate();
    }

    internal void OnStop_Button()
    {
        if (phase != Phase.Spinning)
            return;
        phase = Phase.Stopping;
        CheckZhuan();
        detail.Stop_Button_Button.Interactable = false;
        detail.Stop_Button_Button.ShowGrey();
        SoundController.Sound.MustExist().playNow(Sfx.WheelRotEnd);
        var iOverResult = WheelSectors.RandomReward([.. Sectors.Select(row => row.Weight)], Chance.Rules);

        // Set aside in the step that counts the spin, so that it is paid exactly once, whatever becomes of the panel or the game.
        Data.SaveDBKey(PrefKeys.WheelSectorOwed, iOverResult + 1);
        Wheel.StopOn(iOverResult, RewardOver);
        CountSpin();
    }

    /// <summary>Reports which of the day's spins this is.</summary>
    private void CheckZhuan()
    {
        var key = PrefKeys.WheelSpinsReported[sTime];
        var iZhuanpanClickCount = Math.Min(Data.GetDBKey(key) + 1, MostSpinsReported);
        Data.SaveDBKey(key, iZhuanpanClickCount);
        Analytics.WheelSpunForCoins(iZhuanpanClickCount);
    }

    // A payer's last spin of the day starts no cooldown: there is nothing to wait for.
    private void CountSpin()
    {
        if (PayManager.IsPayer)
            Data.AddDBKey(PrefKeys.WheelSpins[sTime], 1);
        Data.isCanUseRotary = HasSpinsLeft(sTime);
        if (Data.isCanUseRotary)
            Data.SaveDBKey(PrefKeys.LastSpinTime, Util.GetNowTime());
    }

    private void RewardOver()
    {
        if (TakeOwedPrize() is { } prize)
        {
            Prize.Give([prize], Source);
            ShowWon(prize);
        }

        phase = Phase.Granted;
        Run(IECloseLotterUI());
    }

    /// <summary>
    /// In the place of the spent Stop button, what was won stays in sight until the panel closes: for the "?" gift, the booster
    /// that it turned out to be.
    /// </summary>
    private void ShowWon(Prize prize)
    {
        ShowOnly(detail.Won_Node, "Wheel_Won");
        detail.TimeUI_Text.Style = WonStyle;
        detail.TimeUI_Text.Node.Y += WonCaptionRise;
        detail.Won_Node.Rays(0, WonIconY, WonRaysSize);
        detail.Won_Node.PrizeView("Prize", prize, 0, WonIconY, WonIconSize);

        // The prize also pops up over a shade that darkens the whole screen. The stand that names it is lifted above that shade,
        // so that the words and the prize read together, and at full brightness, for as long as the panel stays.
        foreach (var part in (Node[])[detail.Stand_Node, detail.TimeUI_Text.Node, detail.Won_Node])
            part.Order = DrawOrder.OverPanel + 1;
    }

    private Routine IECloseLotterUI()
    {
        yield return Wait.Seconds(CloseDelay);
        Close();
    }
}
