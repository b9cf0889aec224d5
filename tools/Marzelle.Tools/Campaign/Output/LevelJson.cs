/*
 * Turns a level definition into the text of its level file. Write lists the members in their order
 * and calls Objective for the goals and Board for the cells. Board describes the same cells once
 * for each layer, packing a cell into a string whose fields each end in #. No state is kept
 * between calls.
 */
using static Marzelle.Tools.JsonText;

namespace Marzelle.Tools;

/// <summary>Writes level files (docs/levels.md).</summary>
internal static class LevelJson
{
    /// <summary>
    /// Fixes the order of the four wall digits in Top: walls Up and Right give 1001.
    /// </summary>
    private static readonly Sides[] WallOrder = [Sides.Up, Sides.Down, Sides.Left, Sides.Right];

    public static string Write(LevelDefinition level) => Object(
    [
        Member("name", Quoted(level.Name)),
        Member("isOpenGuide", Quoted(level.HasTutorial ? 1 : 0)),
        Member("Objective", Object(Objective(level))),
        .. level.StarScores.Select((score, index) => Member($"levelMasteryScore{index + 1}", score)),
        Member("iPandaScore", level.PandaScore),
        Member("gemSpawnChance", Counts(level.SpawnList)),
        Member("board", Board(level)),
    ]) + "\n";

    public static string Board(LevelDefinition level)
    {
        // An ice cream is stored at its anchor but may cover more cells, so all covered cells are
        // worked out before the grid asks for them one by one.
        var (iceCreams, size) = (IceCreamCells(level), level.Size);
        return Object(
            Member("visibleSize", Inline([Member("width", size.width), Member("height", size.height)])),
            Member("ice", Grid(size, cell => iceCreams.GetValueOrDefault(cell, "X#0#N#"))),
            Member("transfer", Grid(size, cell => $"{level[cell].Transfer?.Key ?? "N"}#{(int)level[cell].Mark}#")),
            Member("sub", Grid(size, cell => $"{level[cell].Floor.Key}#@#0#@#")),
            Member("barrier", Grid(size, cell => $"{level[cell].Barrier?.Key ?? "N"}#0#")),
            Member("obj", Grid(size, cell => Piece(level[cell]))),
            Member("top", Grid(size, cell => Top(level[cell]))));
    }

    private static IEnumerable<string> Objective(LevelDefinition level)
    {
        yield return Member("levelTpye", (int)level.Type);
        yield return Member("imove", level.Moves);
        // A wolf level is won through its hit points, so it writes the wolf members in place of a
        // target.
        if (level.Type == LevelsType.WOLF)
        {
            yield return Member("wolfHp", level.Wolf.HitPoints);
            yield return Member("wolfbout", level.Wolf.Period);
            yield return Member("wolfskill", Counts(level.Wolf.Attack));
            yield return Member("wolftarget", Counts(level.Wolf.Damage));
        }
        else
        {
            yield return Member("target", $"[{string.Join(", ", level.Goals.Select(goal => Counts([goal])))}]");
        }

        // Left out when there are no animals, whereas RemainMoveChangeSkill is written even when
        // it has no entries.
        if (level.Animals.Count > 0)
            yield return Member("targetPeople", Inline(level.Animals.Select(animal => Member(animal.key, Quoted(animal.value)))));
        yield return Member("RemainMoveChangeSkill", Inline(level.LeftoverMoveSpecials.Select(entry => Member($"{entry.key}", entry.value))));
    }

    private static string Counts(IEnumerable<LevelObject> entries) => Inline(entries.Select(entry => Member(entry.key, entry.value)));

    private static string Piece(LevelCell cell) =>
        $"{cell.Piece?.Key ?? "@"}#{(cell.Special == CreateSkillType.NONE ? "@" : (int)cell.Special)}#{cell.Part}#{cell.Drop?.Key ?? "@"}#";

    /// <summary>
    /// Door index and walls are written only beside a top; without one the fields are filled with
    /// zeros.
    /// </summary>
    private static string Top(LevelCell cell) => cell.Top is null
        ? "@#0#0#"
        : $"{cell.Top.Key}#{cell.DoorIndex}#{string.Concat(WallOrder.Select(side => cell.Walls.HasFlag(side) ? 1 : 0))}#";

    /// <summary>
    /// Maps each covered cell to its text, with 0 at the anchor and 1 elsewhere. Footprints must
    /// not overlap, because ToDictionary throws on a cell that comes twice.
    /// </summary>
    private static Dictionary<GridPos, string> IceCreamCells(LevelDefinition level) => (
        from anchor in level.Positions
        let iceCream = level[anchor].IceCream
        where iceCream != null
        from cell in iceCream.Footprint.Cells(anchor)
        select (cell, $"{iceCream.Key}#{(cell == anchor ? 0 : 1)}#N#")).ToDictionary();
}
