/*
 * Checks where a text may be broken into lines; each bar in an expected string marks one allowed
 * break.
 */
namespace Marzelle.Engine.Tests;

public sealed class LineBreakTests : StageTest
{
    [Theory]
    [InlineData("Clear the obstacles!", "Clear |the |obstacles!")]
    [InlineData("在巧克力旁边消除。", "在|巧克力|旁边|消除。")]
    [InlineData("小心（果冻）！", "小|心|（果|冻）！")]
    [InlineData("显示为0时，", "显|示|为|0|时，")]
    [InlineData("“消除”吧", "“消除”|吧")]
    [InlineData("Level 5关", "Level |5|关")]
    [InlineData("  Two  spaces", "Two  |spaces")]
    public void ALineBreaksBetweenWordsAndKeepsPunctuationWithItsNeighbour(string text, string pieces)
    {
        // Unlisted Chinese words split into single characters, as 显示 does in the fourth row.
        LineBreaks.KeepWhole(["巧克力", "旁边", "消除"]);

        Assert.Equal(pieces.Split('|'), LineBreaks.Pieces(text));
    }
}
