/*
 * Yields the faults of a single level as phrases without a subject, so that a caller can put the
 * level's name in front. Faults joins four independent checks, and one level can fail several.
 * Goals asks Supply what the board can give, Fittings looks at doors, belts, ice creams and
 * cupcake exits, and Reach asks Flow where pieces arrive and can be matched.
 */
using Marzelle.Game.Board;
using Marzelle.Game.Rules;

namespace Marzelle.Tools;

/// <summary>What the loader accepts but a player or the editor could not cope with.</summary>
public static class LevelLint
{
    private const int ScreenSide = 9, MostDoors = 10, MostWolfTargets = 4;

    public static IEnumerable<string> Faults(LevelDefinition level) =>
        Limits(level).Concat(Goals(level)).Concat(Fittings(level)).Concat(Reach(level));

    /// <summary>The cells on which a falling piece comes to rest for good.</summary>
    internal static IEnumerable<GridPos> ColumnFeet(Size size, Func<GridPos, LevelCell> at) =>
        from cell in Sketch.Between(default, new GridPos(size.height - 1, size.width - 1))
        where at(cell) is { Floor.HoldsPiece: true, Top: not { IsDoorEntry: true } }
        let landing = Sketch.Between(cell, cell with { Row = 0 }).Skip(1).Select(at)
            .FirstOrDefault(below => below.Floor is not { IsNull: true, IsMoveDown: true })
        where landing is not { Floor.HoldsPiece: true }
        select cell;

    private static IEnumerable<string> Limits(LevelDefinition level)
    {
        if (level.Size is { width: > ScreenSide } or { height: > ScreenSide })
            yield return "is larger than the screen";
        if (level.Wolf is { Attack.Count: > 1 } or { Damage.Count: > MostWolfTargets })
            yield return $"gives the wolf more than one skill or {MostWolfTargets} targets";
        // The list pattern fits only when there is exactly one goal and its key is jam.
        if (level.Type == LevelsType.DIBAN && level.Goals is not [{ key: BarrierKeys.Jam }])
            yield return "is a floor level, but jam is not its one goal";
        // The scores must rise strictly, so 100, 100, 300 is a fault.
        if (level.StarScores[0] >= level.StarScores[1] || level.StarScores[1] >= level.StarScores[2])
            yield return "has star scores that do not rise";
    }

    private static IEnumerable<string> Goals(LevelDefinition level)
    {
        var cells = level.Positions.Select(cell => level[cell]).ToList();
        // Goals with an index below this number are taken to be open from the start.
        var openAtOnce = level.Type == LevelsType.TIGER ? 1 : PassLevel.MostOpenGoals;
        foreach (var (index, (key, count)) in level.Goals.Index())
        {
            // The branches exclude each other, so a goal yields at most one fault. With nothing
            // endless, a goal of 12 and 9 on the board cannot be supplied; with 12 on the board it
            // passes, unless its index shows that it opens later, when the pieces may already be
            // gone.
            if (CampaignFiles.Tables.KindOf(key) == dDataType.dDataGameTop)
                yield return $"has the top {key} as a goal";
            else if (count < 1 || (!IsEndless(key) && Supply.OnBoard(cells, key) < count))
                yield return $"cannot supply {count} of {key}";
            else if (!IsEndless(key) && index >= openAtOnce)
                yield return $"lets {key} be used up before its goal opens";
        }

        // At least one thing that does damage must keep coming, because a stock on the board alone
        // could run out before the wolf is beaten.
        if (level.Type == LevelsType.WOLF && !level.Wolf.Damage.Any(hit => hit.value > 0 && IsEndless(hit.key)))
            yield return "drops nothing that hurts the wolf";
        if (level.Type == LevelsType.DIBAN && !cells.Exists(cell => cell.Barrier is { IsJam: true }))
            yield return "has no jam to spread";

        // A key is endless if it spawns itself, if a machine stands on the board and a spawned key
        // is an order for it, or if it is the cake and one is on the board.
        bool IsEndless(string key) => level.SpawnList.Any(spawn => spawn.key == key)
            || (Has(PieceKeys.Machine) && level.SpawnList.Any(spawn => PieceKeys.MachineOrderOf(spawn.key) == key))
            || (key == PieceKeys.Cake && Has(key));

        bool Has(string key) => cells.Exists(cell => cell.Piece?.Key == key);
    }

    private static IEnumerable<string> Fittings(LevelDefinition level)
    {
        var doors = level.Positions.Select(cell => level[cell]).Where(cell => cell.Top is { IsDoor: true });
        foreach (var door in doors.GroupBy(cell => cell.DoorIndex))
        {
            // With two doors under a number and exactly one of them an exit, the other has to be
            // the entry.
            if (door.Key is < 1 or > MostDoors || door.Count() != 2 || door.Count(cell => cell.Top!.IsDoorExit) != 1)
                yield return $"has a door {door.Key} that is not one entry and one exit, numbered 1 to {MostDoors}";
        }

        foreach (var path in TransferPath.AllOf(level).Where(path => path.Fault != null))
            yield return $"has a belt or pipe that {path.Fault}";
        foreach (var anchor in level.Positions.Where(cell => level[cell].IceCream != null))
        {
            var over = level[anchor].IceCream!.Footprint.Cells(anchor).Select(cell => level[cell]).ToList();
            var isBare = over.TrueForAll(cell => cell.Barrier is null);
            // Something must cover at least one cell of the ice cream, and neither jam nor a belt
            // or pipe may lie on its footprint.
            if (isBare || over.Exists(cell => cell.Barrier is { IsJam: true } || cell.Transfer != null))
                yield return $"has an ice cream at {anchor} that cannot be dug out";
        }

        if (level.Goals.Any(goal => goal.key == PieceKeys.Cake))
        {
            // Each column foot needs the exit, because a cupcake can come to rest on any of them.
            // A column with a gap that stops the fall has more than one foot.
            foreach (var foot in ColumnFeet(level.Size, cell => level[cell]).Where(cell => level[cell].Top?.Key != TopKeys.CakeExit))
                yield return $"has no cupcake exit at {foot}";
        }
    }

    private static IEnumerable<string> Reach(LevelDefinition level)
    {
        // The cleared board is used so that a cell shut off only by something breakable is not a
        // fault.
        var flow = Flow.WhenCleared(level);
        var matchable = flow.Lines.SelectMany(line => line).ToHashSet();
        foreach (var cell in level.Positions.Where(cell => level[cell].Floor.HoldsPiece))
        {
            // A permanent piece never has to refill, but a barrier on its cell still needs a
            // match. On a floor level the other cells need one too, barrier or not. A cell that is
            // not fed is reported for that alone.
            var isPermanent = Supply.IsPermanent(level[cell].Piece);
            if (!isPermanent && !flow.IsFed(cell))
                yield return $"never refills {cell}";
            else if ((level[cell].Barrier != null || (level.Type == LevelsType.DIBAN && !isPermanent)) && !matchable.Contains(cell))
                yield return $"needs a match on {cell}, where none can be made";
        }
    }
}
