using System.Collections.Frozen;

namespace Marzelle.Engine;

/// <summary>
/// Where a line of text may break. Between words of spaced scripts; in Chinese, which has no spaces, between characters, except
/// inside a word that <see cref="Words"/> lists, before closing punctuation and after opening punctuation.
/// </summary>
public static class LineBreaks
{
    private const string Closing = "，。！？、；：）》」』】〉”’…·～%,.!?;:)";
    private const string Opening = "（《「『【〈“‘(";

    private static FrozenSet<string>? words;
    private static int longest;

    /// <summary>The Chinese words that a line keeps whole. The game's texts bring them, so the engine holds none of its own.</summary>
    public static IReadOnlySet<string> Words => words ?? [];

    public static void KeepWhole(IEnumerable<string> list)
    {
        words = list.ToFrozenSet();
        longest = words.Count == 0 ? 0 : words.Max(word => word.Length);
    }

    /// <summary>The paragraph cut at every place where a line may break; each piece keeps the spaces that follow it.</summary>
    public static IEnumerable<string> Pieces(string paragraph)
    {
        var at = 0;
        while (at < paragraph.Length)
        {
            var start = at;
            while (at < paragraph.Length && Opening.Contains(paragraph[at]))
                at++;
            if (at < paragraph.Length && IsIdeograph(paragraph[at]))
                at += WordLengthAt(paragraph, at);
            else
                while (at < paragraph.Length && paragraph[at] != ' ' && !IsIdeograph(paragraph[at]) && !IsWideOpening(paragraph[at]))
                    at++;
            while (at < paragraph.Length && Closing.Contains(paragraph[at]))
                at++;
            while (at < paragraph.Length && paragraph[at] == ' ')
                at++;
            if (at == start)
                at++;
            // Spaces that begin a paragraph belong to no word, and no line keeps them.
            if (!string.IsNullOrWhiteSpace(paragraph[start..at]))
                yield return paragraph[start..at];
        }
    }

    private static bool IsIdeograph(char c) => c is >= '\u3400' and <= '\u9FFF';

    // Chinese opening punctuation starts a piece of its own, even straight after a number or a Latin word.
    private static bool IsWideOpening(char c) => c > '\u2000' && Opening.Contains(c);

    /// <summary>The length of the longest listed word that starts here, or 1.</summary>
    private static int WordLengthAt(string text, int at)
    {
        for (var length = Math.Min(longest, text.Length - at); length > 1; length--)
            if (Words.Contains(text.Substring(at, length)))
                return length;
        return 1;
    }
}
