namespace Marzelle.Game.Core;

/// <summary>
/// One of the player's two sound switches: the button that a panel draws for it, its icon, and what turns it. Its state is
/// the stored setting itself (<see cref="DataManager.MusicSwitch"/>, <see cref="DataManager.SoundSwitch"/>), so every panel
/// that shows it shows the same thing.
/// </summary>
public sealed class PlayerSwitch
{
    public static readonly PlayerSwitch Music = new(
        "S_Muisc_Button", "Img/Icons/glyph_music", () => DataManager.Instance.MusicSwitch, on =>
        {
            var music = MusicController.Music.MustExist();
            if (on)
                music.MusicON();
            else
                music.MusicOFF();
        }, () => MusicController.Music.MustExist().Init_Music());

    public static readonly PlayerSwitch Sound = new(
        "S_Sound_Button", "Img/Icons/glyph_sound", () => DataManager.Instance.SoundSwitch, on =>
        {
            var sound = SoundController.Sound.MustExist();
            if (on)
                sound.SoundON();
            else
                sound.SoundOFF();
        }, () => SoundController.Sound.MustExist().Init_Sound());

    private readonly Func<bool> isOn;
    private readonly Action<bool> turn;
    private readonly Action applyStored;

    private PlayerSwitch(string buttonName, string icon, Func<bool> isOn, Action<bool> turn, Action applyStored) =>
        (ButtonName, Icon, this.isOn, this.turn, this.applyStored) = (buttonName, icon, isOn, turn, applyStored);

    /// <summary>The node that scripts and tests press, in every panel alike.</summary>
    public string ButtonName { get; }

    public string Icon { get; }

    public bool IsOn => isOn();

    /// <summary>Stores the switch and mutes or unmutes its bus.</summary>
    public void Turn(bool on) => turn(on);

    /// <summary>Mutes or unmutes the bus as stored, and stores it again.</summary>
    public void ApplyStored() => applyStored();
}

/// <summary>When pressing a switch plays the click "button".</summary>
public enum SwitchClick
{
    /// <summary>Only as the switch turns on, once it has turned, so that turning a sound off is silent.</summary>
    TurningOn,

    /// <summary>
    /// On every press, at once, as a panel's other still buttons click; the switch turns when the button has sprung back.
    /// </summary>
    EveryPress,
}

/// <summary>
/// How one panel's switches behave. The settings and the pause panel draw the same switches but differ here, and only here,
/// each as its own design has it.
/// </summary>
public sealed record SwitchManner(SwitchClick MusicClick, SwitchClick SoundClick, bool AppliesStoredOnOpening)
{
    /// <summary>Settings turns either sound off in silence, and puts both buses back as stored when it opens.</summary>
    public static readonly SwitchManner Settings = new(SwitchClick.TurningOn, SwitchClick.TurningOn, AppliesStoredOnOpening: true);

    /// <summary>
    /// Pause clicks at every press of the music, as its other buttons do, but turns the effects off in silence, since they
    /// would cut off their own click; it only shows what is stored when it opens.
    /// </summary>
    public static readonly SwitchManner Pause = new(SwitchClick.EveryPress, SwitchClick.TurningOn, AppliesStoredOnOpening: false);

    public SwitchClick ClickOf(PlayerSwitch player) => player == PlayerSwitch.Music ? MusicClick : SoundClick;
}
