using Marzelle.Game.Core;
using Marzelle.Game.Services;

namespace Marzelle.Game.LevelUi;

/// <summary>The strip under the win board that ranks the player among their friends, or offers to connect.</summary>
public sealed class WinUI_FacebookShare : Component
{
    private const float Pitch = FaceBookLevelIcon.Width + 8, Height = 210;
    private const int MostWithoutScrolling = 3;

    private Node loginButton = null!;

    public static WinUI_FacebookShare? action { get => field.Exists() ? field : null; private set; }

    /// <summary>Puts the strip on the win board, where it asks for the friends' ranking when it starts.</summary>
    public static void AddTo(Node board) => board.Add<WinUI_FacebookShare>();

    /// <summary>Shows a ranking, best first. A long one scrolls, and begins with the player in the middle.</summary>
    public void OnlineFacebook(IReadOnlyList<(string Id, int Score)> ranking)
    {
        var strip = Node.Child("FacebookRankIconFatherObj");
        var firstX = -(ranking.Count - 1) * Pitch / 2;
        if (ranking.Count > MostWithoutScrolling)
        {
            var view = strip.Scroll("View", 0, 0, Screen.Width, Height, ScrollFrom.Left);
            view.ContentLength = Screen.Width + (ranking.Count - 1) * Pitch;
            view.Offset = ranking.Select(entry => entry.Id).ToList().IndexOf(FaceBookApi.Action.MustExist().UserId) * Pitch;
            (strip, firstX) = (view.Content, Screen.Width / 2f);
        }
        foreach (var (i, (id, score)) in ranking.Index())
            FaceBookLevelIcon.Add(strip, firstX + i * Pitch, i + 1, id, score);
    }

    protected override void Awake()
    {
        var login = Node.Button("FaceBookLogin", Texts.Get("Rank_Connect"), Tone.Blue, 0, 0, 400, 88, Icons.Friends);
        loginButton = login.OnClick(() => FaceBookApi.Action.MustExist().FackBookLogin()).Node;
        loginButton.Active = false;
    }

    protected override void Start()
    {
        action = this;
        if (FaceBookApi.Action.MustExist().bLoginState())
            FireBase.Action.MustExist().GameSearchRankScore(FaceBookApi.Action.MustExist().LFacebookFriend);
    }

    protected override void Update() => loginButton.Active = Edition.Current.HasFriends && !FaceBookApi.Action.MustExist().bLoginState();
}
