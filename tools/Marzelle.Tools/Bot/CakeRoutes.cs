/*
 * Finds the cheapest way from each cell to a cake exit, by starting exits at 0 and other cells at
 * NoWay and lowering the costs until a whole pass changes nothing.
 */
using Marzelle.Game.Board;

namespace Marzelle.Tools;

/// <summary>How far a cupcake has to go from each cell of the board.</summary>
internal static class CakeRoutes
{
    /// <summary>
    /// NoWay is also the ceiling, as only a lower cost is stored. A cell above an exit gets 0 + 1 =
    /// 1, and one beside that cell 1 + 3 = 4.
    /// </summary>
    private const int Fall = 1, Sideways = 3, Upwards = 5, NoWay = 30;

    public static int[,] StepsToExit()
    {
        var steps = new int[LiveBoard.Size.height, LiveBoard.Size.width];
        var doorExits = new Dictionary<int, GridPos>();
        foreach (var cell in LiveBoard.Cells)
        {
            steps[cell.Row, cell.Col] = LiveBoard.TopRowAt(cell)?.Key == TopKeys.CakeExit ? 0 : NoWay;
            if (LiveBoard.TopRowAt(cell) is { IsDoorExit: true })
                doorExits[LiveBoard.Level[cell].DoorIndex] = cell;
        }
        for (var shortened = true; shortened;)
        {
            shortened = false;
            foreach (var cell in LiveBoard.Cells)
            {
                var best = Math.Min(Via(cell + GridPos.Down, Fall), Via(cell + GridPos.Up, Upwards));
                best = Math.Min(best, Math.Min(Via(cell + GridPos.Left, Sideways), Via(cell + GridPos.Right, Sideways)));
                if (LiveBoard.TopRowAt(cell) is { IsDoorEntry: true }
                    && doorExits.TryGetValue(LiveBoard.Level[cell].DoorIndex, out var exit))
                {
                    // A door's entry leads to its exit wherever that lies, for the price of one
                    // fall.
                    best = Math.Min(best, Via(exit, Fall));
                }
                // Exits keep their 0, and a cell whose floor does not move down stays at NoWay.
                if (best < steps[cell.Row, cell.Col] && LiveBoard.Level[cell].Floor.IsMoveDown)
                    (steps[cell.Row, cell.Col], shortened) = (best, true);
            }
        }
        return steps;

        int Via(GridPos next, int cost) => steps.Contains(next) ? steps[next.Row, next.Col] + cost : NoWay;
    }
}
