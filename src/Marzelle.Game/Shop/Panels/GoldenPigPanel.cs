/*
 * Shows how full the piggy bank is, sells it and plays its smashing. The panel does not change the
 * bank or the purse itself: the buy button calls PayManager, which broadcasts
 * LOBBY_GOLDENPIG_BUYSUCCEED when the bank is broken, and the handler here plays the smash. The
 * flag m_isClick separates the two states, a whole bank and one being smashed. ShowBank enters the
 * first, EventBuySucceedHandle the second, and a timer leads back to ShowBank.
 */
using Marzelle.Game.Core;
using Marzelle.Game.Services;
using static Marzelle.Game.Core.PlayerDataManager;

namespace Marzelle.Game.Shop;

public sealed class GoldenPigPanelDetail
{
    public Rig fx_jinzhu_goumai_anim_Rig { get; init; } = null!;

    /// <summary>The twinkles around a bank that is being smashed.</summary>
    public Node m_effectLizi_Node { get; init; } = null!;
    public Node Gold_Node { get; init; } = null!;
    public ProgressBar GoldCount_Bar { get; init; } = null!;
    public Label Info_Text { get; init; } = null!;
    public Button BtnBuy_Button { get; init; } = null!;
}

public abstract class GoldenPigPanelBase : BoundPanel<GoldenPigPanelDetail>
{
    /// <summary>
    /// Shared by the bar, the coin at its left end and the threshold tag, so that they stay aligned
    /// when the width changes.
    /// </summary>
    private const float BarWidth = 440;

    protected override void Layout(Node root)
    {
        var product = Products.Row(Products.PiggyBank);
        var bg = root.Frame(product.Title, 640, 880, closable: false);
        bg.CloseButton(284, 406, "BtnClose");
        bg.Rays(0, 190, 380);
        bg.Rig("fx_jinzhu_goumai_anim", SharedRigs.Piggy, 0, 185, 1.35f);
        bg.Child("m_effectLizi", 0, 185)
            .Add(new Particles(ShopKit.Twinkles with { Count = 22, Area = new Vector2(400, 280) }));

        var gold = bg.Child("Gold", 14, -36);
        gold.Bar("GoldCount", "gold", 0, 0, BarWidth, 52);
        gold.Picture("Coin", Icons.Coin, -BarWidth / 2 - 4, 0, 78);
        // The bar is centred on 0, hence the half that is taken off. A minimum at a quarter of the
        // maximum would give 440 × (0.25 − 0.5) = −110, halfway along the left half. The cast
        // makes the division a floating-point one.
        var thresholdX = BarWidth * ((float)GoldenPigCanMinGoldCount / GoldenPigMaxGoldCount - 0.5f);
        gold.Picture("Threshold", UiPictures.Tag, thresholdX, -40, 76, 34).Node
            .Text("Caption", $"{GoldenPigCanMinGoldCount}", TextStyles.Heading.Sized(24), 0, 1, 60);

        bg.Picture("Remark", UiPictures.Inset, 0, -174, 530, 130).Node.Text("Info", "", TextStyles.Body.Sized(30), 0, 2, 484, 110);
        bg.Button("BtnBuy", product.Price, Tone.Green, 0, -320, 300, 104);
    }
}

/// <summary>Sells the piggy bank's coins and shows it being smashed. <see cref="PayManager"/> pays them out.</summary>
public sealed class GoldenPigPanel : GoldenPigPanelBase
{
    /// <summary>The clips of <see cref="SharedRigs.Piggy"/> in the panel, and the moment of the smash at which the coins fly.</summary>
    public const string Appears = "jinzhu_appear", Rests = "jinzhu_static", Smashed = "jinzhu_goumai", Bursts = "boom";

    private const float IdleSeconds = 2, NewBankAfter = 2.2f;

    private static readonly ParticleStyle m_effectBoom = new(Icons.Coin)
    {
        Count = 22,
        Speed = (300, 700),
        Direction = (30, 150),
        Life = (0.9f, 1.3f),
        Scale = (0.35f, 0.6f),
        Gravity = 1300,
    };

    /// <summary>
    /// True while the bank is whole. False from the purchase until ShowBank runs again; in that
    /// time updates and the close button are ignored.
    /// </summary>
    private bool m_isClick = true;

    private static int Saved => PlayerDataManager.Instance.GoldenPigGoldCount;

    protected override void InitUI()
    {
        ShowBank();
        EventRouter.Instance.Listen(this, EventID.LOBBY_GOLDENPIG_UPDATE, EventGoldenPigUpdateHandle);
        EventRouter.Instance.Listen(this, EventID.LOBBY_GOLDENPIG_BUYSUCCEED, EventBuySucceedHandle);
    }

    private void ShowBank()
    {
        // Must come before the call to EventGoldenPigUpdateHandle below, which returns at once
        // while the flag is false.
        m_isClick = true;
        detail.fx_jinzhu_goumai_anim_Rig.Play(Appears);
        Run(WaitAppearAnimationEnd());
        EventGoldenPigUpdateHandle();
    }

    private Routine WaitAppearAnimationEnd()
    {
        yield return Wait.Seconds(IdleSeconds);
        detail.fx_jinzhu_goumai_anim_Rig.Play(Rests, loop: true);
    }

    private void EventGoldenPigUpdateHandle()
    {
        // An update during the smash would bring back the gold bar and hide the twinkles. ShowBank
        // catches up by reading the saved amount afresh.
        if (!m_isClick)
            return;
        (detail.m_effectLizi_Node.Active, detail.Gold_Node.Active) = (false, true);
        // The bank can be bought from the minimum on, the amount itself included; it need not be
        // full.
        detail.BtnBuy_Button.Interactable = Saved >= GoldenPigCanMinGoldCount;
        detail.GoldCount_Bar.Show(Saved, GoldenPigMaxGoldCount);
        detail.Info_Text.Text =
            Saved < GoldenPigMaxGoldCount ? Texts.Format("Piggyremark1", GoldenPigCanMinGoldCount) : Texts.Get("Piggyremark2");
    }

    private void EventBuySucceedHandle()
    {
        // Stops a pending WaitAppearAnimationEnd. For a purchase made within two seconds of the
        // bank's appearance, it would otherwise replace the smash with the resting loop.
        StopRoutines();
        m_isClick = false;
        (detail.m_effectLizi_Node.Active, detail.Gold_Node.Active, detail.BtnBuy_Button.Interactable) = (true, false, false);
        detail.fx_jinzhu_goumai_anim_Rig.Play(Smashed).On(Bursts, () => Particles.Burst(m_effectBoom, detail.m_effectLizi_Node));
        After(PayManager.PiggyBankPayoutDelay, () => detail.m_effectLizi_Node.Active = false);
        // With a payout delay of 4.5 s, the twinkles end at 4.5 s, when PayManager pays an open
        // panel's coins, and the new bank appears at 4.5 + 2.2 = 6.7 s.
        After(PayManager.PiggyBankPayoutDelay + NewBankAfter, ShowBank);
    }

    internal void OnBtnBuy()
    {
        // Desktop breaks the bank directly, while other devices go through Pay. Both depend on the
        // success event to start the smash.
        if (AppMgr.Device == Device.Desktop)
            PayManager.pay.MustExist().BreakPiggyBank();
        else
            PayManager.pay.MustExist().Pay(Products.PiggyBank);
    }

    internal void OnBtnClose()
    {
        if (!m_isClick)
            return;
        AliyunLog.Instance.SystemUsededLog(EMSystemState.closepack, EMSystemType.piggybank);
        Close();
    }
}
