/*
 * Covers two notices: consent, which is stored only when both boxes are ticked and OK is pressed,
 * and the ad notice, which starts a video only in the mode that allows one.
 */
using Marzelle.Game.Core;
using Marzelle.Game.Rewards;

namespace Marzelle.Game.Tests.Rewards;

public sealed class NoticePanelTests : IDisposable
{
    private readonly Driver game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The second row presses the first box twice, which clears it again, so OK does nothing. The
    /// third closes the panel with both ticked and still stores no consent.
    /// </summary>
    [Theory]
    [InlineData("select1toggle OKButton", false, false)]
    [InlineData("select1toggle select2toggle select1toggle OKButton", false, false)]
    [InlineData("select1toggle select2toggle S_CloseButton", true, false)]
    [InlineData("select1toggle select2toggle OKButton", true, true)]
    public void ConsentNeedsBothTicksAndOK(string presses, bool closed, bool given)
    {
        foreach (var button in presses.Split(' '))
            game.Press(button);

        Assert.Equal((closed, given), (game.Panels.Count == 0, game.Preferences.Has(PrefKeys.ConsentGiven)));
    }

    [Theory]
    [InlineData(ADNotificationPanel.CanBeWatched, 1)]
    [InlineData(ADNotificationPanel.StillLoading, 0)]
    public void TheAdNoticeStaysOpenOnlyForAVideo(int mode, int videos)
    {
        game.With(settings => settings with { China = true }).Boot();
        // The mode has to be set before the panel is opened.
        DataManager.Instance.ADNotificationNumber = mode;

        game.Run("open ADNotification\npress OkButton");

        Assert.Equal((videos, videos), (game.Journal("host ShowAwardAd(free)").Count, game.Panels.Count));
    }
}
