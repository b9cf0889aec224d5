/*
 * Shows ranking cards, or a connect button while the player is logged out. Awake builds the button
 * hidden, and Update then decides on each frame whether it shows. Start publishes the component
 * through action and, for a logged-in player, requests the friends' scores. OnlineFacebook draws
 * one card for each entry of the ranking it is given.
 */
namespace Marzelle.Game.LevelUi;

/// <summary>The strip under the win board that ranks the player among their friends, or offers to connect.</summary>
public sealed class WinUI_FacebookShare : Component
{
    private const float Pitch = 140, Height = 210;
    private const int MostWithoutScrolling = 3;

    private Node loginButton = null!;

    /// <summary>
    /// Null before Start has run and again once the component no longer exists, so code that gets
    /// scores late can test for it.
    /// </summary>
    public static WinUI_FacebookShare? action { get => field.Exists() ? field : null; private set; }

    /// <summary>Shows a ranking, best first. A long one scrolls, and begins with the player in the middle.</summary>
    public void OnlineFacebook(IReadOnlyList<(string Id, int Score)> ranking)
    {
        var strip = Node.Child("Ranking");
        // Centres the row on the strip: three entries start at -140 and stand at -140, 0 and 140.
        var firstX = -(ranking.Count - 1) * Pitch / 2;
        if (ranking.Count > MostWithoutScrolling)
        {
            var view = strip.Scroll("View", 0, 0, Screen.Width, Height, ScrollFrom.Left);
            // Half a screen is left free at either end, so even the first and last cards can reach
            // the middle. With five entries the content is 560 wider than the screen, and a player
            // in third place starts at an offset of 280.
            view.ContentLength = Screen.Width + (ranking.Count - 1) * Pitch;
            view.Offset = ranking.Select(entry => entry.Id).ToList().IndexOf(FaceBookApi.Action.UserId) * Pitch;
            (strip, firstX) = (view.Content, Screen.Width / 2f);
        }
        foreach (var (i, (id, score)) in ranking.Index())
            AddEntry(strip, firstX + i * Pitch, i + 1, id, score);
    }

    protected override void Awake()
    {
        var login = Node.Button("FaceBookLogin", Texts.Get("Rank_Connect"), Tone.Blue, 0, 0, 400, 88, "Img/Icons/friends");
        loginButton = login.OnClick(() => FaceBookApi.Action.FackBookLogin()).Node;
        loginButton.Active = false;
    }

    protected override void Start()
    {
        // Set before the request, so that the strip can already be found however soon the scores
        // arrive.
        action = this;
        if (FaceBookApi.Action.bLoginState())
            FireBase.Action.GameSearchRankScore(FaceBookApi.Action.LFacebookFriend);
    }

    protected override void Update() => loginButton.Active = !InitGame.isChina && !FaceBookApi.Action.bLoginState();

    private static void AddEntry(Node strip, float x, int rank, string id, int score)
    {
        var social = FaceBookApi.Action;
        var isPlayer = id == social.UserId;
        var name = FaceBookApi.ShortName(isPlayer ? social.MyFaceBookName : social.dFacebookName.GetValueOrDefault(id, ""));
        var card = strip.Picture("FaceBookLevelIcon", isPlayer ? "Img/Ui/card_gold" : "Img/Ui/card", x, -8, Pitch - 8, 184).Node;
        // The player's own card keeps this portrait's picture for as long as MyFacebookImage is
        // null.
        var headIcon = FriendList.Portrait(card, 0, 36, 88);
        if (isPlayer)
            headIcon.Source = social.MyFacebookImage ?? headIcon.Source;
        else
            social.SetImage(id, headIcon);
        card.Picture("LevelRankNumberBg", rank == 1 ? "Img/Icons/star" : "Img/Ui/round_blue", -44, 78, rank == 1 ? 62 : 46).Node
            .Text("LevelRankNumberText", $"{rank}", TextStyles.Heading.Sized(26), 0, rank == 1 ? 0 : 3, 36);
        card.Text("FaceBookName", name == "" ? Texts.Get("Rank_You") : name, TextStyles.Body.Sized(26), 0, -26, Pitch - 24);
        card.Text("FaceBookScore", $"{score}", TextStyles.Subheading.Sized(28), 0, -57, Pitch - 28);
    }
}
