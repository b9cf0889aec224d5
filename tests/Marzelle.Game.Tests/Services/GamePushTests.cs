/*
 * Checks which notifications are planned when the game is paused. DelaysPlannedByAPause pauses and
 * resumes the stage and returns the delays, in seconds, that this pause alone added to the
 * journal. The China edition's plan depends on the lives and gifts in the preferences.
 */
using Marzelle.Game.Core;

namespace Marzelle.Game.Tests.Services;

public sealed class GamePushTests : IDisposable
{
    private readonly Driver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheInternationalEditionPlansNothing() => Assert.Empty(DelaysPlannedByAPause());

    [Fact]
    public void ChinaPlansFullLivesOnceAndOnlyTheMealsStillToCome()
    {
        // The clock starts at 18:00 in China.
        game.With(settings => settings with { China = true }).Boot();
        game.Preferences.Set(PrefKeys.LoveCount, 0);
        // No lives, and full again in 600 seconds: that is the 600 in the first plan.
        game.Preferences.Set(PrefKeys.FullLoveTime, Util.GetNowTime() + 600);

        Assert.Equal([5, 15, 30, 600, 86400, 259200, 7260], DelaysPlannedByAPause());
        Assert.Contains("notification Cancel(7)", game.Journal());

        game.Preferences.Set(PrefKeys.ChinaEveningGiftTaken["20270127"], 1);
        // The second pause leaves out the 600 that was planned before, and the 7260 for the
        // evening gift, which is now taken.
        Assert.Equal([5, 15, 30, 86400, 259200], DelaysPlannedByAPause());
    }

    private List<int> DelaysPlannedByAPause()
    {
        var before = game.Journal("notification Schedule").Count;
        game.Stage.SetPaused(true);
        game.Stage.SetPaused(false);
        return [.. game.Journal("notification Schedule").Skip(before).Select(call => int.Parse(call.Split(", ")[1]))];
    }
}
