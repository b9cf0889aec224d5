/*
 * Compares each row of the language table with its English text, language by language, and yields
 * problems as it meets them. One text can give several: an empty one is also reported for its
 * blanks if the English has any.
 */
using System.Text.RegularExpressions;
using Marzelle.Game.Core;

namespace Marzelle.Tools;

/// <summary>Every text is there in every language, with the same blanks to fill, and some font can draw it.</summary>
internal sealed partial class TextCheck : IContentCheck
{
    public IEnumerable<string> FindProblems()
    {
        foreach (var row in DataManager.Instance.dDataLanguage)
        {
            // Traditional Chinese is left out, so its column may be empty.
            foreach (var language in Enum.GetValues<LanguageType>().Where(language => language != LanguageType.Traditional_Chinese))
            {
                var text = row[language.ToString()];
                if (text.Length == 0)
                    yield return $"Language: {row.Key} is empty in {language}";
                if (!Blanks(text).SetEquals(Blanks(row[nameof(LanguageType.English)])))
                    yield return $"Language: {row.Key} has other blanks in {language} than in English";
                foreach (var rune in text.EnumerateRunes().Where(rune => !Fonts.Covers(rune.Value)))
                    yield return $"Language: no font draws '{rune}' of {row.Key}";
            }
        }
    }

    /// <summary>
    /// The match stops after the digits, so {0} and {0:N0} both count as "{0". In a set, order and
    /// repeats make no difference.
    /// </summary>
    private static HashSet<string> Blanks(string text) => [.. Blank().Matches(text).Select(match => match.Value)];

    [GeneratedRegex(@"\{\d+")]
    private static partial Regex Blank();
}
