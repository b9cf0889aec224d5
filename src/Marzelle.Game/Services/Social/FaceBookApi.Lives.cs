using System.Globalization;
using Marzelle.Game.Core;

namespace Marzelle.Game.Services;

// Requests to friends. Their texts are also how one kind is told from another.
public sealed partial class FaceBookApi
{
    public const string FacebookAskString = "i'm out of lives,can you please send me one?";
    public const string FacebookSendLiftString = "help your friends by sending them lives.";

    private static string Today => Clock.LocalNow.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    private PrefKey<string> SentListKey => PrefKeys.LivesSentList[UserId, Today];

    public static bool WasSentLifeToday(string friendId) => Data.GetDBKey(PrefKeys.LifeSent[friendId]) == Today;

    public void Invite()
    {
        Data.SaveDBKey(PrefKeys.InvitationOpened, 1);
        Network.Send(new AppRequest("Invite"), _ => { });
    }

    /// <summary>Asks the friends who use the game for a life, and calls back however that ends.</summary>
    public void AskForLives(Action ended) =>
        Network.Send(new AppRequest(FacebookAskString, "Ask Loves Title", Filter: "app_users"), _ => ended());

    /// <summary>Sends a life to those of the friends who have had none today, and calls back if anyone got one.</summary>
    public void SendLives(IEnumerable<string> friendIds, string title, Action sent)
    {
        var recipients = friendIds.Where(id => !WasSentLifeToday(id)).ToList();
        if (recipients.Count == 0)
            return;
        Network.Send(new AppRequest(FacebookSendLiftString, title, recipients), answer =>
        {
            var served = answer.Json["to"].Items.Select(id => id.Text).Where(id => id != "").ToList();
            foreach (var id in served)
            {
                DeleteMsg(id);
                Data.SaveDBKey(PrefKeys.LifeSent[id], Today);
            }
            if (served.Count > 0)
                sent();
        });
    }

    /// <summary>Whether this account has sent the friend a life today.</summary>
    public bool SendLoveList(string friendId) =>
        Data.GetDBKey(SentListKey).Split(',', StringSplitOptions.RemoveEmptyEntries).Contains(friendId);

    /// <summary>Notes that a friend was sent a life, and deletes their requests for one.</summary>
    private void DeleteMsg(string friendId)
    {
        SaveSendLove(friendId);
        FaceBookMessage.Fetch(requests =>
        {
            foreach (var request in requests.Where(request => request.message == FacebookAskString && request.from_id == friendId))
                request.Delete();
        });
    }

    private void SaveSendLove(string friendId) => Data.SaveDBKey(SentListKey, $"{Data.GetDBKey(SentListKey)},{friendId}");
}
