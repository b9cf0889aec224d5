namespace Marzelle.Game.Board;

public enum GameState
{
    NONE,

    /// <summary>A three-wide blast is winding up; input and the refill wait for it.</summary>
    WAITREMOVE,
}
