/*
 * Chooses the rim pictures for one cell by looking at its neighbours. Around takes each quarter in
 * turn and asks about the cell beside, the one above or below, and the diagonal one, then yields
 * at most one piece. It relies on being run for every cell, as some corners are left to a
 * neighbour.
 */
using System.Collections.Immutable;
namespace Marzelle.Game.Board;

public enum CornerType
{
    Interior,
    Line,
    OutSide,
}

public enum CornerDirectionType
{
    Left,
    Top,
    Right,
    Bot,
}

/// <summary>One piece of the frame.</summary>
/// <param name="Offset">From the centre of the cell, in half cells.</param>
public readonly record struct CornerObj(CornerType Type, CornerDirectionType Direction, Vector2 Offset)
{
    /// <summary>
    /// Built from the enum names, so renaming a member changes the path: OutSide with Left gives
    /// "outside_left".
    /// </summary>
    public string Picture => $"{BoardPictures.Folder}Cells/{Type.ToString().ToLowerInvariant()}_{Direction.ToString().ToLowerInvariant()}";
}

/// <summary>Works out the rim around a board of any outline, one quarter of a cell at a time.</summary>
public static class Frame
{
    private static readonly ImmutableArray<(int X, int Y, CornerDirectionType Outside, CornerDirectionType Interior)> Quarters =
    [
        (-1, 1, CornerDirectionType.Left, CornerDirectionType.Bot),
        (1, 1, CornerDirectionType.Top, CornerDirectionType.Right),
        (-1, -1, CornerDirectionType.Bot, CornerDirectionType.Left),
        (1, -1, CornerDirectionType.Right, CornerDirectionType.Top),
    ];

    public static IEnumerable<CornerObj> Around(GridPos cell, Func<GridPos, bool> hasCell)
    {
        foreach (var (x, y, outside, interior) in Quarters)
        {
            var beside = hasCell(cell + new GridPos(0, x));
            var aboveOrBelow = hasCell(cell + new GridPos(y, 0));
            if (hasCell(cell + new GridPos(y, x)))
            {
                // With only the cell above or below missing, nothing is drawn here: the diagonal
                // cell sees the same gap beside it and draws the corner.
                if (!beside)
                    yield return new(CornerType.Interior, interior, new(x, y));
            }
            else if (!beside && !aboveOrBelow)
            {
                yield return new(CornerType.OutSide, outside, new(x, y));
            }
            else if (!aboveOrBelow)
            {
                // Half an edge, centred on its quarter: x = 1, y = 1 gives (0.5, 1).
                yield return new(CornerType.Line, y > 0 ? CornerDirectionType.Top : CornerDirectionType.Bot, new(x / 2f, y));
            }
            else if (!beside)
            {
                yield return new(CornerType.Line, x > 0 ? CornerDirectionType.Right : CornerDirectionType.Left, new(x, y / 2f));
            }
        }
    }
}
