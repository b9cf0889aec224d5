using Marzelle.Game.Core;
using Marzelle.Game.Services;

namespace Marzelle.Game.Map;

/// <summary>The pin that marks the player's place on the map. It carries their picture once they are logged in.</summary>
public sealed class peopleScript : Component
{
    private Image portrait = null!;

    public static peopleScript? action { get => field.Exists() ? field : null; private set; }

    public void ShowImage() => portrait.Source = FaceBookApi.Action.MustExist().MyFacebookImage;

    protected override void Start()
    {
        action = this;
        var pin = Node.Picture("Pin", "Img/map/marker", 0, -34).Node.Bob(14, 0.6f);
        portrait = pin.Picture("Portrait", null, 0, 13, 66);
        ShowImage();
    }
}
