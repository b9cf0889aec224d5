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
                var view = parent.PrizeView($"Prize{code}_{size}", new Prize(code, 1), 0, 0, size);
                var icon = view.Find("PropIcon")!;
                var badge = icon.Find("Badge")!;
                var tag = badge.Get<Image>().DrawnSize;
                var text = badge.Find("Text")!.Get<Label>();
                var count = view.Find("PropCount")!;
                var seen = $"{text.Text} at {size}";

                // The pill may reach a little past a small item, but not past the picture that carries it.
                var picture = icon.Get<Image>().DrawnSize.X;
                Assert.True(Math.Abs(badge.X) + tag.X / 2 <= picture / 2 + 0.5f, $"{seen}: {badge.X} ± {tag.X / 2} on {picture}");
                // Its ends are half discs as high as the pill: the letters, outline and all, stand between them.
                var ink = text.MeasureWidth() + 2 * text.DrawnTextSize() * text.Style.OutlineWidth;
                Assert.True(ink <= tag.X - tag.Y + 0.5f, $"{seen}: {ink} px of letters on a pill {tag.X} x {tag.Y}");
                Assert.True(text.DrawnTextSize() >= TextStyles.SmallestSize - 0.01f, $"{seen}: {text.DrawnTextSize()} px");
                var (pillFoot, countTop) = (icon.Y + badge.Y - tag.Y / 2, count.Y + count.Get<Label>().DrawnTextSize() / 2);
                Assert.True(pillFoot >= countTop, $"{seen}: the pill reaches {pillFoot}, the count {countTop}");
            }
    }

    [Fact]
    public void PrizesInARowKeepTheirCountsOnOneLineBesideATag()
    {
        using var game = new Driver().With(settings => settings with { Language = LanguageType.Simplified_Chinese }).WithConsent().Boot();
        var prizes = new[] { new Prize(RewardTypeCode.InfiniteHours, 2), new Prize(RewardTypeCode.Coins, 80) };
        var row = Node.Canvas("Row", 0).PrizeRow("Prizes", prizes, 0, 0, 76, 110);
        var (tagged, plain) = (row.Find("Prize1")!, row.Find("Prize2")!);

        Assert.Equal(tagged.Find("PropCount")!.Y, plain.Find("PropCount")!.Y);
        Assert.Equal(tagged.Find("PropIcon")!.Y, plain.Find("PropIcon")!.Y);
        Assert.True(plain.Find("PropCount")!.Y < -76 * 0.5f, "the tag has moved no count");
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
                    // A particle such as 的 or 了 ends what comes before it.
                    Assert.False(
                        LineBreaks.Clinging.Contains(next[0]) && !words.Any(word => next.StartsWith(word, StringComparison.Ordinal)),
                        $"\"{line} / {next}\"");
                    // Where two words overlap ("小小心意"), a break between them is right if it ends or starts one of them.
                    if (words.Any(word => line.EndsWith(word, StringComparison.Ordinal) || next.StartsWith(word, StringComparison.Ordinal)))
                        continue;
                    var seam = line[^Math.Min(line.Length, 5)..] + "|" + next[..Math.Min(next.Length, 5)];
                    Assert.DoesNotContain(words, word => Enumerable.Range(1, word.Length - 1)
                        .Any(cut => seam.Contains(word[..cut] + "|" + word[cut..], StringComparison.Ordinal)));
                }
            }
    }

    // Each of these once stood at the end of one line and the start of the next, and read wrong so.
    [Theory]
    [InlineData("SKILLREMARK1", "多层蛋糕")]
    [InlineData("Guide_Swap", "把三颗红心")]
    [InlineData("Guide_Diagonal", "它会清空")]
    [InlineData("Guide_Wrapped", "它会炸掉")]
    [InlineData("Protocol_PrivacyText", "向外")]
    [InlineData("Protocol_PrivacyText", "能看到")]
    [InlineData("Guide_Orders", "最后几位")]
    [InlineData("Social_NoFriendsText", "自己的")]
    public void AChineseLineKeepsAPhraseOfOurTextsWhole(string key, string phrase)
    {
        using var game = new Driver().With(settings => settings with { Language = LanguageType.Simplified_Chinese }).Boot();
        var text = Texts.Get(key);
        Assert.Contains(phrase, text, StringComparison.Ordinal);

        foreach (var width in Enumerable.Range(6, 40).Select(step => step * 10f))
        {
            var lines = string.Join('|', Lines(text, TextStyles.Body, width));
            Assert.DoesNotContain(
                Enumerable.Range(1, phrase.Length - 1).Select(cut => phrase[..cut] + "|" + phrase[cut..]),
                split => lines.Contains(split, StringComparison.Ordinal));
        }
    }

    // The heads-up display writes 第33关; the win and lose boards wrote 第 33 关, and the shop 5 点体力. One toast alone called
    // lives 生命 where every other screen says 体力.
    [Fact]
    public void ChineseTextsWriteNumbersAndLivesAsTheHeadsUpDisplayDoes()
    {
        using var game = new Driver().With(settings => settings with { Language = LanguageType.Simplified_Chinese }).Boot();
        var texts = DataManager.Instance.dDataLanguage.Select(row => Texts.Get(row.Key)).ToList();

        Assert.DoesNotContain(texts, text => SpacedNumber().IsMatch(text));
        Assert.DoesNotContain(texts, text => text.Contains("生命", StringComparison.Ordinal));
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

    [GeneratedRegex(@"(\d|\{\d+\}) +\p{IsCJKUnifiedIdeographs}|\p{IsCJKUnifiedIdeographs} +(\d|\{\d+\})")]
    private static partial Regex SpacedNumber();

    [GeneratedRegex(@"^[xX×]\d+$")]
    private static partial Regex Multiplier();
}
