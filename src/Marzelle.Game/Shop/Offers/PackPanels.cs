/*
 * Sells the starter pack and the family pack whose turn it is. OfferPanelBase does the layout and
 * the payment; PackPanelBase adds the log entries and decides where closing leads, and the
 * subclasses supply the product and its log type. PackOffers.Next picks which of the two panels to
 * open, going by the saved purchase flags.
 */
using System.Collections.Immutable;
using Marzelle.Game.Core;
using Marzelle.Game.Rules;
using Marzelle.Game.Services;

namespace Marzelle.Game.Shop;

/// <summary>
/// The starter pack goes first. FamilyRotation clears the family flag when its slot changes, so
/// Next can name that panel again after it has been null.
/// </summary>
public static class PackOffers
{
    /// <summary>The first pack that has not been bought.</summary>
    public static UIPanelType? Next =>
        DataManager.Instance.GetDBKey(PrefKeys.PrimaryPackage) != 1 ? UIPanelType.PrimaryPackage
        : DataManager.Instance.GetDBKey(PrefKeys.FamilyPackage) != 1 ? UIPanelType.FamilyPackage
        : null;
}

/// <summary>The two packs. On the board they are offered on the way to the lose screen, so closing one goes on to it.</summary>
public abstract class PackPanelBase<TDetail> : OfferPanelBase<TDetail> where TDetail : OfferPanelDetail, new()
{
    protected abstract EMSystemType LogType { get; }

    protected override void InitUI() => AliyunLog.Instance.SystemUsededLog(EMSystemState.openpack, LogType);

    protected override void OnS_CloseButton()
    {
        AliyunLog.Instance.SystemUsededLog(EMSystemState.closepack, LogType);
        if (!Surroundings.OnBoard)
        {
            Close();
            return;
        }
        // On the board the move to the lose screen comes first, then the loss of the last life is
        // counted if none is left, and the whole UI is cleared instead of this panel alone.
        PassLevel.action?.MoveLosePanel();
        if (UserManager.Instance.getPower() <= 0)
            LevelEvents.CountLossOfLastLife();
        UI.Instance.ClosePanel(clearAllUI: true);
    }
}

public sealed class PrimaryPackagePanelDetail : OfferPanelDetail;

public abstract class PrimaryPackagePanelBase : PackPanelBase<PrimaryPackagePanelDetail>
{
    protected override Offer Offer { get; } = new(Products.StarterPack, "starter", "Offer_Starter");
}

/// <summary>The starter pack, which is sold once.</summary>
public sealed class PrimaryPackagePanel : PrimaryPackagePanelBase
{
    protected override EMSystemType LogType => EMSystemType.starterpack;
}

public sealed class FamilyPackagePanelDetail : OfferPanelDetail
{
    /// <summary>The time that is left to buy the pack.</summary>
    public Label Value_Text { get; init; } = null!;
}

public abstract class FamilyPackagePanelBase : PackPanelBase<FamilyPackagePanelDetail>
{
    /// <summary>
    /// Indexed by FamilyRotation.Slot, which runs from 0 to 3, so the order here is that of the
    /// rotation, and the last page is the one that lasts two days.
    /// </summary>
    private static readonly ImmutableArray<Page> Package =
    [
        new("Megapage", Products.MegaPack, "family", "MegaBuyButton", "Mega_CloseButton", EMSystemType.megapack),
        new("BigCoinPage", Products.BigCoinPack, "sale", "BigCoinBuyButton", "BigCoin_CloseButton", EMSystemType.bigcoinpack),
        new("BoosterPage", Products.BoosterPack, "boosters_1", "BoostBuyButton", "Boost_CloseButton", EMSystemType.boosterpack),
        new("UltimatePage", Products.UltimatePack, "vip", "UltimateBuyButton", "Ultimate_CloseButton", EMSystemType.utimatepack),
    ];

    /// <summary>
    /// Read once, so the product shown, paid for and logged stays the same if the rotation moves on
    /// while the panel is open.
    /// </summary>
    private readonly int packIndex = FamilyRotation.Slot;

    protected override Offer Offer => new(Shown.Product, Shown.Picture, "Offer_Family")
    {
        BuyButton = Shown.BuyButton,
        CloseButton = Shown.CloseButton,
        PromisesNoAds = packIndex > 0 && !PayManager.IsPayer,
    };

    protected override EMSystemType LogType => Shown.LogType;

    private Page Shown => Package[packIndex];

    protected override void Layout(Node root)
    {
        var page = root.Child(Shown.Name);
        base.Layout(page);
        // The plate exists only after base.Layout, and the path starts at the page because the
        // page served as its root.
        page.Find("bg/Face/Plate")!.Counter("FamilyText", Icons.Clock, 8, 0, 230);
    }

    private sealed record Page(string Name, string Product, string Picture, string BuyButton, string CloseButton, EMSystemType LogType);
}

/// <summary>The one of four packs whose turn it was when the panel opened.</summary>
public sealed class FamilyPackagePanel : FamilyPackagePanelBase
{
    protected override void InitUI()
    {
        OnUpdate();
        base.InitUI();
    }

    /// <summary>
    /// Reading the text also moves the rotation on when its slot has run out, which can clear the
    /// family pack's purchase flag.
    /// </summary>
    protected override void OnUpdate() => detail.Value_Text.Text = FamilyRotation.TimeLeftText;
}
