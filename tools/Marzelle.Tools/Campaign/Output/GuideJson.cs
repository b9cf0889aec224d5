/*
 * Builds the JSON of a tutorial from nested strings: Write makes the outer object, Step makes one
 * entry for each step, and the small helpers below supply the syntax. Member puts its value in as
 * it stands, so text must go through Quoted first, while numbers, null and nested objects must
 * not.
 */
using Marzelle.Game.Board;
using Marzelle.Game.LevelUi;

namespace Marzelle.Tools;

/// <summary>Writes tutorial step files (docs/tutorials.md), one board row to a line. No text in them needs escaping.</summary>
internal static class GuideJson
{
    /// <summary>Heights of the text box in pixels: under the customers, over the panda, and clear of the lifted cells.</summary>
    private const int UnderCustomers = 20, OverPanda = -330, AboveCells = 210, BelowCells = 200, LowestCellWithRoomBelow = -140;

    public static string Write(IReadOnlyList<TutorialStep> steps, Size board) => Object(
        Member("guideListCount", steps.Count),
        Member("guideList", Object(steps.Select((step, index) => Member($"Setp{index + 1}", Step(step, board)))))) + "\n";

    /// <summary>
    /// The button gets its text only when there is no swap and no panda skill to use. A step that
    /// lifts no cells gets a bare null in place of a grid.
    /// </summary>
    private static string Step(TutorialStep step, Size board) => Object(
        Member("BtnText", Quoted(step.Swap is null && step.Highlight != GuideHighlight.PANDASKILL ? "Guide_Continue" : "")),
        Member("sText", Quoted(step.TextKey)),
        Member("sTextPosX", -GuideFile.TextOffsetX),
        Member("sTextPosY", TextHeight(step, board)),
        Member("SpecialUI", Quoted(step.Highlight == GuideHighlight.None ? "" : step.Highlight)),
        Member("isguideCandyContr", step.Swap is null ? 0 : 1),
        Member("guideCandy", step.Lifted.Count == 0 ? "null" : Grid(board, cell => Mark(step, cell))));

    /// <summary>
    /// The swap is tested first because its two cells are also among the lifted ones and would
    /// otherwise be marked 1. Without a swap both comparisons are with null and fail.
    /// </summary>
    private static string Mark(TutorialStep step, GridPos cell) =>
        cell == step.Swap?.From || cell == step.Swap?.To ? "2" : step.Lifted.Contains(cell) ? "1" : "0";

    private static int TextHeight(TutorialStep step, Size board)
    {
        if (step.Lifted.Count == 0)
            return step.Highlight == GuideHighlight.PANDASKILL ? OverPanda : UnderCustomers;
        // The box goes below the lifted cells if the lowest leaves room, or else above the
        // highest. A lowest cell at -100 puts it at -300; cells from -200 to 50 put it at 260.
        var heights = step.Lifted.Select(cell => (int)((Resolution.OriginOf(board).Y + cell.Local.Y) * Camera.PixelsPerUnit)).ToList();
        return heights.Min() > LowestCellWithRoomBelow ? heights.Min() - BelowCells : heights.Max() + AboveCells;
    }

    private static string Quoted(object text) => $"\"{text}\"";

    private static string Member(string name, object value) => $"\"{name}\": {value}";

    private static string Object(params IEnumerable<string> members) => $"{{\n{Indented(members)}\n}}";

    /// <summary>One text for each cell, top row first.</summary>
    private static string Grid(Size size, Func<GridPos, string> text) => $"[\n{Indented(
        Enumerable.Range(0, size.height).Reverse().Select(row =>
            $"[{string.Join(',', Enumerable.Range(0, size.width).Select(col => Quoted(text(new GridPos(row, col)))))}]"))}\n]";

    /// <summary>
    /// Nested members arrive as finished text with their own line ends, so each level that wraps
    /// them moves all their lines in by one more space.
    /// </summary>
    private static string Indented(IEnumerable<string> items) => " " + string.Join(",\n", items).Replace("\n", "\n ");
}
