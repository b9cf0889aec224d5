/*
 * Draws doors, belts, pipes and ropes onto the cells of the sketch. A belt, pipe or rope takes a
 * path whose cells must run in order from neighbour to neighbour. Way turns a step into a letter,
 * the letters pick a key, and PutTransfer or Put writes what the key names to the cell.
 */
using Marzelle.Game.Board;

namespace Marzelle.Tools;

// The things that join cells: doors, belts, pipes and ropes.
internal sealed partial class Sketch
{
    /// <summary>By the way in and the way out.</summary>
    private static readonly Dictionary<string, string> BeltKeys = new()
    {
        ["RR"] = "LHLR",
        ["LL"] = "LHRL",
        ["UU"] = "LVDU",
        ["DD"] = "LVUD",
        ["UR"] = "CUL",
        ["RD"] = "CUR",
        ["DL"] = "CDR",
        ["LU"] = "CDL",
        ["LD"] = "CUL2",
        ["UL"] = "CUR2",
        ["RU"] = "CDR2",
        ["DR"] = "CDL2",
    };

    /// <summary>The sides that "bgs1" to "bgs10" join.</summary>
    private static readonly string[] RopeLinks = ["DR", "DL", "RU", "LU", "R", "L", "U", "D", "LR", "DU"];

    /// <summary>Every cell of a line that runs straight from each corner to the next.</summary>
    public static List<GridPos> Through(params IReadOnlyList<GridPos> corners) =>
        [corners[0], .. corners.Zip(corners.Skip(1)).SelectMany(leg => Between(leg.First, leg.Second).Skip(1))];

    public void PutDoor(GridPos entry, GridPos exit)
    {
        // One above the highest index on the board, so that the two ends share a number which no
        // other cell has yet.
        var index = Cells.Max(cell => cell.DoorIndex) + 1;
        this[entry] = this[entry] with { Top = Tables.Tops[TopKeys.DoorEntry], DoorIndex = index };
        this[exit] = this[exit] with { Top = Tables.Tops[TopKeys.DoorExit], DoorIndex = index };
    }

    /// <summary>A belt that ends beside its start is a ring.</summary>
    public void PutBelt(List<GridPos> path)
    {
        var isRing = GridPos.Sides.Contains(path[0] - path[^1]);
        var ways = Ways(path);
        // One entry longer than the path: all[i] is the way into cell i and all[i + 1] the way
        // out. A ring closes with the same step at both ends; an open belt repeats its first and
        // last way. Steps R, U give R, R, U, U, so the three cells take the keys of RR, RU and UU.
        // A path that doubles back makes a pair such as RL, which has no key and throws.
        List<char> all = isRing ? [Way(path[^1], path[0]), .. ways, Way(path[^1], path[0])] : [ways[0], .. ways, ways[^1]];
        foreach (var (i, cell) in path.Index())
        {
            var mark = i == 0 ? TransferMark.First : i == ways.Count ? TransferMark.Last : TransferMark.None;
            PutTransfer(cell, BeltKeys[$"{all[i]}{all[i + 1]}"], mark);
        }
    }

    public void PutPipe(List<GridPos> path)
    {
        // The last cell has no way out and repeats the way that led into it: steps R, U give JR,
        // JU, JU. A path needs two cells or more, or there is no way to read.
        var ways = Ways(path);
        foreach (var (i, cell) in path.Index())
            PutTransfer(cell, $"J{ways[Math.Min(i, ways.Count - 1)]}", i == 0 ? TransferMark.First : default);
    }

    /// <summary>A rope without its padlocks.</summary>
    public void PutRope(List<GridPos> path)
    {
        foreach (var (i, cell) in path.Index())
        {
            // Sorting the letters makes their order match RopeLinks whichever way the path runs. A
            // cell with neighbours to its left and above gives "LU", at index 3, hence "bgs4"; an
            // end has one neighbour and so one letter.
            var links = new[] { i - 1, i + 1 }.Where(other => other >= 0 && other < path.Count).Select(other => Way(cell, path[other]));
            Put(cell, $"bgs{Array.IndexOf(RopeLinks, string.Concat(links.Order())) + 1}");
        }

        Put(path[0], TopKeys.ChainStart);
        Put(path[^1], TopKeys.ChainEnd);
    }

    private static List<char> Ways(List<GridPos> path) => [.. path.Zip(path.Skip(1), Way)];

    /// <summary>
    /// Rows grow upwards. The row is tested first, and anything that is not up, down or right falls
    /// to 'L', so the two cells must be neighbours.
    /// </summary>
    private static char Way(GridPos from, GridPos to) => (to - from) switch
    {
        { Row: > 0 } => 'U',
        { Row: < 0 } => 'D',
        { Col: > 0 } => 'R',
        _ => 'L',
    };

    /// <summary>
    /// The other layers of the cell stay; an earlier transfer is replaced, so where two paths cross
    /// the later one wins.
    /// </summary>
    private void PutTransfer(GridPos cell, string key, TransferMark mark) =>
        this[cell] = this[cell] with { Transfer = Tables.Transfers[key], Mark = mark };
}
