/*
 * Presses the back key through driver scripts and reads the outcome from the open panels, the
 * question to leave and the scene's name. The map tests share the inherited game and start with
 * OpenMap, after any change of settings; the title test boots a driver of its own. Each press goes
 * through Back, which waits before the checks, so that one press has taken effect before the next
 * is sent.
 */
using Marzelle.Game.Core;
using Marzelle.Game.Tests.Map;

namespace Marzelle.Game.Tests.Core;

/// <summary>The back key closes what is on top as its cross would; only over a clear scene is it the scene's to answer.</summary>
public sealed class BackKeyTests : MapTest
{
    private bool AsksToLeave => Shows("QuitQuestion");

    /// <summary>
    /// The opening text follows "press ", so it may run on over several script lines: the first
    /// case unfolds the menu, waits, and then presses the button inside it.
    /// </summary>
    [Theory]
    [InlineData("SetBtn\nwait 0.3\npress SettingBtn", UIPanelType.Setting)]
    [InlineData("LotterUIBtn", UIPanelType.Lottery)]
    [InlineData("31", UIPanelType.Play)]
    public void OnTheMapItClosesThePanelAndOnlyThenAsksToLeave(string opening, UIPanelType kind)
    {
        OpenMap(30);
        game.Run($"press {opening}\nuntil panel {kind}");

        Back(game);
        Assert.Empty(game.Panels);
        Assert.False(AsksToLeave);

        Back(game);
        Assert.True(AsksToLeave);
        // A third press takes the question back; it does not count as a yes, so no quit is
        // requested and the map stays.
        Back(game);
        Assert.False(AsksToLeave || game.Stage.QuitRequested);
        Assert.Equal("LevelScene", game.Stage.SceneName);
    }

    [Fact]
    public void AHostSheetIsCancelledBeforeThePanelUnderIt()
    {
        OpenMap(30);
        game.Run("press addGold\nuntil panel BuyGold\npress S_Coins1Button\nwait 0.5");
        Assert.True(Shows("StoreSheet"));

        Back(game);
        Assert.False(Shows("StoreSheet"));
        Assert.Equal([UIPanelType.BuyGold], game.Panels);
        // The cancelled purchase has paid out no coins.
        Assert.Equal(0, User.getGold());

        Back(game);
        // Its cross, and so the key, offers a package on the way out.
        Assert.Equal([UIPanelType.PrimaryPackage], game.Panels);
        Assert.False(AsksToLeave);
    }

    [Fact]
    public void APurchaseThatWaitsUnderItsShadeKeepsItsPanel()
    {
        game.With(settings => settings with { Device = Device.Ios });
        OpenMap(30);
        game.Run("press addGold\nuntil panel BuyGold\npress S_Coins1Button\nwait 0.5");

        Back(game);
        Assert.Equal([UIPanelType.BuyGold], game.Panels);

        // Five seconds on, the purchase no longer holds the panel, and the same key now closes it
        // as in the test above, with the package offered on the way out.
        game.Wait(5);
        Back(game);
        Assert.Equal([UIPanelType.PrimaryPackage], game.Panels);
        Assert.False(AsksToLeave);
    }

    [Fact]
    public void APanelWithoutACrossStaysAndTheKeyGoesNoFurther()
    {
        OpenMap(30);
        game.Run("open FreeDrops\nuntil panel FreeDrops");

        Back(game);

        Assert.Equal([UIPanelType.FreeDrops], game.Panels);
        Assert.False(AsksToLeave);
    }

    [Fact]
    public void OnTheTitleItClosesTheWelcomeAndTheSettingsAndThenDoesNothing()
    {
        // The country is set before Boot, as the welcome must already be open when the title first
        // shows.
        using var title = new Driver().With(settings => settings with { Host = settings.Host with { Country = "FR" } }).Boot();
        Assert.Equal([UIPanelType.Protocol], title.Panels);
        title.Run("wait 1");
        // CanTap only asks and taps nothing; it makes sure that the cross is within reach before
        // the key stands in for it.
        Assert.True(title.CanTap("S_CloseButton"));

        Back(title);
        Assert.Empty(title.Panels);
        title.Run("wait 1\npress SettingBtn\nuntil panel Setting");
        Back(title);
        Assert.Empty(title.Panels);
        Assert.False(title.FindAll("QuitQuestion").Any());

        Back(title);
        Assert.False(title.FindAll("QuitQuestion").Any());
        Assert.Empty(title.Panels);
        Assert.Equal("MainScene", title.Stage.SceneName);
    }

    [Fact]
    public void TheUnfoldedMenuFoldsAsItsBackArrowWouldBeforeTheMapAsksToLeave()
    {
        OpenMap(30);
        game.Run("press SetBtn\nwait 0.6");
        // SettingBtn can be tapped only while the menu is unfolded, so it tells the two states
        // apart here and below.
        Assert.True(game.CanTap("SettingBtn"));

        Back(game);
        Assert.False(game.CanTap("SettingBtn"));
        Assert.False(AsksToLeave);

        Back(game);
        Assert.True(AsksToLeave);
    }

    private static void Back(Driver driver) => driver.Run("key back\nwait 0.6");
}
