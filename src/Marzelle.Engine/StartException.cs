namespace Marzelle.Engine;

/// <summary>The game cannot start. The message is one line, meant for the person who started it.</summary>
public sealed class StartException(string message, Exception? cause = null) : Exception(message, cause);
