/*
 * Sells one bundle through a confirmation dialog. Open stores the chosen row in
 * DataManager.BuyBundle and asks UIManager for the dialog; Build takes the row from there and
 * hands it to the ReadBuy it creates. The buy button leads to Buy, which tests the price, takes it
 * through TakePrice, grants the item through PayManager and closes.
 */
using Marzelle.Game.Core;
using Marzelle.Game.Services;

namespace Marzelle.Game.Shop;

/// <summary>Asks whether to buy the bundle that its opener has chosen, and takes the price.</summary>
public sealed class ReadBuy(BundleRow bundle) : BaseUI
{
    private const int WidePriceFrom = 10000;
    private const float WidePriceShift = -30;

    public static void Open(BundleRow bundle)
    {
        // Stored before OpenUI, since Build reads it and throws when it is null.
        DataManager.Instance.BuyBundle = bundle;
        UIManager.Instance.OpenUI(EnumUIType.ReadBuy);
    }

    public override EnumUIType GetUIType() => EnumUIType.ReadBuy;

    [Template(UIPathDefines.ReadBuy)]
    internal static Node Build(Node? _)
    {
        var bundle = DataManager.Instance.BuyBundle ?? throw new InvalidOperationException("No bundle was chosen.");
        var (canvas, dialog) = (Node.Canvas(nameof(ReadBuy), DrawOrder.OverPanel), new ReadBuy(bundle));
        canvas.Shade("Shade");
        var bg = canvas.Child("Panel").Frame(Texts.Get(bundle.dname), 600, 780, closable: false);
        bg.CloseButton(264, 356, "CloseBtn").OnClick(dialog.CloseUI, BtnType.STATIC);
        bg.Showpiece("SkillIcon", RewardTypeCode.Icon(bundle.Item.Code), 170, raysSize: 300);
        bg.Text("SkillCount", Texts.SmallTimes(bundle.Item.Count), TextStyles.Golden.Sized(64), 130, 96, 180);
        bg.Picture("Remark", UiPictures.Inset, 0, -36, 490, 120).Node
            .Text("SkillRemark", Texts.Get(bundle.dintro), TextStyles.Body, 0, 2, 450, 96);
        // The amount is left-aligned and grows to the right, so a long price moves the whole row
        // left: 9999 stays at 0, 10000 sits at -30.
        var price = bg.Child("Price", bundle.Price.Amount >= WidePriceFrom ? WidePriceShift : 0, -152);
        price.Picture("BuyIcon", bundle.Price.Icon, -44, 0, 64);
        price.Text("SkillMoney", $"{bundle.Price.Amount}", TextStyles.Golden.Sized(50).Left(), 106, 0, 220);
        bg.Button("BuyBtn", Texts.Get("Bundle_Buy"), Tone.Green, 0, -268, 300, 104).OnClick(dialog.Buy);
        return canvas.Add(dialog).Node;
    }

    private void Buy()
    {
        // A price that can't be met takes nothing and leaves the dialog open under a toast that
        // names the currency lacking.
        if (bundle.Price.IsAffordable)
        {
            TakePrice(bundle.Price);
            PayManager.pay.MustExist().buyForID(bundle.Item.Code, bundle.Item.Count);
            CloseUI();
        }
        else
        {
            GameController.Instance.MustExist().ShowToast(Texts.Get(bundle.Price.InSecondCurrency ? "China_GemsLess" : "Gold_Less"));
        }
    }

    /// <summary>
    /// Does not test the balance itself, so Buy checks IsAffordable first. The second currency
    /// returns early; the gold record and the prop log below are for coins.
    /// </summary>
    private static void TakePrice(CoinPrice price)
    {
        if (price.InSecondCurrency)
        {
            UserManager.Instance.UsecnGb(price.Amount);
            return;
        }
        GameController.Instance.MustExist().upGoldData(false, price.Amount, nameof(ReadBuy));
        UserManager.Instance.delGold(price.Amount);
        AliyunLog.Instance.PropLog(EMPropsGetLocaltion.none, EMUsePropLocaltion.none, EMProps.coin, price.Amount, isAdd: false);
    }
}
