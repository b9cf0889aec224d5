namespace Marzelle.Game.Core;

/// <summary>A sliding on-off switch whose handle carries an icon. Its panel handles the button and then calls <see cref="Show"/>.</summary>
public sealed class AudioSwitch(string buttonName, string icon) : Component
{
    private const float Width = 200, Height = 64, HandleX = 62;

    private Image filling = null!;
    private Label caption = null!;
    private Image handle = null!;
    private Node slash = null!;

    public void Show(bool on, float seconds = 0.15f)
    {
        (filling.Node.Active, slash.Active) = (on, !on);
        (caption.Text, caption.Node.X) = (Texts.Get(on ? "Setting_On" : "Setting_Off"), on ? -36 : 36);
        handle.Source = on ? UiPictures.RoundBlue : "Img/Ui/round_disabled";
        handle.Node.MoveXTo(on ? HandleX : -HandleX, seconds);
    }

    protected override void Awake()
    {
        Node.Picture("Track", UiPictures.BarTrack, 0, 0, Width, Height);
        filling = Node.Picture("Filling", "Img/Ui/bar_green", 0, 0, Width - 12, Height - 12);
        caption = Node.Text("State", "", TextStyles.Heading.Sized(30), 0, 1, 90);
        handle = Node.Picture("Handle", null, 0, -2, 92);
        handle.Node.Picture("Icon", icon, 0, 4, 58);
        slash = handle.Node.Picture("Slash", "Img/Icons/glyph_off", 0, 4, 66).Node;
        Node.PictureButton(buttonName, null, 0, 0, Width + 20, 92);
    }
}
