/*
 * Offers a trip to the coin shop before a level, and starts the level only if the player declines
 * with the close button.
 */
using Marzelle.Game.Core;

namespace Marzelle.Game.Shop;

public abstract class LoveSalePanelBase : BoundPanel<NoDetail>
{
    protected override void Layout(Node root)
    {
        var bg = root.Frame(Texts.Get("LoveSale_Title"), 620, 700);
        bg.Showpiece("Art", OfferPictures.Lives, 130, raysSize: 300);
        bg.Text("Remark", Texts.Get("LoveSale_Text"), TextStyles.Body, 0, -80, 480, 110);
        bg.Button("Continue_Button", Texts.Get("LoveSale_Continue"), Tone.Green, 0, -226, 340, 104);
    }
}

/// <summary>Points to the coin shop on the way into a level. Its close button starts the level.</summary>
public sealed class LoveSalePanel : LoveSalePanelBase
{
    private bool clickCloseBtn;

    /// <summary>
    /// Back from the coin shop the panel just closes: clickCloseBtn is still false, so OnExit
    /// starts no level.
    /// </summary>
    public override void OnResumeBase() => Close(isShowExit: false);

    protected override void OnExit()
    {
        if (clickCloseBtn)
            Storefront.StartAfterOffer();
    }

    internal void OnContinue_Button() => UI.Instance.OpenPanel(Edition.Current.CoinShop);

    internal void OnS_CloseButton()
    {
        // Set before the close, because OnExit reads it.
        clickCloseBtn = true;
        UI.Instance.ClosePanel(clearAllUI: true);
    }
}
