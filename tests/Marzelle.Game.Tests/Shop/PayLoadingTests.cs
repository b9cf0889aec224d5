using Marzelle.Game.Core;
using Marzelle.Game.Tests.Core;

namespace Marzelle.Game.Tests.Shop;

public sealed class PayLoadingTests
{
    // On iOS the game covers itself while the store is reached; over a shop, its shade takes the place of the panels' mask.
    [Fact]
    public void TheWaitForTheStoreAddsNoShadeToTheShops()
    {
        using var game = new Driver().With(settings => settings with { Device = Device.Ios }).WithConsent();
        game.Run("scene LevelScene \n wait 3 \n open BuyGold \n until panel BuyGold \n press S_Coins2Button \n wait 0.1");

        Assert.NotEmpty(game.FindAll("PayLoadingCanvasObj"));
        Assert.Single(PanelTests.ShownShades());
    }
}
