using Marzelle.Game.Core;
using Marzelle.Game.Rewards;
using Marzelle.Game.Services;

namespace Marzelle.Host;

/// <summary>The cards that stand in for the social network's dialogs. Their buttons are the caller's.</summary>
internal static class SocialSheets
{
    private const float Height = 600, Pitch = 160;
    private const int MostShown = 3;

    /// <summary>A name is cut short rather than drawn smaller than this.</summary>
    private static readonly TextStyle NameStyle = TextStyles.Body.Sized(24) with { Wrap = false };

    public static HostSheet Login(Account account) =>
        WithPeople(HostSheet.Open("LoginSheet", Texts.Get("Social_LoginTitle"), Texts.Get("Social_LoginText"), Height), [account]);

    public static HostSheet Request(AppRequest request, List<Account> friends)
    {
        const string name = "RequestSheet";
        if (friends.Count == 0)
            return HostSheet.Open(name, Texts.Get("Social_NoFriendsTitle"), Texts.Get("Social_NoFriendsText"), 340);
        var key = request.Message == FaceBookApi.FacebookAskString ? "Social_Ask" : "Social_Invite";
        return WithPeople(HostSheet.Open(name, Texts.Get(key + "Title"), Texts.Get(key + "Text"), Height), friends);
    }

    private static HostSheet WithPeople(HostSheet sheet, List<Account> people)
    {
        var tray = sheet.Card.Picture("People", UiPictures.Inset, 0, -50, HostSheet.Inner, 170).Node;
        var places = Math.Min(people.Count, MostShown);
        var shown = people.Count > places ? places - 1 : places;
        foreach (var (i, person) in people.Take(shown).Index())
        {
            FriendList.Portrait(tray, X(i), 18, 100).Source = person.Picture;
            var room = places == 1 ? HostSheet.Inner - 40 : Pitch - 10;
            tray.Text("Name", Shortened(person.Name, room), NameStyle, X(i), -54, room);
        }
        if (people.Count > shown)
            tray.Text("More", $"+{people.Count - shown}", TextStyles.Subheading.Sized(48), X(shown), 10, Pitch - 8);
        return sheet;

        float X(int place) => (place - (places - 1) / 2f) * Pitch;
    }

    /// <summary>The name, or as much of it as fits its room at full size, with an ellipsis.</summary>
    private static string Shortened(string name, float room)
    {
        var shown = name;
        while (shown.Length > 1 && WidthOf(shown == name ? shown : shown + "…") > room)
            shown = shown[..^1];
        return shown == name ? name : shown.TrimEnd() + "…";

        static float WidthOf(string text) => new Label(text, NameStyle, new Vector2(float.MaxValue, NameStyle.Size * 2)).MeasureWidth();
    }
}
