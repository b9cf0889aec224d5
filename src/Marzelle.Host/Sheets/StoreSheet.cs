using Marzelle.Game.Core;
using Marzelle.Game.Shop;

namespace Marzelle.Host;

/// <summary>The confirm-or-cancel sheet that stands in for a store's payment screen.</summary>
internal static class StoreSheet
{
    /// <summary>The second tap of a double tap on a buy button must not answer the sheet.</summary>
    private const float DeafSeconds = 0.2f;

    public static HostSheet Open(ProductRow product, Action confirmed, Action cancelled)
    {
        var sheet = HostSheet.Open(nameof(StoreSheet), Texts.Get("Store_Title"), Texts.Get("Store_Notice"), height: 540);
        var line = sheet.Card.Picture("Product", UiPictures.Inset, 0, -36, 510, 130).Node;
        line.Picture("Icon", Icons.Shop, -194, 2, 84);
        line.Text("Name", product.Title, TextStyles.Body.Left(), -18, 2, 244, 100);
        line.Text("Price", product.Price, TextStyles.Subheading with { Color = Palette.Green, Align = Align.Right }, 172, 2, 126);
        sheet.AddChoices(Texts.Get("Store_Confirm"), confirmed, Texts.Get("Store_Cancel"), cancelled);
        sheet.Card.TakesInput = false;
        sheet.Run(Listen());
        return sheet;

        Routine Listen()
        {
            yield return Wait.RealSeconds(DeafSeconds);
            sheet.Card.TakesInput = true;
        }
    }
}
