using Marzelle.Game.Core;

namespace Marzelle.Host;

/// <summary>What every local stand-in works with.</summary>
public sealed record HostContext(Stage Stage, GameSettings Settings, GameFolders Folders, Journal Journal, SocialRecords SocialRecords)
{
    /// <summary>Answers the game at the start of the next step: after this step's save, and even while the time scale is 0.</summary>
    public void Answer(Action answer) => Stage.Post(answer);

    /// <summary>Notes a call of the host application in the journal.</summary>
    public void Note(string call, params ReadOnlySpan<object?> arguments) => Journal.Write("host", call, arguments);
}
