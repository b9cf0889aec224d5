using System.Collections.Immutable;

namespace Marzelle.Game.Shop;

/// <summary>The two packs. On the board they are offered on the way to the lose screen, so closing one goes on to it.</summary>
public abstract class PackPanelBase : OfferPanelBase
{
    /// <summary>The first pack that has not been bought.</summary>
    public static UIPanelType? NextOnOffer =>
        Data.GetDBKey(PrefKeys.PrimaryPackage) != 1 ? UIPanelType.PrimaryPackage
        : Data.GetDBKey(PrefKeys.FamilyPackage) != 1 ? UIPanelType.FamilyPackage
        : null;

    protected abstract EMSystemType LogType { get; }

    private static DataManager Data => DataManager.Instance;

    protected override void InitUI() => AliyunLog.Instance.SystemUsededLog(EMSystemState.openpack, LogType);

    protected override void OnS_CloseButton()
    {
        AliyunLog.Instance.SystemUsededLog(EMSystemState.closepack, LogType);
        if (!Surroundings.OnBoard)
        {
            Close();
            return;
        }
        Surroundings.Referee?.MoveLosePanel();
        if (UserManager.Instance.getPower() <= 0)
            LevelEvents.CountLossOfLastLife();
        UI.Instance.ClosePanel(clearAllUI: true);
    }
}

/// <summary>The starter pack, which is sold once.</summary>
public sealed class PrimaryPackagePanel : PackPanelBase
{
    protected override Offer Offer { get; } = new(Products.StarterPack, "starter", "Offer_Starter");

    protected override EMSystemType LogType => EMSystemType.starterpack;
}

/// <summary>The one of four packs whose turn it was when the panel opened.</summary>
public sealed class FamilyPackagePanel : PackPanelBase
{
    private static readonly ImmutableArray<(string Name, string Product, string Picture, EMSystemType LogType)> Package =
    [
        ("Mega", Products.MegaPack, "family", EMSystemType.megapack),
        ("BigCoin", Products.BigCoinPack, "sale", EMSystemType.bigcoinpack),
        ("Boost", Products.BoosterPack, "boosters_1", EMSystemType.boosterpack),
        ("Ultimate", Products.UltimatePack, "vip", EMSystemType.utimatepack),
    ];

    private readonly int packIndex = FamilyRotation.Slot;
    private Label timeLeft = null!;

    protected override Offer Offer => new(Package[packIndex].Product, Package[packIndex].Picture, "Offer_Family")
    {
        BuyButton = $"{Package[packIndex].Name}BuyButton",
        CloseButton = $"{Package[packIndex].Name}_CloseButton",
        PromisesNoAds = packIndex > 0 && !PayManager.IsPayer,
    };

    protected override EMSystemType LogType => Package[packIndex].LogType;

    protected override void InitUI()
    {
        timeLeft = detail.Plate_Node.Counter("FamilyText", "Img/Icons/clock", 8, 0, 230);
        OnUpdate();
        base.InitUI();
    }

    protected override void OnUpdate() => timeLeft.Text = FamilyRotation.TimeLeftText;
}
