namespace Marzelle.Game.Core;

// The login, and the lives sent to friends. A "date" is yyyy-MM-dd.
public static partial class PrefKeys
{
    public static readonly PrefKey<string> SocialId = new("DB_FaceBookID");
    public static readonly PrefKey<int> LoginRewardGiven = new("DB_FaceBookLoginAward25");
    public static readonly PrefKey<int> RegistrationReported = new("DB_LogCompletedRegistrationEvent");
    public static readonly PrefKey<int> InvitationOpened = new("DB_DYCYQ");

    /// <summary>Holds the date on which this friend was last sent a life.</summary>
    public static readonly PrefKeyFamily<string, string> LifeSent = new("SEND_{0}");

    /// <summary>By the player's id and the date: the friends who were sent a life, each after a comma.</summary>
    public static readonly PrefKeyFamily<string, string, string> LivesSentList = new("DB_LoveList_{0}_{1}");
}
