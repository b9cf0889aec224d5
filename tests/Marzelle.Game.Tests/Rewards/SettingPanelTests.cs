/*
 * Presses the buttons of the settings panel in a running game and checks the two sound switches
 * and the social connection against live state, stored preferences and the journal. xUnit builds a
 * new instance for each test, so the field opens a fresh panel and Dispose closes that game
 * afterwards. Within a test the presses build on one another.
 */
using Marzelle.Game.Core;
using Marzelle.Game.Services;

namespace Marzelle.Game.Tests.Rewards;

public sealed class SettingPanelTests : IDisposable
{
    private readonly Driver game = new Driver().WithConsent().Run("open Setting");

    public void Dispose() => game.Dispose();

    [Fact]
    public void EachSwitchIsStoredAndApplied()
    {
        game.Run("press S_Muisc_Button");
        Assert.Equal((true, false), (Audio.MusicMuted, Audio.EffectsMuted));

        // The second press on the music button undoes the first, so the pair swaps and the keys
        // hold 0 and 1.
        game.Run("press S_Sound_Button\npress S_Muisc_Button");
        Assert.Equal((false, true), (Audio.MusicMuted, Audio.EffectsMuted));
        Assert.Equal((0, 1), (game.Preferences.Get(PrefKeys.MusicOff), game.Preferences.Get(PrefKeys.SoundOff)));
    }

    [Fact]
    public void ConnectingPaysOnceAndDisconnectingForgetsTheId()
    {
        var coins = UserManager.Instance.getGold();
        game.Run("press Connect_Button\npress Cancel");
        Assert.Equal((false, 1f), (FaceBookApi.Action.MustExist().bLoginState(), Clock.TimeScale));

        game.Run("press Connect_Button\npress Confirm");
        Assert.NotEmpty(game.Preferences.Get(PrefKeys.SocialId));
        Assert.Contains("Disconnect", game.ShownTexts);

        game.Run("press Connect_Button\nwait 0.5");
        UserManager.Instance.SetLevelStarAndScore(1, 3, 5000);
        Assert.Empty(game.Preferences.Get(PrefKeys.SocialId));
        Assert.Empty(game.Journal("host UpdateScore"));

        game.Run("press Connect_Button\npress Confirm");
        // The coins were counted before the first connection, so 25 more after two of them means a
        // single payment.
        Assert.Equal(coins + 25, UserManager.Instance.getGold());
        Assert.Single(game.Journal("social LogEvent(fb_mobile_complete_registration"));
    }
}
