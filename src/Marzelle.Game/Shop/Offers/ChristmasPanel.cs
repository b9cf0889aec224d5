using Marzelle.Game.Core;

namespace Marzelle.Game.Shop;

/// <summary>A holiday card. It has no panel kind and no button: whoever builds its template removes it again.</summary>
public sealed class ChristmasPanel : BoundPanel<NoDetail>
{
    protected override void Layout(Node root)
    {
        // The panel manager does not open it, so it has no mask but its own.
        root.Shade("Shade");
        var bg = root.Frame(Texts.Get("Christmas_Title"), 650, 800, closable: false);
        bg.Picture("Image", "Img/Offers/christmas", 0, 56).Node
            .Child("Twinkles").Add(new Particles(ShopKit.Twinkles with { Count = 10, Area = new Vector2(460, 420) }));
        bg.Text("Remark", Texts.Get("Christmas_Text"), TextStyles.Subheading.Sized(36) with { Wrap = true }, 0, -274, 520, 110);
    }
}
