using System.Text.RegularExpressions;
using Marzelle.Game.Core;
using Marzelle.Game.Rewards;

namespace Marzelle.Game.Tests.Core;

/// <summary>How the game's own words are set: multipliers, tags on pictures, captions on badges, and Chinese lines.</summary>
public sealed partial class WordingTests
{
    private const string Closing = "，。！？、；：）》」』】”…";
    private const string Opening = "（《「『【“";

    // The chest, the free gift and the shop's own items write a capital X; the screens that have always had a small x keep it.
    [Theory]
    [InlineData("FreeDrops", "", "X")]
    [InlineData("LevelBox", "set DB_LevelBoxLevelCount 5", "X")]
    [InlineData("DaySignLibao", "", "X")]
    [InlineData("BuySkill", "", "X")]
    [InlineData("PrimaryPackage", "", "X")]
    [InlineData("Lottery", "", "x")]
    [InlineData("Sign", "", "x")]
    [InlineData("BuyDaojuLb1", "", "X")]
    [InlineData("Challenge", "", "x")]
    public void EachScreenWritesItsMultipliersInOneWay(string panel, string state, string sign)
    {
        using var game = new Driver().WithConsent();
        game.Run($"set DB_iNowPassLevelID 32\n{state}\nscene LevelScene\nwait 1\nopen {panel}\nuntil panel {panel}\nwait 4");

        var multipliers = game.ShownTexts.Where(text => Multiplier().IsMatch(text)).ToList();

        Assert.NotEmpty(multipliers);
        Assert.All(multipliers, text => Assert.StartsWith(sign, text, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(LanguageType.English)]
    [InlineData(LanguageType.Simplified_Chinese)]
    public void ATagStaysOnItsPicture(LanguageType language)
    {
        using var game = new Driver().With(settings => settings with { Language = language }).WithConsent().Boot();
        var parent = Node.Canvas("Tags", 0);

        foreach (var code in new[] { RewardTypeCode.InfiniteHours, RewardTypeCode.InfiniteHalfHours })
            foreach (var size in new[] { 76f, 92, 108, 160 })
            {
                var icon = parent.RewardIcon($"Icon{code}_{size}", code, 0, 0, size);
                var side = Math.Min(icon.DrawnSize.X, icon.DrawnSize.Y);
                var badge = icon.Node.Find("Badge")!;
                var tag = badge.Get<Image>().DrawnSize;
                var text = badge.Find("Text")!.Get<Label>();

                Assert.True(Math.Abs(badge.X) + tag.X / 2 <= side / 2 + 0.5f, $"{text.Text} at {size}: {badge.X} ± {tag.X / 2}");
                Assert.True(text.MeasureWidth() <= tag.X, $"{text.Text} at {size}");
                Assert.True(text.DrawnTextSize() >= TextStyles.SmallestSize - 0.01f, $"{text.Text} at {size}: {text.DrawnTextSize()} px");
            }
    }

    /// <summary>The caption under the basket of customers to come stays on the badge's cream disc, within its rim.</summary>
    [Theory]
    [InlineData(LanguageType.English)]
    [InlineData(LanguageType.Simplified_Chinese)]
    public void TheCaptionOfCustomersToComeStaysOnItsBadge(LanguageType language)
    {
        const float discRadius = 49, discY = 2;
        using var game = new Driver().With(settings => settings with { Language = language }).WithConsent();
        game.Run("level 3\nuntil ready");
        var caption = game.Find("Moves_Img/Caption");
        var label = caption.Get<Label>();
        var (halfWidth, halfHeight) = (label.MeasureWidth() / 2, label.DrawnTextSize() * 0.6f);

        Assert.True(label.DrawnTextSize() >= TextStyles.SmallestSize - 0.01f);
        foreach (var corner in new[] { caption.Y - halfHeight, caption.Y + halfHeight })
            Assert.True(new Vector2(halfWidth, corner - discY).Length() <= discRadius, $"\"{label.Text}\" reaches past the rim");
    }

    [Fact]
    public void AChineseLineBreaksNeitherInsideAWordNorBesidePunctuation()
    {
        using var game = new Driver().With(settings => settings with { Language = LanguageType.Simplified_Chinese }).Boot();
        var lesson = TextStyles.Body with { Color = Color.White };
        var texts = DataManager.Instance.dDataLanguage.Select(row => Texts.Get(row.Key)).Where(text => text.Length > 6).ToList();
        var words = LineBreaks.Words.Where(word => word.Length > 1).ToList();
        foreach (var text in texts)
            foreach (var width in new[] { 160f, 250, 410 })
            {
                var lines = Lines(text, lesson, width);
                foreach (var (line, next) in lines.Zip(lines.Skip(1)))
                {
                    Assert.False(Closing.Contains(next[0]) || Opening.Contains(line[^1]), $"\"{line} / {next}\"");
                    // Where two words overlap ("小小心意"), a break between them is right if it ends or starts one of them.
                    if (words.Any(word => line.EndsWith(word, StringComparison.Ordinal) || next.StartsWith(word, StringComparison.Ordinal)))
                        continue;
                    var seam = line[^Math.Min(line.Length, 5)..] + "|" + next[..Math.Min(next.Length, 5)];
                    Assert.DoesNotContain(words, word => Enumerable.Range(1, word.Length - 1)
                        .Any(cut => seam.Contains(word[..cut] + "|" + word[cut..], StringComparison.Ordinal)));
                }
            }
    }

    /// <summary>The list is what keeps a word whole: without it, a lesson broke as "在巧克力旁边消 / 除，就能收集它。".</summary>
    [Fact]
    public void WithoutItsWordsAChineseLineBreaksInsideOne()
    {
        using var game = new Driver().With(settings => settings with { Language = LanguageType.Simplified_Chinese }).Boot();
        var text = Texts.Get("Guide_Chocolate");
        static bool Splits(IReadOnlyList<string> lines) => lines.Zip(lines.Skip(1)).Any(pair => pair is ([.., '消'], ['除', ..]));
        var widths = Enumerable.Range(4, 20).Select(step => step * 20f).ToList();

        Assert.DoesNotContain(widths, width => Splits(Lines(text, TextStyles.Body, width)));
        LineBreaks.KeepWhole([]);
        Assert.Contains(widths, width => Splits(Lines(text, TextStyles.Body, width)));
    }

    [Fact]
    public void EveryWordOfTheListIsInSomeText()
    {
        using var game = new Driver().With(settings => settings with { Language = LanguageType.Simplified_Chinese }).Boot();
        var texts = string.Join('\n', DataManager.Instance.dDataLanguage.Select(row => Texts.Get(row.Key)));

        Assert.All(LineBreaks.Words, word => Assert.Contains(word, texts, StringComparison.Ordinal));
    }

    private static IReadOnlyList<string> Lines(string text, TextStyle style, float width) =>
        new Label(text, style, new Vector2(width, 1000)).MeasureLines();

    [GeneratedRegex(@"^[xX×]\d+$")]
    private static partial Regex Multiplier();
}
