namespace Marzelle.Game.Core;

/// <summary>
/// A sliding on-off switch that draws one of the player's switches, with its icon on the handle. It handles its own button,
/// and clicks as its panel's <see cref="SwitchManner"/> says.
/// </summary>
public sealed class AudioSwitch(PlayerSwitch player, SwitchManner manner) : Component
{
    private const float Width = 200, Height = 64, HandleX = 62;

    private Image filling = null!;
    private Label caption = null!;
    private Image handle = null!;
    private Node slash = null!;

    /// <summary>Shows the stored state at once, after putting the bus back as stored if the panel does so.</summary>
    public void ShowStored()
    {
        if (manner.AppliesStoredOnOpening)
            player.ApplyStored();
        Show(player.IsOn, seconds: 0);
    }

    protected override void Awake()
    {
        Node.Picture("Track", UiPictures.BarTrack, 0, 0, Width, Height);
        filling = Node.Picture("Filling", "Img/Ui/bar_green", 0, 0, Width - 12, Height - 12);
        caption = Node.Text("State", "", TextStyles.Heading.Sized(30), 0, 1, 90);
        handle = Node.Picture("Handle", null, 0, -2, 92);
        handle.Node.Picture("Icon", player.Icon, 0, 4, 58);
        slash = handle.Node.Picture("Slash", "Img/Icons/glyph_off", 0, 4, 66).Node;
        var button = Node.PictureButton(player.ButtonName, null, 0, 0, Width + 20, 92);
        if (manner.ClickOf(player) == SwitchClick.EveryPress)
            button.OnClick(Flip, BtnType.STATIC);
        else
            button.Clicked += Flip;
    }

    private void Flip()
    {
        var on = !player.IsOn;
        player.Turn(on);
        if (on && manner.ClickOf(player) == SwitchClick.TurningOn)
            SoundController.Sound.MustExist().playNow(Sfx.Button);
        Show(on);
    }

    private void Show(bool on, float seconds = 0.15f)
    {
        (filling.Node.Active, slash.Active) = (on, !on);
        (caption.Text, caption.Node.X) = (Texts.Get(on ? "Setting_On" : "Setting_Off"), on ? -36 : 36);
        handle.Source = on ? UiPictures.RoundBlue : "Img/Ui/round_disabled";
        handle.Node.MoveXTo(on ? HandleX : -HandleX, seconds);
    }
}
