/*
 * Defines six panels that each sell one product through OfferPanelBase, which draws the Offer they
 * supply and starts its payment. Five of them supply nothing more. BuyCoinCarnalPanel picks its
 * product by the saved stars, and adds a bar that shows the way to the next lower price.
 */
using System.Collections.Immutable;
using Marzelle.Game.Core;
using Marzelle.Game.Services;

namespace Marzelle.Game.Shop;

public sealed class BravePackagePanel : OfferPanelBase<OfferPanelDetail>
{
    protected override Offer Offer { get; } =
        new(Products.BravePack, "brave", "Offer_Brave") { PromisesNoAds = !GoogleAndroidCall.Instance.MustExist().GetIsNoADs() };
}

public sealed class PandaPackagePanel : OfferPanelBase<OfferPanelDetail>
{
    protected override Offer Offer { get; } =
        new(Products.PandaPack, "panda", "Offer_Panda") { PromisesNoAds = !GoogleAndroidCall.Instance.MustExist().GetIsNoADs() };
}

public sealed class SugerGiftPanel : OfferPanelBase<OfferPanelDetail>
{
    protected override Offer Offer { get; } = new(Products.SugarGift, "sugar", "Offer_Sugar");
}

public sealed class BuyDaojuLb1Panel : OfferPanelBase<OfferPanelDetail>
{
    protected override Offer Offer { get; } = new(Products.BoardBoosters, "boosters_1", "Offer_Tools") { BuyButton = "PayButton" };
}

public sealed class BuyDaojuLb2Panel : OfferPanelBase<OfferPanelDetail>
{
    protected override Offer Offer { get; } = new(Products.StartBoosters, "boosters_2", "Offer_HeadStart") { BuyButton = "PayButton" };
}

/// <summary>Sells the same coins the more cheaply, the more stars the player has collected in the event.</summary>
public sealed class BuyCoinCarnalPanel : OfferPanelBase<OfferPanelDetail>
{
    /// <summary>The stars from which each of the lower prices holds.</summary>
    private static readonly ImmutableArray<int> Steps = [10, 20, 45, 60, 70];

    protected override Offer Offer =>
        new(Products.Carnival[Tier], "carnival", "Offer_Carnival") { BuyButton = "PayButton", BadgeKey = CarnivalBadge };

    // The carnival's own badges read "75%off", as they always have.
    private const string CarnivalBadge = "Shop_PercentOff";

    private static int Stars => DataManager.Instance.GetDBKey(PrefKeys.EventStars);

    /// <summary>
    /// The number of steps reached, from 0 to 5, so Products.Carnival needs six entries. With 50
    /// stars the steps 10, 20 and 45 are reached, which gives tier 3.
    /// </summary>
    private static int Tier => Steps.Count(from => Stars >= from);

    protected override void InitUI()
    {
        var bar = detail.Plate_Node.Bar("Allcount", "gold", 12, 0, 300, 42);
        // As Steps ascends, Tier is also the index of the first step not reached: 60 for 50 stars,
        // so the bar reads 50/60. Past the last step the index is held at 4: with 80 stars next
        // stays 70, and the caption is a plain 80.
        var next = Steps[Math.Min(Tier, Steps.Length - 1)];
        (bar.Value, bar.Caption.Text) = ((float)Stars / next, Stars < next ? $"{Stars}/{next}" : $"{Stars}");
        detail.Plate_Node.Picture("Star", Icons.Star, -142, 2, 66);
    }

    protected override void OnPayButton()
    {
        if (Stars >= 0)
            base.OnPayButton();
    }
}
