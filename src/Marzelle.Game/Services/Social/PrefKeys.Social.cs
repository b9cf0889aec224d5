namespace Marzelle.Game.Core;

// The login, and the lives sent to friends. A "date" is yyyy-MM-dd.
public static partial class PrefKeys
{
    public const string SocialId = "DB_FaceBookID";
    public const string LoginRewardGiven = "DB_FaceBookLoginAward25";
    public const string RegistrationReported = "DB_LogCompletedRegistrationEvent";
    public const string InvitationOpened = "DB_DYCYQ";

    /// <summary>Holds the date on which this friend was last sent a life.</summary>
    public static string LifeSent(string friendId) => "SEND_" + friendId;

    /// <summary>Holds the friends who were sent a life, each after a comma.</summary>
    public static string LivesSentList(string userId, string date) => $"DB_LoveList_{userId}_{date}";
}
