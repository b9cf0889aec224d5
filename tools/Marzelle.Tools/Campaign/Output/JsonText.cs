namespace Marzelle.Tools;

/// <summary>JSON laid out for people and for diffs: one board row to a line. No text that passes through needs escaping.</summary>
internal static class JsonText
{
    public static string Quoted(object text) => $"\"{text}\"";

    public static string Member(string name, object value) => $"\"{name}\": {value}";

    public static string Inline(IEnumerable<string> members) => $"{{ {string.Join(", ", members)} }}";

    public static string Object(params IEnumerable<string> members) => $"{{\n{Indented(members)}\n}}";

    /// <summary>One text for each cell, top row first.</summary>
    public static string Grid(Size size, Func<GridPos, string> text) => $"[\n{Indented(
        Enumerable.Range(0, size.height).Reverse().Select(row =>
            $"[{string.Join(',', Enumerable.Range(0, size.width).Select(col => Quoted(text(new GridPos(row, col)))))}]"))}\n]";

    private static string Indented(IEnumerable<string> items) => " " + string.Join(",\n", items).Replace("\n", "\n ");
}
