/*
 * Tests whether cells lie within a board's dimensions.
 */
namespace Marzelle.Game.Board;

public readonly record struct Size(int width, int height)
{
    /// <summary>
    /// A negative index wraps to a huge uint, so it fails too.
    /// </summary>
    public bool Contains(GridPos cell) => (uint)cell.Row < (uint)height && (uint)cell.Col < (uint)width;
}
