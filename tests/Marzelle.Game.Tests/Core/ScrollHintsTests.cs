namespace Marzelle.Game.Tests.Core;

public sealed class ScrollHintsTests : IDisposable
{
    private readonly Driver game = new Driver().WithConsent();

    public void Dispose() => game.Dispose();

    // The coin shop's list fits until "More offers" lengthens it; then each end that has more behind it says so.
    [Fact]
    public void AListShowsWhichOfItsEndsHaveMoreBehindThem()
    {
        game.Boot().Run("scene LevelScene \n wait 3 \n open BuyGold \n until panel BuyGold \n wait 1");
        Assert.Equal("", Marks());

        game.Run("press ShowMoreBtn \n wait 1");
        Assert.Equal("MoreAfter MoreArrow", Marks());

        game.Run("drag 360 600 360 800 \n wait 1");
        Assert.Equal("MoreBefore MoreAfter MoreArrow", Marks());

        game.Run("drag 360 220 360 1200 \n wait 1");
        Assert.Equal("MoreBefore", Marks());
    }

    private string Marks() => string.Join(
        ' ',
        game.Find("ListHints").Descendants().Where(node => node.IsShown && node.Name.StartsWith("More", StringComparison.Ordinal))
            .Select(node => node.Name));
}
