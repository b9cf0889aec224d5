/*
 * Offers the music and sound switches and, in editions with friends, the version and a button to
 * connect or disconnect. Layout builds the same parts for each edition and only the frame's height
 * differs; InitUI hides what the edition lacks. The connect button's caption follows the login
 * state through OnUpdate, so the login calls need not report back here.
 */
using Marzelle.Game.Core;
using Marzelle.Game.Services;

namespace Marzelle.Game.Rewards;

public sealed class SettingPanelDetail
{
    public AudioSwitch MusicScrollbar_Switch { get; init; } = null!;
    public AudioSwitch SoundScrollbar_Switch { get; init; } = null!;
    public Button Connect_Button_Button { get; init; } = null!;
    public Label VersionText_Text { get; init; } = null!;
}

public abstract class SettingPanelBase : BannerPanel<SettingPanelDetail>
{
    protected override void Layout(Node root)
    {
        // An edition without friends has nothing below the switches.
        var height = Edition.Current.HasFriends ? 630 : 450;
        // Top sits on the frame's upper edge, so the offsets below count down from there and the
        // switches keep their place at either height. Music at -164 is 151 from the centre of the
        // 630 frame and 61 from that of the 450 one.
        var top = root.Frame(Texts.Get("Setting_Set"), 620, height).Child("Top", 0, height / 2);
        AddSwitch(top, "Music", "MusicScrollbar", PlayerSwitch.Music, -164);
        AddSwitch(top, "Sound", "SoundScrollbar", PlayerSwitch.Sound, -306);
        // In the 450 frame this would stand at 225 - 456 = -231, past the lower edge at -225, so
        // it has to be hidden there.
        top.Button("Connect_Button", "", Tone.Blue, 0, -456, 380, 100, Icons.Friends);
        top.Text("VersionText", "", TextStyles.Body.Sized(26), 0, -546, 300);
    }

    /// <summary>
    /// The name picks the text, as "Music" gives "Setting_Music", while sliderName names the node
    /// that holds the switch and matches its property in the detail class.
    /// </summary>
    private static void AddSwitch(Node parent, string name, string sliderName, PlayerSwitch player, float y)
    {
        var row = parent.Picture(name, UiPictures.Card, 0, y, 510, 126).Node;
        row.Text("Name", Texts.Get("Setting_" + name), TextStyles.Subheading.Sized(48).Left(), -110, 4, 210);
        row.Child(sliderName, 122, 4).Add(new AudioSwitch(player, SwitchManner.Settings));
    }
}

/// <summary>Music, sound, the version, and the connection to friends.</summary>
public sealed class SettingPanel : SettingPanelBase
{
    protected override void InitUI()
    {
        detail.VersionText_Text.Text = "v" + AppMgr.Version;
        detail.VersionText_Text.Node.Active = detail.Connect_Button_Button.Node.Active = Edition.Current.HasFriends;
        SwitchFacebookConnBtn();
        intdata();
    }

    protected override void OnUpdate() => SwitchFacebookConnBtn();

    private static void Call_FacebookLogin()
    {
        var social = FaceBookApi.Action.MustExist();
        // Read when the delay after the tap is over, so the state at that moment decides between
        // logging in and out.
        if (social.bLoginState())
            social.FackBookLoginOut();
        else
            social.FackBookLogin();
    }

    /// <summary>Brings the sound and both switches in line with the stored settings.</summary>
    private void intdata()
    {
        detail.SoundScrollbar_Switch.ShowStored();
        detail.MusicScrollbar_Switch.ShowStored();
    }

    private void SwitchFacebookConnBtn()
    {
        // Asked afresh on each update, since a login or logout finishes outside this panel.
        var isLoggedIn = FaceBookApi.Action.MustExist().bLoginState();
        detail.Connect_Button_Button.Caption!.Text = Texts.Get(isLoggedIn ? "Setting_ConnectOut" : "Setting_Connect");
    }

    internal void OnConnect_Button() => After(DataManager.btnAnimationTime, Call_FacebookLogin);
}
