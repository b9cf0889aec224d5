using Marzelle.Game.Core;
using Marzelle.Game.Services;

namespace Marzelle.Game.Rewards;

/// <summary>The controls on the card of a friend who asks: a tick to take part in the send to all, and a button to send at once.</summary>
public sealed class LLives
{
    private readonly Toggle SelectBtn;
    private readonly Button AskByOne_btn;

    public LLives(Node row, string friendId)
    {
        friendID = friendId;
        SelectBtn = row.CheckBox(nameof(SelectBtn), -224, 3, 52);
        SelectNow = true;
        AskByOne_btn = row.Button(nameof(AskByOne_btn), Texts.Get("LivesSendBtn"), Tone.Pink, 176, 2, 150, 76);
        AskByOne_btn.OnGuardedClick(AskByOne);
        if (FaceBookApi.WasSentLifeToday(friendId))
            ShowSent();
    }

    public string friendID { get; }

    public bool SelectNow { get => SelectBtn.IsOn; set => SelectBtn.IsOn = value; }

    private void AskByOne() => FaceBookApi.Action.MustExist().SendLives([friendID], "Send Loves ", ShowSent);

    private void ShowSent() => (AskByOne_btn.Interactable, AskByOne_btn.Caption!.Text) = (false, Texts.Get("LivesSent"));
}
