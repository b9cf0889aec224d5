/*
 * Measures the mixed output itself, so the music switch is judged by what is heard: 0.35 at first,
 * silence after one press, and the same level after another.
 */
namespace Marzelle.Game.Tests.Rewards;

public sealed class MusicSwitchTests
{
    [Fact]
    public void TheMusicSwitchSilencesWhatTheSpeakersPlayAndBringsItBack()
    {
        using var speakers = new MixedSounds();
        using var game = new Driver { Audio = speakers }.WithConsent().Run("open Setting");
        Assert.Equal(0.35f, speakers.Loudest(), 0.001f);

        game.Run("press S_Muisc_Button");
        Assert.Equal(0, speakers.Loudest());

        game.Run("press S_Muisc_Button");
        Assert.Equal(0.35f, speakers.Loudest(), 0.001f);
    }
}
