/*
 * Tests the reward display and the button click of BaseUIAnimation by letting a booted game run
 * for set times and looking at the nodes it holds. xUnit makes a new instance per test, so each
 * starts with its own Driver and Dispose ends it. Waits add up within a test, so changing one
 * shifts the checks after it.
 */
using Marzelle.Game.Core;

namespace Marzelle.Game.Tests.Core;

public sealed class BaseUIAnimationTests : IDisposable
{
    private readonly Driver game = new Driver().WithConsent().Boot();

    private int Displays => game.FindAll(BaseUIAnimation.RewardDisplayName).Count();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ARewardDisplayShowsItsItemsInTurnAndGoes()
    {
        BaseUIAnimation.action.MustExist().ShowProp([6, 1, 8], [25, UserManager.TimedForTwoHours, 0]);

        // Two of the three icons are out at 0.55 s. At 1.85 s the display is still opaque, at 2.45
        // s it has faded but still exists, and by 2.55 s it is gone.
        game.Wait(0.55f);
        Assert.Equal(2, game.FindAll("AwardImgObj").Count());
        game.Wait(1.3f);
        Assert.Equal(["+25", "+1"], game.FindAll("AwardImgObj/num").Select(number => number.Get<Label>().Text));
        Assert.Equal(1, game.Find(BaseUIAnimation.RewardDisplayName).Alpha);
        game.Wait(0.6f);
        Assert.Equal(0, game.Find(BaseUIAnimation.RewardDisplayName).Alpha);
        game.Wait(0.1f);
        Assert.Equal(0, Displays);
    }

    [Theory]
    [InlineData(1, "0,150")]
    [InlineData(3, "-250,150 0,150 250,150.5")]
    [InlineData(4, "-150,250 150,250 -150,0 150,0")]
    [InlineData(5, "-250,250 0,250 250,250 -150,0 150,0")]
    [InlineData(6, "-250,250 0,250 250,250 -250,0 0,0 250,0")]
    [InlineData(7, "")]
    public void RewardsStandInRowsAndAllShowBeforeTheFade(int count, string places)
    {
        int[] ones = [.. Enumerable.Repeat(1, count)];
        BaseUIAnimation.action.MustExist().ShowProp(ones, ones);
        // The wait grows with the count, from 0.5 s for one reward to 3 s for six, so a fade that
        // starts too early shows as an alpha below 1.
        game.Wait(count * 0.5f);

        Assert.All(game.FindAll(BaseUIAnimation.RewardDisplayName), display => Assert.Equal(1, display.Alpha));
        Assert.Equal(places, string.Join(' ', game.FindAll("AwardImgObj").Select(icon => $"{icon.X},{icon.Y}")));
    }

    [Fact]
    public void TwoDisplaysAtOnceBothGo()
    {
        BaseUIAnimation.action.MustExist().ShowProp([6], [1]);
        game.Wait(0.3f);
        // Both displays carry the same name, so one that is ended by name could leave the other
        // standing.
        BaseUIAnimation.action.MustExist().ShowProp([7], [1]);
        game.Wait(1);
        Assert.Equal(2, Displays);

        game.Wait(1.2f);
        Assert.Equal(0, Displays);
    }

    [Fact]
    public void AClickSquashesTheButtonAndTheGuardReopensEvenAcrossAScene()
    {
        var button = new Node("button");
        BaseUIAnimation.action.MustExist().ClickButton(button);
        game.Step(3);
        Assert.InRange(button.Scale.X, 0.6f, 0.9f);

        // The scene changes while the guard is still closed, so its reopening must not depend on
        // anything that goes with the old scene.
        game.GoTo(EnumSceneType.MainScene);
        Assert.False(DataManager.bClick);
        game.Wait(0.4f);
        Assert.True(DataManager.bClick);
    }
}
