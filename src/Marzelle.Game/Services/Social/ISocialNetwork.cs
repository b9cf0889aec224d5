namespace Marzelle.Game.Services;

/// <summary>The social network. Nothing is answered inside a call.</summary>
public interface ISocialNetwork
{
    bool IsLoggedIn { get; }

    /// <param name="initialised">Called when the network is ready.</param>
    /// <param name="gameShown">Called with false when one of the network's dialogs covers the game, and with true when it has gone.</param>
    void Init(Action initialised, Action<bool> gameShown);

    /// <summary>The answer has the member "user_id".</summary>
    void LogIn(IReadOnlyList<string> permissions, Action<SocialResult> answered);

    void LogOut();

    void Get(string path, Action<SocialResult> answered);

    /// <summary>The answer has the member "success".</summary>
    void Delete(string path, Action<SocialResult> answered);

    /// <summary>The answer's member "to" names those who got the request: one id, or a list.</summary>
    void Send(AppRequest request, Action<SocialResult> answered);

    void LogEvent(string name, float? value, params (string Name, object Value)[] parameters);
}

/// <summary>A message to friends. Without recipients the network's own dialog chooses them.</summary>
public sealed record AppRequest(string Message, string Title = "", IReadOnlyList<string>? To = null, string? Filter = null);
