using System.Globalization;
using System.Text.Json;

namespace Marzelle.Game.LevelUi;

/// <summary>The part of the interface that a tutorial step lifts above its mask. The names are those of the step files.</summary>
public enum GuideHighlight
{
    None,

    /// <summary>The first customer's bubble, or the boss's.</summary>
    TASK,

    /// <summary>The counter of orders in the heads-up display.</summary>
    TASKCOUNT,
    PANDASKILL,
    WOLFUI,
}

/// <summary>The two cells of a prescribed swap, in reading order: the hand moves from the first to the second.</summary>
public readonly record struct GuideSwap(GridPos From, GridPos To)
{
    public bool Joins(GridPos a, GridPos b) => (a, b) == (From, To) || (b, a) == (From, To);
}

/// <param name="TextKey">Empty for a step without a text box.</param>
/// <param name="TextPosition">The centre of the text box, in pixels from the centre of the screen.</param>
/// <param name="HasButton">A tap anywhere leaves the step.</param>
/// <param name="Swap">The one swap that is allowed, and that leaves the step.</param>
/// <param name="LiftedCells">The cells drawn above the mask.</param>
public sealed record GuideStep(
    string TextKey, Vector2 TextPosition, bool HasButton, GuideSwap? Swap, GuideHighlight Highlight, IReadOnlyList<GridPos> LiftedCells);

/// <summary>Reads and validates tutorial step files (docs/tutorials.md). It needs no scene and no saved state.</summary>
public static class GuideFile
{
    public const string Folder = "Data/guide/";

    private const int MostSteps = 98;
    private const int TextOffsetX = 100;
    private const int Lifted = 1, Swapped = 2;

    /// <summary>The steps of a tutorial for a board of that size. Each of them can be left.</summary>
    /// <exception cref="LevelFormatException">The text is not such a tutorial.</exception>
    public static List<GuideStep> Parse(string json, Size board, Func<string, bool> isTextKey) => JsonField.Read<List<GuideStep>>(json, file =>
    {
        var count = Whole(file["guideListCount"]);
        if (count is < 0 or > MostSteps)
            throw file["guideListCount"].Fault($"must be from 0 to {MostSteps}");
        return [.. Enumerable.Range(1, count).Select(number => ReadStep(file["guideList"][$"Setp{number}"], board, isTextKey))];
    });

    private static GuideStep ReadStep(JsonField field, Size board, Func<string, bool> isTextKey)
    {
        var text = field["sText"];
        if (text.Text.Length > 0 && !isTextKey(text.Text))
            throw text.Fault("is not a key of the Language table");
        var marks = ReadMarks(field["guideCandy"], board);
        var step = new GuideStep(
            text.Text,
            new Vector2(Whole(field["sTextPosX"]) + TextOffsetX, Whole(field["sTextPosY"])),
            HasButton: field["BtnText"].Text.Length > 0,
            Whole(field["isguideCandyContr"]) == 1 ? ReadSwap(field["guideCandy"], marks) : null,
            ReadHighlight(field["SpecialUI"]),
            [.. marks.Where(mark => mark.Value >= Lifted).Select(mark => mark.Cell)]);
        return step.HasButton || step.Swap != null || step.Highlight == GuideHighlight.PANDASKILL
            ? step
            : throw field.Fault("has no button, swap or panda, so it could never be left");
    }

    private static List<(GridPos Cell, int Value)> ReadMarks(JsonField grid, Size board) =>
        grid.Value.ValueKind == JsonValueKind.Null || grid.Items().Count == 0
            ? []
            : [.. grid.Items(board.height).SelectMany((row, fromTop) =>
                row.Items(board.width).Select((entry, col) => (new GridPos(board.height - 1 - fromTop, col), ReadMark(entry))))];

    private static int ReadMark(JsonField entry) =>
        Whole(entry) is >= 0 and <= Swapped and var mark ? mark : throw entry.Fault("must be 0, 1 or 2");

    private static GuideSwap ReadSwap(JsonField grid, List<(GridPos Cell, int Value)> marks) =>
        marks.FindAll(mark => mark.Value == Swapped) is [var (from, _), var (to, _)] && GridPos.Sides.Contains(to - from)
            ? new GuideSwap(from, to)
            : throw grid.Fault("must mark exactly two neighbouring cells with 2");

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
