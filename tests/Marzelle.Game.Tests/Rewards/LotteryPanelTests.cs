using Marzelle.Game.Core;
using Marzelle.Game.Rewards;
using SkiaSharp;

namespace Marzelle.Game.Tests.Rewards;

public sealed class LotteryPanelTests
{
    /// <summary>Reads the wheel as a player does: the prize that stands on the colour at which the pointer points.</summary>
    internal static Prize PrizeUnderThePointer(Driver game)
    {
        const float BareRadius = 100;
        using var shot = game.Capture();
        using var pixels = SKBitmap.FromImage(shot);
        var pointed = ColourTowards(game.Find("Pointer"));
        var spokes = game.Find("Zhuanpan").Children;
        return RewardPlayer.PrizeOn(Assert.Single(spokes, spoke => Vector3.Distance(ColourTowards(spoke.Children[0]), pointed) < 6));

        Vector3 ColourTowards(Node node)
        {
            var hub = game.Find("Hub").ScreenPosition;
            var point = hub + Vector2.Normalize(node.ScreenPosition - hub) * BareRadius;
            var colour = pixels.GetPixel((int)point.X, pixels.Height - (int)point.Y);
            return new Vector3(colour.Red, colour.Green, colour.Blue);
        }
    }

    [Fact]
    public void TheWheelStopsWithThePointerOnTheDrawnSector()
    {
        using var player = new RewardPlayer();
        var prizes = DataManager.Instance.dDatazhuanpan.Select(row => row.Prize).ToList();
        for (var spin = 0; spin < 3 * prizes.Count; spin++)
        {
            var (canvas, stopped) = (Node.Canvas("Test", DrawOrder.Toast), false);
            var wheel = new PrizeWheel(canvas, prizes, 0);
            wheel.startRotate();
            wheel.StopOn(spin % prizes.Count, () => stopped = true);
            player.Game.Until(() => stopped);

            Assert.Equal(prizes[spin % prizes.Count], PrizeUnderThePointer(player.Game));
            canvas.Destroy();
        }
    }

    [Fact]
    public void ASectorWinsAboutAsOftenAsItIsWide()
    {
        const int Draws = 36000;
        using var game = new Driver().Boot();
        var (weights, chance) = (DataManager.Instance.dDatazhuanpan.Select(row => row.Weight).ToList(), new Chance(1));

        var wins = Enumerable.Range(0, Draws).CountBy(_ => WheelSectors.RandomReward(weights, chance)).ToDictionary();

        Assert.All(WheelSectors.Angles.Index(), sector => Assert.InRange(360f * wins[sector.Index] / Draws / sector.Item, 0.85f, 1.15f));
    }

    [Fact]
    public void TheCooldownGivesWayToTheVideoButtonWhileThePanelIsOpen()
    {
        using var player = new RewardPlayer();
        var game = player.Game.Run("press LotterUIBtn \n press AdFree_Button");
        Assert.False(game.CanTap("S_CloseButton"));
        game.Run("press Stop_Button \n wait 60 \n press LotterUIBtn \n until panel Lottery");
        Assert.StartsWith("00:03:5", game.Find("TimeText").Get<Label>().Text);

        game.Run("clock +240 \n wait 0.1");
        Assert.Equal(["Ad_Button", "S_CloseButton"], game.Buttons.Select(button => button.Node.Name).Order());
    }

    [Fact]
    public void AClockSetBackHoldsTheWheelForOneCooldownAtMost()
    {
        using var player = new RewardPlayer();
        player.Game.Run("press LotterUIBtn \n press AdFree_Button \n press Stop_Button \n wait 11");

        player.Restart(secondsLater: -60 * 60);
        player.Game.Run("press LotterUIBtn \n until panel Lottery");
        Assert.StartsWith("00:0", player.Game.Find("TimeText").Get<Label>().Text);

        player.Game.Run("clock +300 \n wait 0.1");
        Assert.True(player.Game.CanTap("Ad_Button"));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(1, true)]
    [InlineData(7, false)]
    public void ADrawnPrizeIsPaidOnceThoughThePanelGoesOrTheGameEnds(int secondsAfterStop, bool panelGoes)
    {
        using var player = new RewardPlayer();
        player.Game.Run("press LotterUIBtn \n press AdFree_Button \n press Stop_Button \n wait 0.5");
        var drawn = DataManager.Instance.dDatazhuanpan[player.Game.Preferences.Get(PrefKeys.WheelSectorOwed)].Prize;

        var gains = player.Gains(() =>
        {
            player.Game.Wait(secondsAfterStop);
            if (panelGoes)
                player.ReturnToMap();
            else
                player.Restart();
        });

        Assert.Equal(RewardPlayer.Total([drawn]), gains);
        Assert.Empty(player.Gains(() => player.Restart()));
    }

    [Fact]
    public void APayerHasThreeSpinsADay()
    {
        using var player = new RewardPlayer($"set {PrefKeys.HasPaid} 1 \n set {PrefKeys.WheelUsed} 1");
        for (var spin = 0; spin < 3; spin++)
            player.Game.Run("clock +300 \n press LotterUIBtn \n press Ad_Button \n press Stop_Button \n wait 11");

        player.Game.Run("press LotterUIBtn \n until panel Lottery");
        Assert.Contains(Texts.Get("Wheel_UsedUp"), player.Game.ShownTexts);
        Assert.False(player.Game.CanTap("Ad_Button"));

        player.Restart(RewardPlayer.Day);
        player.Game.Run("press LotterUIBtn \n until panel Lottery");
        Assert.True(player.Game.CanTap("Ad_Button"));
    }
}
