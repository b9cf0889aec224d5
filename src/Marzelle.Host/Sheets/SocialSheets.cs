/*
 * Builds the login and request sheets on HostSheet and fills a tray with portraits and names. The
 * sheets come back without buttons, so the caller must add choices or a close button before the
 * player can answer by a click.
 */
using Marzelle.Game.Core;
using Marzelle.Game.Rewards;
using Marzelle.Game.Services;

namespace Marzelle.Host;

/// <summary>The cards that stand in for the social network's dialogs. Their buttons are the caller's.</summary>
internal static class SocialSheets
{
    private const float Height = 580, Pitch = 124;
    private const int MostShown = 4;

    public static HostSheet Login(Account account) =>
        WithPeople(HostSheet.Open("LoginSheet", Texts.Get("Social_LoginTitle"), Texts.Get("Social_LoginText"), Height), [account]);

    public static HostSheet Request(AppRequest request, List<Account> friends)
    {
        const string name = "RequestSheet";
        if (friends.Count == 0)
            return HostSheet.Open(name, Texts.Get("Social_NoFriendsTitle"), Texts.Get("Social_NoFriendsText"), 290);
        // A message other than the asking one gets the invitation texts.
        var key = request.Message == FaceBookApi.FacebookAskString ? "Social_Ask" : "Social_Invite";
        return WithPeople(HostSheet.Open(name, Texts.Get(key + "Title"), Texts.Get(key + "Text"), Height), friends);
    }

    private static HostSheet WithPeople(HostSheet sheet, List<Account> people)
    {
        var tray = sheet.Card.Picture("People", UiPictures.Inset, 0, -40, 520, 170).Node;
        var places = Math.Min(people.Count, MostShown);
        // With too many people the last place is given up for the count: 4 people are all shown,
        // but 6 give 3 portraits and "+3".
        var shown = people.Count > places ? places - 1 : places;
        foreach (var (i, person) in people.Take(shown).Index())
        {
            FriendList.Portrait(tray, X(i), 18, 100).Source = person.Picture;
            tray.Text("Name", person.Name, TextStyles.Body.Sized(26) with { Wrap = false }, X(i), -54, places == 1 ? 460 : Pitch - 8);
        }
        if (people.Count > shown)
            tray.Text("More", $"+{people.Count - shown}", TextStyles.Subheading.Sized(48), X(shown), 10, Pitch - 8);
        return sheet;

        // Centres the row on the tray: four places lie at -186, -62, 62 and 186, and a single one
        // at 0.
        float X(int place) => (place - (places - 1) / 2f) * Pitch;
    }
}
