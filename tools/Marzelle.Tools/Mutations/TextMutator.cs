using System.Globalization;
using System.Text.RegularExpressions;

namespace Marzelle.Tools;

/// <summary>Spoils a text file in one of the ways that hands, tools and disks spoil them, and says how.</summary>
public static partial class TextMutator
{
    /// <summary>Numbers that a reader may not expect: signs, sizes beyond int and float, fractions, and words.</summary>
    private static readonly string[] OddNumbers =
        ["0", "-1", "-999999", "2147483648", "99999999999999999999", "1e308", "NaN", "3.5", "", "x", "null", "[]", "{}"];

    private static readonly string[] OddTexts = ["", " ", "none", "Img/NoSuchPicture", "\u00e9\u4e2d", "a\\u0000b", new('w', 5000)];

    private static readonly string[] StrayCharacters = [",", "\"", "{", "}", "[", "]", "#", ":", "\\", "\n", "\u00ff", "\t"];

    /// <summary>Returns the spoiled text, and what was done to it.</summary>
    public static (string Text, string Change) Mutate(string text, Chance chance, bool isTable)
    {
        var lines = text.Split('\n').ToList();
        switch (chance.Range(0, isTable ? 10 : 9))
        {
            case 0:
                var at = chance.Range(0, text.Length);
                return (text[..at], $"cut off after {at} of {text.Length} characters");
            case 1:
                var gone = chance.Range(0, lines.Count);
                lines.RemoveAt(gone);
                return (string.Join('\n', lines), $"line {gone + 1} deleted");
            case 2:
                var twice = chance.Range(0, lines.Count);
                lines.Insert(twice, lines[twice]);
                return (string.Join('\n', lines), $"line {twice + 1} doubled");
            case 3 when lines.Distinct().Count() > 1:
                var first = chance.Range(0, lines.Count);
                var second = chance.Pick([.. Enumerable.Range(0, lines.Count).Where(other => lines[other] != lines[first])]);
                (lines[first], lines[second]) = (lines[second], lines[first]);
                return (string.Join('\n', lines), $"lines {first + 1} and {second + 1} swapped");
            case 4 or 5:
                return Replace(text, NumberPattern(), OddNumbers, chance, "number") ?? Stray(text, chance);
            case 6:
                return Replace(text, QuotedPattern(), [.. OddTexts.Select(odd => $"\"{odd}\"")], chance, "text") ?? Stray(text, chance);
            case 7:
                return Stray(text, chance);
            case 8 or 3:
                return chance.Range(0, 2) == 0 && text.Length > 0 ? ("", "emptied") : (text + "\n" + text, "written twice over");
            default:
                return Cell(lines, chance) ?? Stray(text, chance);
        }
    }

    [GeneratedRegex(@"-?\d+(\.\d+)?")]
    private static partial Regex NumberPattern();

    [GeneratedRegex("\"[^\"\n]*\"")]
    private static partial Regex QuotedPattern();

    private static (string, string)? Replace(string text, Regex pattern, string[] choices, Chance chance, string what)
    {
        var found = pattern.Matches(text);
        if (found.Count == 0)
            return null;
        var match = found[chance.Range(0, found.Count)];
        var odd = chance.Pick([.. choices.Where(choice => choice != match.Value)]);
        var line = text.AsSpan(0, match.Index).Count('\n') + 1;
        var spoiled = text[..match.Index] + odd + text[(match.Index + match.Length)..];
        return (spoiled, $"the {what} {Short(match.Value)} on line {line} is {Short(odd)}");
    }

    private static (string, string) Stray(string text, Chance chance)
    {
        var (at, stray) = (chance.Range(0, text.Length + 1), chance.Pick(StrayCharacters));
        return (text.Insert(at, stray), $"{Short(stray)} put in at character {at}");
    }

    /// <summary>A cell of a table, which is a line of values separated by commas.</summary>
    private static (string, string)? Cell(List<string> lines, Chance chance)
    {
        if (lines.Count < 2)
            return null;
        var row = chance.Range(1, lines.Count);
        var cells = lines[row].Split(',');
        var column = chance.Range(0, cells.Length);
        var before = cells[column];
        var odd = chance.Pick([.. OddNumbers.Concat(OddTexts.Take(5)).Where(choice => choice != before)]);
        cells[column] = odd;
        lines[row] = string.Join(',', cells);
        return (string.Join('\n', lines), $"cell {column + 1} of line {row + 1}, {Short(before)}, is {Short(odd)}");
    }

    private static string Short(string text) =>
        text.Length > 24 ? $"\"{text[..12]}...\" ({text.Length.ToString(CultureInfo.InvariantCulture)} characters)"
        : $"\"{text.ReplaceLineEndings("\\n").Replace("\t", "\\t", StringComparison.Ordinal)}\"";
}
