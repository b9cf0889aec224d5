/*
 * Tests the prize wheel from the outside: the sector drawn must be the one the player sees under
 * the pointer, the one paid and the one logged. PrizeUnderThePointer reads a screenshot by colour,
 * and EightDaysTests uses it too. Other tests cover the odds, the cooldown, the daily limit of a
 * payer, and payment when the panel or the game goes away after Stop. Several write the owed
 * sector after pressing Stop, to choose the prize before it is shown.
 */
using Marzelle.Game.Core;
using Marzelle.Game.Rewards;
using SkiaSharp;

namespace Marzelle.Game.Tests.Rewards;

public sealed class LotteryPanelTests
{
    /// <summary>The "?" gift's row of the table, counted from 1.</summary>
    private const int GiftSector = 4;

    /// <summary>Reads the wheel as a player does: the prize that stands on the colour at which the pointer points.</summary>
    internal static Prize PrizeUnderThePointer(Driver game)
    {
        // Between the hub and the counts, which stand upright and so reach further in at some angles.
        const float BareRadius = 84;
        using var shot = game.Capture();
        using var pixels = SKBitmap.FromImage(shot);
        var pointed = ColourTowards(game.Find("Pointer"));
        var spokes = game.Find("Zhuanpan").Children;
        // Each spoke's first child lies in the direction of its sector, so its colour stands for
        // the sector. Exactly one may match within 6; none or two fails the test.
        return RewardPlayer.PrizeOn(Assert.Single(spokes, spoke => Vector3.Distance(ColourTowards(spoke.Children[0]), pointed) < 6));

        Vector3 ColourTowards(Node node)
        {
            var hub = game.Find("Hub").ScreenPosition;
            // Goes from the hub towards the node but always stops 84 units out, so a node straight
            // above the hub gives the point 84 above it.
            var point = hub + Vector2.Normalize(node.ScreenPosition - hub) * BareRadius;
            // Screen positions count up from the bottom and bitmap rows down from the top, hence
            // the subtraction.
            var colour = pixels.GetPixel((int)point.X, pixels.Height - (int)point.Y);
            return new Vector3(colour.Red, colour.Green, colour.Blue);
        }
    }

    [Fact]
    public void TheWheelStopsWithThePointerOnTheDrawnSector()
    {
        using var player = new RewardPlayer();
        var prizes = DataManager.Instance.dDatazhuanpan.Select(row => row.Prize).ToList();
        // Three rounds over all sectors, so that each is the target of three separate spins.
        for (var spin = 0; spin < 3 * prizes.Count; spin++)
        {
            var (canvas, stopped) = (Node.Canvas("Test", DrawOrder.Toast), false);
            var wheel = new PrizeWheel(canvas, prizes, 0);
            wheel.startRotate();
            wheel.StopOn(spin % prizes.Count, () => stopped = true);
            player.Game.Until(() => stopped);

            Assert.Equal(prizes[spin % prizes.Count], PrizeUnderThePointer(player.Game));
            // Removes the wheel before the next is built; otherwise a search by name could find
            // the parts of an old one.
            canvas.Destroy();
        }
    }

    [Fact]
    public void AfterStopThePrizeIsShownOverTheUprightLabelsBeforeThePanelCloses()
    {
        using var player = new RewardPlayer();
        var game = player.Game.Run("press LotterUIBtn \n press AdFree_Button \n wait 1 \n press Stop_Button");

        // The gift, whatever the draw: what it holds is drawn when the wheel comes to rest.
        DataManager.Instance.SaveDBKey(PrefKeys.WheelSectorOwed, GiftSector);
        game.Until(() => game.FindAll(BaseUIAnimation.RewardDisplayName).Any(), "the prize to be shown");

        Assert.Contains(UIPanelType.Lottery, game.Panels);
        var won = game.Find("Won/Prize/PropIcon").Get<Image>().Source;
        // The icon must belong to a real booster, which shows that the gift was opened and not
        // displayed as "?".
        Assert.Contains(won, BoosterInfo.All.Select(booster => RewardTypeCode.Icon(booster.RewardCode)));
        Assert.Contains("You won!", game.ShownTexts);
        var labels = game.Find("Zhuanpan").Children.SelectMany(spoke => spoke.Children).ToList();
        Assert.Equal(16, labels.Count);
        Assert.All(labels, label =>
        {
            // Adds the turns of the label, its spoke and the disc. The remainder keeps its sign
            // and may end just short of a full turn, so 359.995 counts as upright as well as
            // 0.005.
            var turned = (label.Rotation + label.Parent!.Rotation + label.Parent.Parent!.Rotation) % 360;
            var upright = MathF.Abs(turned) < 0.01f || MathF.Abs(MathF.Abs(turned) - 360) < 0.01f;
            Assert.True(upright, $"{label.Name} is turned {turned} degrees");
        });
    }

    /// <summary>
    /// The prize pops up over a shade that darkens the screen. The stand below the wheel, with "You won!" and the prize on it, must
    /// read as brightly meanwhile as it does once the shade has gone, whatever the prize.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(GiftSector)]
    public void ThePrizeAndItsWordsAreNotDarkenedWhileThePrizePopsUp(int sector)
    {
        using var player = new RewardPlayer();
        var game = player.Game.Run("press LotterUIBtn \n press AdFree_Button \n wait 1 \n press Stop_Button");
        DataManager.Instance.SaveDBKey(PrefKeys.WheelSectorOwed, sector);
        game.Until(() => game.FindAll(BaseUIAnimation.RewardDisplayName).Any(), "the prize to be shown");
        game.Wait(0.3f);
        Assert.Contains("You won!", game.ShownTexts);
        (string Name, Vector2 Size)[] parts = [("Stand", new(560, 320)), ("TimeUI", new(240, 50)), ("Won/Prize/PropIcon", new(150, 110))];
        // ToList takes the measurements now, while the shade is up. Left lazy, they would be taken
        // after it had gone and would compare the bright screen with itself.
        var shaded = parts.Select(part => Brightness(game, part.Name, part.Size)).ToList();

        game.Until(() => !game.FindAll(BaseUIAnimation.RewardDisplayName).Any(), "the prize's shade to go");
        // The panel must still be open, or the second measurement would have no parts to look at.
        Assert.Contains(UIPanelType.Lottery, game.Panels);
        Assert.All(parts.Zip(shaded), part =>
            Assert.True(part.Second > 0.95f * Brightness(game, part.First.Name, part.First.Size), $"{part.First.Name} is darkened"));
    }

    /// <summary>The mean of the red, green and blue of a box of the screen around a node.</summary>
    private static float Brightness(Driver game, string name, Vector2 size)
    {
        using var shot = game.Capture();
        using var pixels = SKBitmap.FromImage(shot);
        var (centre, sum, count) = (game.Find(name).ScreenPosition, 0f, 0);
        // Samples every fourth point in both directions: a box of 240 by 50 gives 60 by 13, or 780
        // samples.
        for (var x = centre.X - size.X / 2; x < centre.X + size.X / 2; x += 4)
        {
            for (var y = centre.Y - size.Y / 2; y < centre.Y + size.Y / 2; y += 4)
            {
                var colour = pixels.GetPixel((int)x, pixels.Height - (int)y);
                (sum, count) = (sum + colour.Red + colour.Green + colour.Blue, count + 1);
            }
        }

        // Divides by the three channels as well, so the result lies between 0 for black and 255
        // for white.
        return sum / count / 3;
    }

    [Fact]
    public void ASectorWinsAboutAsOftenAsItIsWide()
    {
        // Comes to 100 draws per degree: a sector of 45 degrees expects 4500 wins and passes with
        // 3825 to 5175.
        const int Draws = 36000;
        using var game = new Driver().Boot();
        var (weights, chance) = (DataManager.Instance.dDatazhuanpan.Select(row => row.Weight).ToList(), new Chance(1));

        // The fixed seed makes the counts repeatable. A sector that is never drawn gets no entry,
        // so looking it up below throws and fails the test.
        var wins = Enumerable.Range(0, Draws).CountBy(_ => WheelSectors.RandomReward(weights, chance)).ToDictionary();

        Assert.All(WheelSectors.Angles.Index(), sector => Assert.InRange(360f * wins[sector.Index] / Draws / sector.Item, 0.85f, 1.15f));
    }

    [Fact]
    public void TheCooldownGivesWayToTheVideoButtonWhileThePanelIsOpen()
    {
        using var player = new RewardPlayer();
        var game = player.Game.Run("press LotterUIBtn \n press AdFree_Button");
        Assert.False(game.CanTap("S_CloseButton"));
        // After about a minute of a five-minute cooldown, a little under four minutes remain. The
        // check leaves out the last digit to allow for the time the steps take.
        game.Run("press Stop_Button \n wait 60 \n press LotterUIBtn \n until panel Lottery");
        Assert.StartsWith("00:03:5", game.Find("TimeText").Get<Label>().Text);

        // The panel stays open while the clock passes the end of the cooldown, so the button has
        // to appear without a reopening.
        game.Run("clock +240 \n wait 0.1");
        Assert.Equal(["Ad_Button", "S_CloseButton"], game.Buttons.Select(button => button.Node.Name).Order());
    }

    [Fact]
    public void AClockSetBackHoldsTheWheelForOneCooldownAtMost()
    {
        using var player = new RewardPlayer();
        player.Game.Run("press LotterUIBtn \n press AdFree_Button \n press Stop_Button \n wait 11");

        // An hour back puts the last spin in the future. Taken as it is, the wait would exceed an
        // hour; the text must stay under ten minutes, and five must be enough to end it.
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
        // The drawn sector is already stored half a second after Stop, before any payment, which
        // is what lets a restarted game still pay it.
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
        // Another restart pays nothing, so the debt was cleared along with the first payment.
        Assert.Empty(player.Gains(() => player.Restart()));
    }

    /// <summary>The play log tells the prize of the free spin from the prize of a spin that a video paid for.</summary>
    [Theory]
    [InlineData(0, "AdFree_Button", "getlocaltion:spin|")]
    [InlineData(1, "Ad_Button", "getlocaltion:freespin|")]
    public void APrizeIsLoggedAsTheSpinThatPaidForIt(int wheelUsed, string button, string logged)
    {
        // The names in the log run against expectation: the free spin is logged as "spin" and the
        // one paid for by video as "freespin".
        using var player = new RewardPlayer($"set {PrefKeys.WheelUsed} {wheelUsed}");
        player.Game.Run($"press LotterUIBtn \n press {button} \n press Stop_Button \n wait 11");

        var prizes = player.Game.Journal("host UpdataALY(logtype:propslog|propstype:getprops|");
        // Needed because the check of all lines would also pass on an empty list.
        Assert.NotEmpty(prizes);
        Assert.All(prizes, line => Assert.Contains(logged, line));
    }

    [Fact]
    public void APayerHasThreeSpinsADay()
    {
        // Marks the free spin as used, so all three spins go by video. Moving the clock 300
        // seconds before each gets past the cooldown.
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
