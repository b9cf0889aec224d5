/*
 * Shows a week of sign-in gifts and pays out today's. The base class lays out the day tiles and
 * the claim button; InitUI then loads the ladder, whose count and day decide which tiles read as
 * taken, next or tomorrow. A tap runs a routine that claims the day, grants its prizes, starts the
 * delayed displays and closes the panel. The ladder has to be loaded before InitDay, which reads
 * it at once.
 */
using Marzelle.Game.Core;
using Marzelle.Game.Services;
using Marzelle.Game.Shop;

namespace Marzelle.Game.Rewards;

/// <summary>
/// The property names pair with node names in Layout, as Continue_Button does with "Continue", so
/// rename both together.
/// </summary>
public sealed class SignChinaPanelDetail
{
    public Label Remark_Text { get; init; } = null!;
    public Button Continue_Button { get; init; } = null!;
}

public abstract class SignChinaPanelBase : BoundPanel<SignChinaPanelDetail>
{
    protected IReadOnlyList<DayTile> _SignObl { get; private set; } = [];

    protected override void Layout(Node root)
    {
        var bg = root.Frame(Texts.Get("Sign_Title"), 672, 1010);
        bg.Text("Remark", Texts.Get("Sign_Remark"), TextStyles.Body.Sized(30), 0, 380, 540, 80);
        _SignObl = DayTile.Week(bg.Child("SignOblF"), DataManager.Instance.dDataSignchina, top: 226);
        bg.Button("Continue", Texts.Get("ClaimBtn"), Tone.Green, 0, -372, 340);
    }
}

/// <summary>The China edition's sign-in: the same ladder with gifts of its own, and no second helping.</summary>
public sealed class SignChinaPanel : SignChinaPanelBase
{
    /// <summary>
    /// Seconds counted from the claim. ClosesAfter has to stay the longest, or the panel would
    /// close before tomorrow's tile is marked.
    /// </summary>
    private const float RewardShownAfter = 0.5f, TickShownAfter = 1.5f, TomorrowShownAfter = 2.5f, ClosesAfter = 4;

    private SignLadder ladder = null!;

    protected override void InitUI()
    {
        ladder = SignLadder.InitData();
        InitDay();
        if (Surroundings.OnMap)
            PayManager.pay.MustExist().CloseChinaBottomBanner();
    }

    protected override void OnExit() => TarvoAD.Instance.MustExist().ShowChinaBottomBannerhome();

    private static void SendReward(Prize prize)
    {
        RewardTypeCode.GrantFromShop(prize.Code, prize.Count);
        PayManager.LogBought(AliyunLogData.GetEMPropByNumber(prize.Code), prize.Count);
        SoundController.Sound.MustExist().playNow(Sfx.Reward);
    }

    private void InitDay()
    {
        foreach (var tile in _SignObl.Take(ladder.iNowQiandaoCount))
            tile.Show(DayState.Taken);
        if (ladder.IsClaimedToday)
        {
            ShowClaimed();
            mingtian();
        }
        else
        {
            // Today counts from 1 and the tiles from 0, so day 3 is tile 2.
            _SignObl[ladder.Today - 1].Show(DayState.Next);
        }
    }

    private void ShowClaimed()
    {
        detail.Remark_Text.Text = Texts.Get("Sign_Tomorrow");
        detail.Continue_Button.Caption!.Text = Texts.Get("Reward_Claimed");
        detail.Continue_Button.ShowGrey();
    }

    /// <summary>Marks tomorrow's tile.</summary>
    private void mingtian() => _SignObl.ElementAtOrDefault(ladder.iNowQiandaoCount)?.mingtianShow();

    internal void OnContinue() => Run(Call_UpdateUI(DataManager.btnAnimationTime));

    private Routine Call_UpdateUI(float time)
    {
        yield return Wait.Seconds(time);
        ClickSign();
        yield return Wait.Seconds(ClosesAfter);
        Close();
    }

    // The gift is granted in the step that marks the day. Only its display waits, and may go with the panel.
    private void ClickSign()
    {
        // A second tap during the wait starts a second routine; a refused claim ends here, before
        // anything is granted, though the panel still closes.
        if (!ladder.TryClaim())
            return;
        var prizes = DataManager.Instance.dDataSignchina[ladder.Today].Prizes;
        foreach (var prize in prizes)
            SendReward(prize);
        Surroundings.Map?.ShowAll();
        Surroundings.Map?.HideChinaSignIn();
        _SignObl[ladder.Today - 1].finesShow(TickShownAfter);
        ShowClaimed();
        After(RewardShownAfter, () => Prize.Show(prizes, Node));
        // The count is read when the delay ends, after the claim. Past the last tile the lookup
        // gives null and nothing is marked.
        After(TomorrowShownAfter, mingtian);
    }
}
