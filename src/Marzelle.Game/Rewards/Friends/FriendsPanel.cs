/*
 * Lists what connecting to friends brings and offers a button to do it. The button only starts the
 * login; its outcome is not awaited here. OnUpdate watches the login state instead and, once it is
 * true, disables the button and changes its caption.
 */
using Marzelle.Game.Core;
using Marzelle.Game.Services;

namespace Marzelle.Game.Rewards;

public sealed class FriendsPanelDetail
{
    public Button Connect_Button_Button { get; init; } = null!;
}

public abstract class FriendsPanelBase : BoundPanel<FriendsPanelDetail>
{
    protected override void Layout(Node root)
    {
        var bg = root.Frame(Texts.Get("Friends_Title"), 640, 900);
        bg.Rays(0, 230, 340);
        bg.Picture("Friends", Icons.Friends, 0, 236, 230);
        (string Icon, string TextKey)[] gains = [("trophy", "Friends_Scores"), ("heart", "Friends_Lives"), ("star", "Friends_Progress")];
        var tray = bg.Picture("Gains", UiPictures.Inset, 0, -70, 520, 310).Node;
        foreach (var (i, (icon, textKey)) in gains.Index())
        {
            // The rows stand 94 apart around the tray's middle: 94, 0 and -94 for the three gains.
            // A fourth would land at -188, outside the 310-high tray.
            tray.Picture("Icon", $"{Icons.Folder}{icon}", -196, 94 - i * 94, 76);
            tray.Text("Gain", Texts.Get(textKey), TextStyles.Body.Left(), 50, 94 - i * 94, 380);
        }
        bg.Button("Connect_Button", Texts.Get("Setting_Connect"), Tone.Blue, 0, -316, 340, 100);
    }
}

/// <summary>The invitation to connect.</summary>
public sealed class FriendsPanel : FriendsPanelBase
{
    protected override void OnUpdate()
    {
        // Interactable doubles as the latch: after the switch the pattern no longer matches, so
        // the login state is not asked again.
        if (detail.Connect_Button_Button is { Interactable: true } connect && FaceBookApi.Action.MustExist().bLoginState())
            (connect.Interactable, connect.Caption!.Text) = (false, Texts.Get("Friends_Connected"));
    }

    internal void OnConnect_Button() => FaceBookApi.Action.MustExist().FackBookLogin();
}
