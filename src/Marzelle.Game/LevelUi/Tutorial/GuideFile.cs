/*
 * Turns the JSON text of a tutorial into a list of steps and throws at the first value that breaks
 * a rule. Parse passes the root field to ReadSteps, which reads as many steps as the count in the
 * text says, and ReadStep builds each from the smaller readers below it. The grid of marks is read
 * once per step and serves both the swap and the lifted cells. No state is kept between calls.
 */
using System.Globalization;
using System.Text.Json;
using Marzelle.Game.Board;

namespace Marzelle.Game.LevelUi;

/// <summary>Reads and validates tutorial step files (docs/tutorials.md). It needs no scene and no saved state.</summary>
public static class GuideFile
{
    public const string Folder = "Data/guide/";

    /// <summary>What is added to a step's "sTextPosX".</summary>
    public const int TextOffsetX = 100;

    private const int MostSteps = 98;
    /// <summary>
    /// Values of a grid entry. The order matters: a cell counts as lifted from 1 upwards, so the
    /// two swapped cells are lifted as well.
    /// </summary>
    private const int Lifted = 1, Swapped = 2;

    /// <summary>The steps of a tutorial for a board of that size. Each of them can be left.</summary>
    /// <exception cref="LevelFormatException">The text is not such a tutorial.</exception>
    public static List<GuideStep> Parse(string json, Size board, Func<string, bool> isTextKey) =>
        JsonField.Read(json, file => ReadSteps(file, board, isTextKey));

    /// <summary>The resource path of the tutorial of the level of that name.</summary>
    public static string PathOf(string name) => $"{Folder}lv{name}";

    private static List<GuideStep> ReadSteps(JsonField file, Size board, Func<string, bool> isTextKey)
    {
        var count = Whole(file["guideListCount"]);
        // Zero is allowed and gives an empty list. A negative count has to stop here, because
        // Enumerable.Range would throw its own exception for it.
        if (count is < 0 or > MostSteps)
            throw file["guideListCount"].Fault($"must be from 0 to {MostSteps}");
        // The keys count from 1 and are spelled "Setp", so a count of 3 reads Setp1, Setp2 and
        // Setp3. Steps beyond the count are ignored.
        return [.. Enumerable.Range(1, count).Select(number => ReadStep(file["guideList"][$"Setp{number}"], board, isTextKey))];
    }

    private static GuideStep ReadStep(JsonField field, Size board, Func<string, bool> isTextKey)
    {
        var text = field["sText"];
        if (text.Text.Length > 0 && !isTextKey(text.Text))
            throw text.Fault("is not a key of the Language table");
        var marks = ReadMarks(field["guideCandy"], board);
        var (sTextX, sTextY) = (Whole(field["sTextPosX"]), Whole(field["sTextPosY"]));
        var step = new GuideStep(
            text.Text,
            new Vector2(sTextX + TextOffsetX, sTextY),
            HasButton: field["BtnText"].Text.Length > 0,
            Whole(field["isguideCandyContr"]) == 1 ? ReadSwap(field["guideCandy"], marks) : null,
            ReadHighlight(field["SpecialUI"]),
            [.. marks.Where(mark => mark.Value >= Lifted).Select(mark => mark.Cell)]);
        // A step ends by its button, its swap or the panda's skill. One with none of these would
        // hold the player forever, so it is refused at load time.
        return step.HasButton || step.Swap != null || step.Highlight == GuideHighlight.PANDASKILL
            ? step
            : throw field.Fault("has no button, swap or panda, so it could never be left");
    }

    /// <summary>
    /// The first row in the text is the top of the board, but rows are numbered from the bottom:
    /// with a height of 9, the first row becomes 8 and the last 0. A null or empty grid means no
    /// marks.
    /// </summary>
    private static List<(GridPos Cell, int Value)> ReadMarks(JsonField grid, Size board) =>
        grid.Value.ValueKind == JsonValueKind.Null || grid.Items().Count == 0
            ? []
            : [.. grid.Items(board.height).SelectMany((row, fromTop) =>
                row.Items(board.width).Select((entry, col) => (new GridPos(board.height - 1 - fromTop, col), ReadMark(entry))))];

    private static int ReadMark(JsonField entry) =>
        Whole(entry) is >= 0 and <= Swapped and var mark ? mark : throw entry.Fault("must be 0, 1 or 2");

    /// <summary>
    /// Marks arrive from the top row down and from left to right, so the upper or left cell becomes
    /// From. Two cells that do not share a side fail, as do one or three marks.
    /// </summary>
    private static GuideSwap ReadSwap(JsonField grid, List<(GridPos Cell, int Value)> marks) =>
        marks.FindAll(mark => mark.Value == Swapped) is [var (from, _), var (to, _)] && GridPos.Sides.Contains(to - from)
            ? new GuideSwap(from, to)
            : throw grid.Fault("must mark exactly two neighbouring cells with 2");

    /// <summary>
    /// The name is checked before parsing because Enum.Parse also accepts numbers, so "3" is
    /// refused here. The match is case-sensitive.
    /// </summary>
    private static GuideHighlight ReadHighlight(JsonField field) => field.Text switch
    {
        "" => GuideHighlight.None,
        var name when Enum.GetNames<GuideHighlight>().Contains(name) => Enum.Parse<GuideHighlight>(name),
        _ => throw field.Fault("names nothing that can be lifted"),
    };

    /// <summary>Step files write their numbers with or without quotes.</summary>
    private static int Whole(JsonField field) =>
        field.Value.ValueKind == JsonValueKind.String && int.TryParse(field.Text, CultureInfo.InvariantCulture, out var number)
            ? number
            : field.Number;
}
