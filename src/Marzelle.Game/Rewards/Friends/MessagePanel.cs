/*
 * Shows the lives that friends have sent, or an invitation to connect when the player is not
 * logged in. Layout starts in the logged-out state, with the list hidden and the invitation
 * visible; InitUI swaps the two and fetches the gifts if there is a login. The answer fills the
 * list through LMsg, whose button removes the card and asks for the request to be deleted before a
 * life is added.
 */
using Marzelle.Game.Core;
using Marzelle.Game.Services;

namespace Marzelle.Game.Rewards;

public sealed class MessagePanelDetail
{
    public FriendList MsgParent_List { get; init; } = null!;
    public Label MessAgeText_Text { get; init; } = null!;
    public Node NoFaceBookLogin_Node { get; init; } = null!;
    public Node JustConnected_Node { get; init; } = null!;
}

public abstract class MessagePanelBase : BoundPanel<MessagePanelDetail>
{
    protected override void Layout(Node root)
    {
        var bg = root.Frame(Texts.Get("MessageTitle"), 670, 920);
        bg.Text("MessAgeText", "", TextStyles.Subheading, 0, 338, 540);
        FriendList.Create(bg, "MsgParent", Texts.Get("MessageNone"), -46, 690).Node.Active = false;
        AddNotice(bg, "NoFaceBookLogin", "ConnectRemark")
            .Button("FacebookLogin_Button", Texts.Get("Setting_Connect"), Tone.Blue, 0, -300, 380, 100, Icons.Friends);
        // Stays hidden unless a login happens while the panel is open.
        AddNotice(bg, "JustConnected", "MessageConnected").Active = false;
    }

    private static Node AddNotice(Node bg, string name, string textKey)
    {
        var notice = bg.Child(name);
        notice.Rays(0, 160, 460);
        notice.Picture("Mail", "Img/Icons/mail", 0, 160, 280);
        notice.Text("Remark", Texts.Get(textKey), TextStyles.Body.Sized(36), 0, -130, 500, 160);
        return notice;
    }
}

/// <summary>The inbox: the lives that friends have sent, as they stood when it opened.</summary>
public sealed class MessagePanel : MessagePanelBase
{
    protected override void InitUI()
    {
        if (!FaceBookApi.Action.MustExist().bLoginState())
            return;
        (detail.NoFaceBookLogin_Node.Active, detail.MsgParent_List.Node.Active) = (false, true);
        // Shows zero until the fetch answers.
        UpdateMesCount(0);
        FaceBookMessage.FetchOnePerSender(FaceBookApi.FacebookSendLiftString, LoadFacebookMessage);
    }

    protected override void OnUpdate()
    {
        // A login made while the panel is open swaps one notice for the other and fetches nothing,
        // so the gifts appear at the next opening. With the first notice hidden, the login state
        // is no longer asked for.
        if (detail.NoFaceBookLogin_Node.Active && FaceBookApi.Action.MustExist().bLoginState())
            (detail.NoFaceBookLogin_Node.Active, detail.JustConnected_Node.Active) = (false, true);
    }

    private void UpdateMesCount(int iCount) => detail.MessAgeText_Text.Text = $"{iCount} / {Texts.Get("MessageText")}";

    private void LoadFacebookMessage(IReadOnlyList<FaceBookMessage> gifts)
    {
        // The fetch can answer after the panel has closed.
        if (!this.Exists())
            return;
        foreach (var gift in gifts)
            LMsg.SetMsg(detail.MsgParent_List, gift);
        detail.MsgParent_List.Arrange();
        // Counts what was fetched; accepting a gift does not lower it.
        UpdateMesCount(gifts.Count);
    }

    internal void OnFacebookLogin_Button() => FaceBookApi.Action.MustExist().FackBookLogin();
}

/// <summary>The card of one gift.</summary>
internal static class LMsg
{
    public static void SetMsg(FriendList list, FaceBookMessage gift)
    {
        var row = list.AddRow(gift, Texts.Get("MessageGift"), -204);
        row.Picture("Heart", Icons.Heart, -240, -34, 46);
        row.Button("msgbtn", Texts.Get("MessageAccept"), Tone.Green, 174, 2, 160, 76).OnGuardedClick(ReceiveBtn);

        // The life is given only for a request that this very call has deleted, so none is had twice.
        void ReceiveBtn()
        {
            // The card goes before the deletion is confirmed, so its button cannot be tapped again
            // meanwhile. Remove also closes the gap and brings up the empty notice after the last
            // card.
            list.Remove(row);
            gift.Delete(confirmed: () => UserManager.Instance.addPower(1));
        }
    }
}
