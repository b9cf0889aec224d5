/*
 * Shows the one offer that iSaleKey names and carries out what its button means for that kind: a
 * payment, a way to the coin shop or a free claim. The base class lays out the frame, tiles and
 * button, and fills in a price only for an offer that is for sale; InitUI then writes the caption
 * of the others and may start a countdown. OnEnterBase takes two flags from DataManager, which the
 * close button and OnExit read later.
 */
using Marzelle.Game.Core;
using Marzelle.Game.Services;

namespace Marzelle.Game.Shop;

public sealed class SaleChinaPanelDetail
{
    public Node S_CloseButton_Node { get; init; } = null!;
    public Button pay_Button { get; init; } = null!;
    public Label Price_Text { get; init; } = null!;
}

public abstract class SaleChinaPanelBase : BannerPanel<SaleChinaPanelDetail>
{
    /// <summary>
    /// Looked up once, as the panel is constructed, so iSaleKey has to be set before that, and a
    /// later change does not reach an open panel.
    /// </summary>
    protected ChinaOffer Offer { get; } = ChinaOffer.Of(DataManager.Instance.iSaleKey);

    protected override void Layout(Node root)
    {
        var bg = root.Frame(Texts.Get(Offer.TitleKey), 650, 920);
        bg.Showpiece("SaleBG", $"{OfferPictures.Folder}{Offer.Picture}", 246, raysSize: 300);
        bg.Text("Tagline", Texts.Get(Offer.TaglineKey), TextStyles.Body.Sized(30), 0, 60, 530, 80);
        bg.Picture("Items", UiPictures.Inset, 0, -70, 532, 156).Node.Tiles(Offer.Tiles, perRow: 4, cell: 128, y: 2);
        var price = bg.Text("Price", "", TextStyles.Golden.Sized(60), 0, -206, 260);
        // The row is looked up only for an offer that is for sale; the var pattern matches
        // whatever comes back and merely names it.
        if (Offer.IsForSale && Products.Row(Offer.PayKey) is var product)
        {
            (price.Text, price.Node.X) = (product.Price, product.PercentOff > 0 ? 70 : 0);
            bg.Discount(product, badgeAt: new Vector2(-250, 330), oldPriceAt: new Vector2(-90, -210));
        }
        bg.Button("pay", Texts.Get(Offer.ButtonKey), Tone.Green, 0, -322, 340, 108);
    }
}

/// <summary>Shows the offer that <see cref="DataManager.iSaleKey"/> names.</summary>
public sealed class SaleChinaPanel : SaleChinaPanelBase
{
    private const float ClaimClosesAfter = 3;

    private bool startsLevel, isPopup;

    private static DataManager Data => DataManager.Instance;

    // The flags are taken at once: a panel that goes with its scene would leave them to the next offer.
    public override void OnEnterBase(UIPanelType type)
    {
        base.OnEnterBase(type);
        (startsLevel, isPopup) = (Data.OpenSaleChina, Data.isPopupWindow);
        Data.OpenSaleChina = Data.isPopupWindow = false;
    }

    /// <summary>An offer that has led on to a shop does not come back.</summary>
    public override void OnResumeBase() => Close(isShowExit: false);

    protected override void InitUI()
    {
        // The welcome offer keeps its close button hidden until it has been taken; the others show
        // it from the start.
        detail.S_CloseButton_Node.Active = Offer.Key != ChinaOffer.Welcome || Offer.IsTaken;
        if (!Offer.IsForSale)
            detail.Price_Text.Text = Texts.Get(Offer.Key == ChinaOffer.TopUp ? "China_Double" : "Video_Free");
        if (Offer.Key == ChinaOffer.NextDayReward && Storefront.NextDayRewardWait > 0)
            Run(CountDown());
    }

    protected override void OnExit()
    {
        base.OnExit();
        if (startsLevel)
            Storefront.StartAfterOffer();
    }

    private Routine CountDown()
    {
        detail.pay_Button.Interactable = false;
        detail.pay_Button.ShowGrey();
        while (true)
        {
            detail.Price_Text.Text = Countdown.Hours(Storefront.NextDayRewardWait);
            yield return Wait.Seconds(1);
        }
    }

    internal void Onpay()
    {
        if (Offer.IsTaken)
            return;
        if (Offer.IsForSale)
        {
            PayManager.pay.MustExist().Pay(Offer.PayKey);
        }
        else if (Offer.Key == ChinaOffer.TopUp)
        {
            UI.Instance.OpenPanel(UIPanelType.BuyChina);
        }
        else
        {
            // The claim comes before the wait, so the reward does not hang on the panel staying
            // open for the three seconds.
            Offer.Claim();
            detail.pay_Button.ShowGrey();
            detail.pay_Button.Caption!.Text = Texts.Get("Reward_Claimed");
            Run(IEClose());
        }
    }

    internal void OnS_CloseButton()
    {
        // The panel stays open beneath the lives shop, and OnResumeBase closes it on the return.
        // This path skips the interstitial below.
        if (Offer.Key == ChinaOffer.Lives)
        {
            UI.Instance.OpenPanel(UIPanelType.BuyLivesChina);
            return;
        }
        if (isPopup)
            TarvoAD.Instance.MustExist().ShowChinaInterstitialgift();
        Close();
    }

    private Routine IEClose()
    {
        yield return Wait.Seconds(ClaimClosesAfter);
        Close();
    }
}
