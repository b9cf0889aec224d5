/*
 * Imitates a social network's login, graph queries and requests, using profile folders as
 * accounts. Queries and deliveries pass through Serve and Try, which check the login and turn an
 * IOException into an error result; login and open requests first pass through Ask, which shows a
 * sheet and pauses the game. The answers are JSON. Init should come first, since it supplies the
 * callback that Ask uses to hide and show the game.
 */
using System.Text.Json;
using Marzelle.Game.Board;
using Marzelle.Game.Core;
using Marzelle.Game.Services;

namespace Marzelle.Host;

/// <summary>A social network of one computer: each profile of the data folder is an account, and the others are its friends.</summary>
internal sealed class LocalSocialNetwork(HostContext context) : ISocialNetwork
{
    // Kept among the preferences, so that a login is saved together with its reward and goes with a deleted save.
    private const string LoggedInKey = HostRecords.Prefix + "LoggedIn";

    private readonly Account me = Account.Playing(context.Folders);
    private Action<bool>? showGame;
    private HostSheet? sheet;

    /// <summary>
    /// A missing key reads as 0, which means logged out; LogOut therefore just deletes it.
    /// </summary>
    public bool IsLoggedIn => context.Stage.Preferences.Get(LoggedInKey, 0) == 1;

    private SocialRecords Records => context.SocialRecords;

    /// <summary>
    /// Read from the folders on each use, so two reads may differ if a profile comes or goes in
    /// between.
    /// </summary>
    private List<Account> Friends => Account.FriendsIn(context.Folders);

    public void Init(Action initialised, Action<bool> gameShown)
    {
        showGame = gameShown;
        context.Answer(initialised);
    }

    public void LogIn(IReadOnlyList<string> permissions, Action<SocialResult> answered)
    {
        Note(nameof(LogIn), [.. permissions]);
        Ask(() => SocialSheets.Login(me), "Social_Connect", answered, () =>
        {
            // Stored before the answer, so that a query made from within the callback already
            // passes the login check.
            context.Stage.Preferences.Set(LoggedInKey, 1);
            answered(Json(new { user_id = me.Id }));
        });
    }

    public void LogOut()
    {
        Note(nameof(LogOut));
        context.Stage.Preferences.Delete(LoggedInKey);
    }

    /// <summary>
    /// The query string and leading slashes are dropped before matching: "/me/friends?limit=5"
    /// becomes "me", "friends". An id without the account prefix fails the picture pattern's
    /// condition and ends in the error case. The lazy lists are read while Json serializes them,
    /// still inside Try, so a failure in reading becomes an error result.
    /// </summary>
    public void Get(string path, Action<SocialResult> answered) => Serve(answered, () => path.Split('?')[0].TrimStart('/').Split('/') switch
    {
        ["me"] => Json(Describe(me)),
        ["me", "friends"] => Json(new { data = Friends.Select(Describe) }),
        ["me", "apprequests"] => Json(new { data = Records.RequestsFor(me.Id).Select(Describe) }),
        ["me", "picture"] => new SocialResult(Picture: me.Picture),
        [var id, "picture"] when Account.WithId(Uri.UnescapeDataString(id)) is { } account => new SocialResult(Picture: account.Picture),
        _ => new SocialResult(Error: $"There is nothing at {path}"),
    });

    public void Delete(string path, Action<SocialResult> answered) =>
        Serve(answered, () => Json(new { success = Records.DeleteRequest(me.Id, Uri.UnescapeDataString(path)) }));

    public void Send(AppRequest request, Action<SocialResult> answered)
    {
        Note(nameof(Send), [request.Title, request.Message, .. request.To ?? []]);
        // Named recipients get the request without a sheet. Ids that are not among the friends are
        // left out, and the answer's list shows who remained.
        if (request.To is { } chosen)
        {
            Serve(answered, () => Deliver(request, Friends.FindAll(friend => chosen.Contains(friend.Id))));
        }
        else
        {
            // Taken once, so that the friends shown on the sheet are the ones who receive the
            // request.
            var friends = Friends;
            // Without friends there is no confirm caption, so the sheet can only be closed and the
            // answer is a cancellation.
            Ask(() => SocialSheets.Request(request, friends), friends.Count > 0 ? "LivesSendBtn" : null, answered,
                () => Serve(answered, () => Deliver(request, friends)));
        }
    }

    public void LogEvent(string name, float? value, params (string Name, object Value)[] parameters) =>
        Note(nameof(LogEvent), [name, value, .. parameters.Select(parameter => $"{parameter.Name}={parameter.Value}")]);

    private static SocialResult Json(object answer) => new(JsonSerializer.Serialize(answer));

    private static object Describe(Account account) => new { id = account.Id, name = account.Name };

    private static object Describe(StoredRequest request) => new
    {
        id = $"{request.Id}",
        from = new { id = request.Sender, name = Account.WithId(request.Sender)?.Name },
        message = request.Message,
        created_time = request.Created,
    };

    private SocialResult Deliver(AppRequest request, List<Account> recipients)
    {
        foreach (var recipient in recipients)
            Records.AddRequest(me.Id, recipient.Id, request.Message, Clock.UtcNow);
        // Reached only once every request has been added; an IOException before that makes Try
        // answer with an error instead.
        return Json(new { to = recipients.Select(recipient => recipient.Id) });
    }

    /// <summary>
    /// The login is checked when the answer runs, so a logout made before then still counts.
    /// </summary>
    private void Serve(Action<SocialResult> answered, Func<SocialResult> work) => context.Answer(() => answered(Try(work)));

    private SocialResult Try(Func<SocialResult> work)
    {
        try
        {
            return IsLoggedIn ? work() : new SocialResult(Error: "Not logged in");
        }
        catch (IOException exception)
        {
            Log.Warning($"The friends' records cannot be used: {exception.Message}");
            return new SocialResult(Error: exception.Message);
        }
    }

    /// <summary>Holds the game under a sheet. Without a caption to confirm with, the sheet can only be closed.</summary>
    private void Ask(Func<HostSheet> open, string? confirmKey, Action<SocialResult> answered, Action confirmed)
    {
        // Only one sheet at a time: a further question is answered as cancelled, and the open
        // sheet and the paused game are left alone.
        if (sheet.Exists())
        {
            context.Answer(Cancelled);
            return;
        }
        sheet = open();
        showGame?.Invoke(false);
        if (confirmKey == null)
            sheet.AddCloseButton(Resuming(Cancelled));
        else
            sheet.AddChoices(Texts.Get(confirmKey), Resuming(confirmed), Texts.Get("Store_Cancel"), Resuming(Cancelled));

        void Cancelled() => answered(Json(new { cancelled = true }));

        // Wraps every way out of the sheet, so each pause is matched by a resume. The game is
        // shown again before the outcome runs, and so before the caller hears the answer.
        Action Resuming(Action outcome) => () =>
        {
            showGame?.Invoke(true);
            outcome();
        };
    }

    private void Note(string call, params ReadOnlySpan<object?> arguments) => context.Journal.Write("social", call, arguments);
}
