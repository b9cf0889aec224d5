/*
 * Lists friends who ask for a life and sends lives to the ticked ones together. InitUI requests
 * the messages, and the answer comes back later to InitFaceBookSent, which adds a card for each.
 * LiveListObj keeps the cards' controls, which the select-all tick writes to and the send button
 * reads from.
 */
using Marzelle.Game.Core;
using Marzelle.Game.Services;

namespace Marzelle.Game.Rewards;

public sealed class LivesPanelDetail
{
    public FriendList LiveParent_List { get; init; } = null!;
    public Toggle SelectAll_Button_Toggle { get; init; } = null!;
}

public abstract class LivesPanelBase : BoundPanel<LivesPanelDetail>
{
    protected override void Layout(Node root)
    {
        var bg = root.Frame(Texts.Get("LivesTitle"), 670, 1020);
        bg.Text("Remark", Texts.Get("LivesRemark"), TextStyles.Body.Sized(30), 0, 392, 540);
        FriendList.Create(bg, "LiveParent", Texts.Get("LivesNobody"), 34, 644);
        bg.CheckBox("SelectAll_Button", -226, -374).Changed += OnSelectAll_Button;
        bg.Text("LivesSelect", Texts.Get("LivesSelect"), TextStyles.Body.Left(), -104, -374, 160);
        bg.Button("Live_Button", Texts.Get("LivesSendBtn"), Tone.Green, 136, -376, 280, 100, Icons.Heart)
            .OnGuardedClick(OnLive_Button);
    }

    protected abstract void OnSelectAll_Button(bool selected);

    protected abstract void OnLive_Button();
}

/// <summary>The friends who have asked for a life. Each can be sent one a day.</summary>
public sealed class LivesPanel : LivesPanelBase
{
    private readonly List<LLives> LiveListObj = [];

    protected override void InitUI()
    {
        // Each new card starts ticked as well, so the master tick begins on to match.
        detail.SelectAll_Button_Toggle.IsOn = true;
        FaceBookMessage.FetchOnePerSender(FaceBookApi.FacebookAskString, InitFaceBookSent);
    }

    /// <summary>
    /// Works one way: unticking a single card leaves the master tick as it is.
    /// </summary>
    protected override void OnSelectAll_Button(bool selected) => LiveListObj.ForEach(row => row.SelectNow = selected);

    /// <summary>
    /// Close is passed as a callback, so the panel stays open until SendLives calls it.
    /// </summary>
    protected override void OnLive_Button() => FaceBookApi.Action.MustExist().SendLives(
        LiveListObj.Where(row => row.SelectNow).Select(row => row.friendID), "Send Loves Title", () => Close());

    private void InitFaceBookSent(IReadOnlyList<FaceBookMessage> FaceBookAskList)
    {
        // The answer may arrive after the panel has gone, when there is no list left to fill.
        if (!this.Exists())
            return;
        var list = detail.LiveParent_List;
        foreach (var request in FaceBookAskList)
            LiveListObj.Add(new LLives(list.AddRow(request, Texts.Get("LivesAsks"), -136), request.from_id));
        // AddRow does not place its card, so this runs once all are in. It is needed for an empty
        // answer too, since it turns on the notice that nobody asked.
        list.Arrange();
    }
}
