/*
 * Draws an on/off switch and moves its knob, without storing the setting itself. Awake builds the
 * parts that Show and SlideTo change, so it has to run before either.
 */
namespace Marzelle.Game.Rewards;

/// <summary>The face of a two-position switch: a peppermint that slides along a track, which lights up when it is on.</summary>
public sealed class OnOffSwitch : Component
{
    private const float KnobX = 54, WordX = 28, SlideSeconds = 0.15f;

    private Node light = null!, knob = null!;
    private Label word = null!;

    public void Show(bool on)
    {
        Dress(on);
        knob.X = on ? KnobX : -KnobX;
    }

    public void SlideTo(bool on)
    {
        Dress(on);
        // Stops a slide still under way, which would otherwise pull the knob towards the earlier
        // side.
        knob.KillTweens();
        knob.MoveTo(new Vector2(on ? KnobX : -KnobX, 0), SlideSeconds);
    }

    protected override void Awake()
    {
        var track = Node.Child("Track");
        track.Scale = new Vector2(1.75f);
        track.Picture("Groove", "Img/Ui/bar_track", 0, 0, 100, 36);
        light = track.Picture("Light", "Img/Ui/bar_green", 0, 0, 92, 28).Node;
        word = Node.Text("Word", "", TextStyles.Heading.Sized(32), 0, 2, 80);
        knob = Node.Picture("Knob", "Img/Ui/knob", 0, 0, 84).Node;
    }

    /// <summary>
    /// The word takes the side the knob leaves free: when on, the knob is at 54 and the word at
    /// -28.
    /// </summary>
    private void Dress(bool on) =>
        (light.Active, word.Text, word.Node.X) = (on, Texts.Get(on ? "Setting_On" : "Setting_Off"), on ? -WordX : WordX);
}
