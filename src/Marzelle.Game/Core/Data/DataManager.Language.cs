namespace Marzelle.Game.Core;

public enum LanguageType { Simplified_Chinese, English, Traditional_Chinese, Korean, Russian, Japanese, abl }

public static class LanguageNames
{
    /// <summary>A language as a player knows it; the settings file and the table's columns write some of them otherwise.</summary>
    public static string Spoken(LanguageType language) => language switch
    {
        LanguageType.Simplified_Chinese => "Simplified Chinese",
        LanguageType.Traditional_Chinese => "Traditional Chinese",
        LanguageType.abl => "Arabic",
        _ => language.ToString(),
    };

    /// <summary>Whether the texts have a column of their own in the language; the other columns are copies of the English.</summary>
    public static bool HasTexts(LanguageType language) =>
        language is LanguageType.English or LanguageType.Simplified_Chinese or LanguageType.Traditional_Chinese;
}

public sealed partial class DataManager
{
    public static LanguageType LanguageTp { get; internal set; } = LanguageType.English;

    /// <summary>The current language's column of the "Language" table.</summary>
    public static string Language { get; private set; } = nameof(LanguageType.English);

    public Table<TableRow> dDataLanguage => field ??= Tables.LoadData("Language", row => row);

    /// <summary>The Chinese words that a line keeps whole, since Chinese has no spaces to break at.</summary>
    public Table<TableRow> dDataChineseWords => field ??= Tables.LoadData("ChineseWords", row => row);

    public void LoadLanguage()
    {
        Language = (LanguageTp == LanguageType.Traditional_Chinese ? LanguageType.Simplified_Chinese : LanguageTp).ToString();
        dDataLanguage.Checked(row => row.Has(Language) ? null : $"the column \"{Language}\" is missing");
        LineBreaks.KeepWhole(dDataChineseWords.Keys);
    }

    /// <summary>What is wrong with a row that names these texts; null if all of them are there.</summary>
    /// <remarks>A text is looked for only when its panel is built, which is too late to refuse the table.</remarks>
    private string? LacksText(params string[] keys) => keys.FirstOrDefault(key => !dDataLanguage.ContainsKey(key)) is { } key
        ? $"the text \"{key}\" has no row in Data/Language.csv"
        : null;
}
