using System.Collections.Immutable;
using Marzelle.Game.Core;
using Marzelle.Game.Services;

namespace Marzelle.Game.Shop;

public sealed class SuperSalePanelDetail : OfferPanelDetail;

public abstract class SuperSalePanelBase : OfferPanelBase<SuperSalePanelDetail>
{
    protected override Offer Offer { get; } = new(Products.SuperSale, "sale", "Offer_SuperSale") { BuyButton = "PayButton" };
}

/// <summary>An offer with a spin for two more boosters. The purchase does not start the spin: it grants its row and no more.</summary>
public sealed class SuperSalePanel : SuperSalePanelBase
{
    private const int PrizeCount = 2;
    private const float RevealDelay = 2.5f, SpinSeconds = 3, RewardDelay = 0.5f, ClosesAfterStop = 2;
    private const float SlotSpacing = 178, DippedY = -390, LiftedY = 60;

    private static readonly ImmutableArray<(string Slot, int Code)> Prizes =
        [("Img1", RewardTypeCode.Brush), ("Img2", RewardTypeCode.Dropper), ("Img3", RewardTypeCode.Cream)];

    /// <summary>The spin: three slots take the offer's place, and a highlight runs over them and stops on the prize.</summary>
    public Routine IEBuyStart()
    {
        detail.Face_Node.Active = false;
        var mask = detail.bg_Node.Picture("mask", UiPictures.Inset, 0, -14, 550, 720).Node;
        mask.Clip = new Vector2(550, 720);
        mask.Rays(0, LiftedY, 560);
        mask.Text("Remark", Texts.Get("SuperSale_Spin"), TextStyles.Subheading.Sized(44), 0, 280, 480);
        mask.Picture("Gift", OfferPictures.Boosters1, 0, -210);
        Node[] slots = [.. Enumerable.Range(0, Prizes.Length).Select(i => Slot(mask, i))];
        yield return Wait.Seconds(RevealDelay);

        foreach (var slot in slots)
            slot.Sequence(slot.ScaleTo(1.2f, 0.1f), slot.ScaleTo(0.9f, 0.1f), slot.ScaleTo(1, 0.1f));
        var lifts = slots.Select((slot, i) => Lift(slot).Delay(0.2f + i * 0.1f)).ToList();
        yield return Wait.For(lifts[^1]);
        Run(ZhuanStart(mask, slots));
    }

    protected override void OnPayButton() => After(DataManager.btnAnimationTime, base.OnPayButton);

    /// <summary>Runs the highlight, stops it on a drawn slot, and closes the panel.</summary>
    private Routine ZhuanStart(Node mask, Node[] slots)
    {
        var highlight = mask.Add(new SupreSale(slots));
        var iStop = Chance.Rules.Range(0, slots.Length);
        yield return Wait.Seconds(SpinSeconds);
        highlight.StopAt(iStop, () =>
        {
            SoundController.Sound.MustExist().playNow(Sfx.Reward);
            After(RewardDelay, () => Reward(mask, Prizes[iStop].Code));
        });

        // By now the notice of the prize lies over this panel, and has to stay.
        yield return Wait.Seconds(ClosesAfterStop);
        UI.Instance.Withdraw(this);
    }

    private static Node Slot(Node mask, int index)
    {
        var slot = mask.Picture(Prizes[index].Slot, UiPictures.Slot, (index - 1) * SlotSpacing, 0, 168).Node;
        slot.Picture("Back", UiPictures.SlotSelected, 0, 0, 184).Node.Active = false;
        slot.Tiles([ItemTile.Of(new(Prizes[index].Code, PrizeCount))], perRow: 1, cell: 130);
        return slot;
    }

    private static Sequence Lift(Node slot) =>
        slot.Sequence(slot.MoveYTo(DippedY, 0.1f).Ease(Ease.OutSine), slot.MoveYTo(LiftedY, 0.6f).Ease(Ease.OutSine));

    private static void Reward(Node mask, int code)
    {
        mask.Active = false;
        Storefront.ShowFreeBoosters(code, PrizeCount);
        RewardTypeCode.Grant(code, PrizeCount);
        PayManager.LogBought(AliyunLogData.GetEMPropByNumber(code), PrizeCount);
    }
}
