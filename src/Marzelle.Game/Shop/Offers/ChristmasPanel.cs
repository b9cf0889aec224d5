namespace Marzelle.Game.Shop;

/// <summary>A holiday picture. It has no panel kind and no button: whoever builds its template removes it again.</summary>
public sealed class ChristmasPanel : BoundPanel<NoDetail>
{
    protected override void Layout(Node root) =>
        root.Picture("Card", "Img/Ui/card_gold", 0, 0, 520, 400).Node.Showpiece("Image", "Img/Offers/sale", 0);
}
