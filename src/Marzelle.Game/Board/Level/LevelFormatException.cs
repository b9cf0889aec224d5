namespace Marzelle.Game.Board;

/// <summary>Why a level file cannot be played, worded for the level's designer.</summary>
public sealed class LevelFormatException(string message) : Exception(message);
