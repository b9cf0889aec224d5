/*
 * Logs the player in and out of the social network and keeps their id, name, picture and friends
 * for the rest of the game. Awake publishes the instance and initialises the network before Start
 * restores the saved id. Both Start and a successful login run LoginSuccess, which sends three
 * requests whose answers fill the state later. Logging out empties that state and lets the next
 * login load it anew.
 */
using Marzelle.Game.Core;

namespace Marzelle.Game.Services;

/// <summary>The game's one connection to the social network: who the player is there, and who their friends are.</summary>
public sealed partial class FaceBookApi : Component
{
    private const int LoginRewardCoins = 25;
    private const int LongestName = 5;
    private const string PictureQuery = "/picture?width=100&height=100";

    private bool bLoginSuccess;

    public static FaceBookApi? Action { get => field.Exists() ? field : null; private set; }

    /// <summary>How many friends the host has progress of.</summary>
    public static int FacebookFriendOnline { get; internal set; }

    /// <summary>Empty when the player is not logged in.</summary>
    public string UserId { get; private set; } = "";

    public string MyFaceBookName { get; private set; } = "";

    /// <summary>
    /// Null until the picture request has been answered, and again after a logout.
    /// </summary>
    public string? MyFacebookImage { get; private set; }

    /// <summary>
    /// Holds the same ids as dFacebookName, each once, in the order of the network's answer.
    /// </summary>
    public List<string> LFacebookFriend { get; } = [];

    public Dictionary<string, string> dFacebookName { get; } = [];

    public Dictionary<string, string> dFacebookImage { get; } = [];

    private static ISocialNetwork Network => Outside.Services.Social;

    private static DataManager Data => DataManager.Instance;

    /// <summary>
    /// Five characters stay as they are: "Marie" is unchanged, while "Martin" becomes "Marti...".
    /// </summary>
    public static string ShortName(string name) => name.Length > LongestName ? name[..LongestName] + "..." : name;

    public bool bLoginState() => Network.IsLoggedIn;

    public void FackBookLogin() => Network.LogIn(["public_profile", "email"], AuthCallback);

    public void FackBookLoginOut()
    {
        Network.LogOut();
        LoginOutExit();
    }

    /// <summary>Loads the player and their friends, once for each login.</summary>
    public void LoginSuccess()
    {
        // Start and AuthCallback both lead here, and the flag lets only the first of them load.
        // LoginOutExit clears it.
        if (bLoginSuccess || !bLoginState())
            return;
        FaceBookLoginAward();
        bLoginSuccess = true;
        GetWhileLoggedIn("/me/friends", TakeFriends);
        GetWhileLoggedIn("/me" + PictureQuery, TakeOwnPicture);
        GetWhileLoggedIn("/me?fields=id,name", TakeOwnName);
        ResUI();
        if (Data.GetDBKey(PrefKeys.RegistrationReported) == 0)
        {
            LogCompletedRegistrationEvent(UserId);
            Data.SaveDBKey(PrefKeys.RegistrationReported, 1);
        }
    }

    /// <summary>Puts a friend's picture on an image: at once if it is loaded, else when it arrives.</summary>
    public void SetImage(string friendId, Image image)
    {
        if (dFacebookImage.TryGetValue(friendId, out var loaded))
            image.Source = loaded;
        else
            InitImage(friendId, image);
    }

    protected override void Awake()
    {
        Action = this;
        Network.Init(InitCallback, OnHideGame);
    }

    protected override void Start()
    {
        // DownFaceBookData does nothing while UserId is empty, so the saved id is read first. If
        // none was saved, TakeOwnName asks again once the network has given the id.
        UserId = Data.GetDBKey(PrefKeys.SocialId);
        LoginSuccess();
        FireBase.Action.MustExist().DownFaceBookData();
    }

    /// <summary>
    /// Game time stands still while one of the network's dialogs covers the game.
    /// </summary>
    private static void OnHideGame(bool isGameShown) => Clock.TimeScale = isGameShown ? 1 : 0;

    private static void ResUI() => Served.SwitchFacebookButton();

    private static void FaceBookLoginAward()
    {
        // A logout does not clear this flag, so the coins come once for a save, not once for each
        // login or account.
        if (Data.GetDBKey(PrefKeys.LoginRewardGiven) != 0)
            return;
        Data.SaveDBKey(PrefKeys.LoginRewardGiven, 1);
        UserManager.Instance.addGold(LoginRewardCoins);
        Surroundings.Map?.ShowMoney();
        GameController.Instance.MustExist().upGoldData(true, LoginRewardCoins, "FaceBookLoginAward25");
    }

    private void AuthCallback(SocialResult result)
    {
        // Without a login the result counts as cancelled, whatever error it carries. The error
        // matters only when the player is logged in.
        if (!bLoginState())
        {
            Log.Info("User cancelled login fault");
        }
        else if (result.Error != null)
        {
            Log.Warning("User  login result.Error " + result.Error);
        }
        else
        {
            // The id is kept before the calls below because they use UserId. With an empty one
            // there would be no Scores to ask for the stored progress.
            KeepUserId(result.Json["user_id"].Text);
            Analytics.SignedIn(UserId);
            FireBase.Action.MustExist().DownFaceBookData();
            ResUI();
            LoginSuccess();
        }
    }

    private void LoginOutExit()
    {
        (bLoginSuccess, MyFaceBookName, MyFacebookImage, FacebookFriendOnline) = (false, "", null, 0);
        // This empties the saved id too, so the next Start does not restore the old account.
        KeepUserId("");
        ForgetFriends();
        // Lets the next login ask the host about its own friends. While this is true,
        // GameSearchFriendSum returns at once.
        FireBase.Action.MustExist().bGameSearchFriendSum = false;
        ResUI();
        Served.ShowPortrait();
    }

    private void KeepUserId(string id)
    {
        UserId = id;
        Data.SaveDBKey(PrefKeys.SocialId, id);
    }

    private void ForgetFriends()
    {
        LFacebookFriend.Clear();
        dFacebookName.Clear();
        dFacebookImage.Clear();
    }

    // An answer that comes after a logout must not bring the old account back.
    private void GetWhileLoggedIn(string path, Action<SocialResult> answered) => Network.Get(path, answer =>
    {
        if (bLoginState() && answer.Error == null)
            answered(answer);
    });

    private void TakeFriends(SocialResult answer)
    {
        // The answer replaces the earlier friends instead of adding to them.
        ForgetFriends();
        foreach (var friend in answer.Json["data"].Items)
        {
            // An entry with an empty or repeated id is skipped, which keeps the list and the names
            // in step and asks for each picture once.
            if (friend["id"].Text is { Length: > 0 } id && dFacebookName.TryAdd(id, friend["name"].Text))
            {
                LFacebookFriend.Add(id);
                InitImage(id);
            }
        }
        FireBase.Action.MustExist().GameSearchFriendSum(LFacebookFriend);
    }

    private void TakeOwnPicture(SocialResult answer)
    {
        MyFacebookImage = answer.Picture;
        Served.ShowPortrait();
    }

    private void TakeOwnName(SocialResult answer)
    {
        var me = answer.Json;
        // An answer without an id must not reach KeepUserId, which would save an empty id as a
        // logout does.
        if (me["id"].Text == "")
            return;
        KeepUserId(me["id"].Text);
        MyFaceBookName = ShortName(me["name"].Text);
        FireBase.Action.MustExist().DownFaceBookData();
    }

    private void InitImage(string friendId, Image? shownOn = null)
    {
        if (!GraphId.IsUsable(friendId))
            return;
        GetWhileLoggedIn(GraphId.Escape(friendId) + PictureQuery, answer =>
        {
            if (answer.Picture is not { } picture)
                return;
            dFacebookImage[friendId] = picture;
            // The image may have gone by the time the picture arrives, and TakeFriends passes
            // none. The picture is kept in the dictionary either way, for a later SetImage.
            if (shownOn.Exists())
                shownOn.Source = picture;
        });
    }
}
