namespace Marzelle.Engine;

/// <summary>
/// Marks an object whose pictures, with those of everything under it in the same drawing order, seldom change: a board's cells or
/// its frame. While they stay as they were, the renderer draws them as one bitmap, made once, in place of a draw for each.
/// </summary>
public sealed class StillLayer : Component;
