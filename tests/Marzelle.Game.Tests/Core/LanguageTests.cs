using Marzelle.Game.Core;

namespace Marzelle.Game.Tests.Core;

public sealed class LanguageTests
{
    // The settings' refusal offers only these, so a column that is translated one day must be offered then too.
    [Fact]
    public void TheLanguagesWithTextsOfTheirOwnAreThoseWhoseColumnIsNotACopyOfTheEnglish()
    {
        using var game = new Driver().Boot();
        var texts = DataManager.Instance.dDataLanguage;

        foreach (var language in Enum.GetValues<LanguageType>())
        {
            var column = (language == LanguageType.Traditional_Chinese ? LanguageType.Simplified_Chinese : language).ToString();
            var own = language == LanguageType.English || texts.Any(row => row[column] != row[nameof(LanguageType.English)]);
            Assert.True(own == LanguageNames.HasTexts(language), $"{language}");
        }
    }
}
