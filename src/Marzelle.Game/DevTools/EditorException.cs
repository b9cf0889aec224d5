namespace Marzelle.Game.DevTools;

/// <summary>Why the editor will not do what it was asked, worded for the level's designer.</summary>
internal sealed class EditorException(string message) : Exception(message);
