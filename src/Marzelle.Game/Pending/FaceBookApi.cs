/*
 * Answers as for a player who is logged out, so MainScene keeps the connect button wherever the
 * edition has friends.
 */
namespace Marzelle.Game.Services;

public sealed partial class FaceBookApi
{
    public const string FacebookAskString = "i'm out of lives,can you please send me one?";
    /// <summary>
    /// Every read makes a new object, so nothing stored on one instance is there at the next read.
    /// </summary>
    public static FaceBookApi Action => new();
    public string? MyFacebookImage => null;
    public bool bLoginState() => false;
    public void FackBookLogin() { }
    public void LogOut() { }
    public void FackBookLoginOut() { }
    public void LoginSuccess() { }
    public void Invite() { }
    public bool SendLoveList(string Fid) => false;
    public void GraphGet(string path, Action<string> answered) { }
    public void GraphDelete(string path) { }
}
