/*
 * Checks which sounds the game sends out, in what order and how close together. The constructor
 * plugs a HeardSounds into a Driver as its audio, and the tests then call SoundController or
 * MusicController, let game time pass and compare what was recorded. Dispose ends the game.
 */
using Marzelle.Game.Core;
using Marzelle.Game.Rules;

namespace Marzelle.Game.Tests.Core;

public sealed class SoundTests : IDisposable
{
    private readonly HeardSounds heard = new();
    private readonly Driver game;

    public SoundTests()
    {
        game = new Driver { Audio = heard }.Run("set DB_Anewuser 1 \n wait 10");
        // Drops what the start played, so that a test sees just its own sounds.
        heard.Played.Clear();
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Sfx.Star, 300, false, 18, 1)]
    [InlineData(Sfx.Star, 300, false, 19, 2)]
    [InlineData(Sfx.CandyFall4, 0, false, 24, 1)]
    [InlineData(Sfx.Star, 1000, true, 0, 2)]
    [InlineData(Sfx.WrappedExplosion, 0, true, 18, 1)]
    public void AKeyKeepsItsGap(string key, int gap, bool won, int stepsApart, int plays)
    {
        // A gap of 300 still holds after 18 steps and is over after 19. CandyFall4 is held back
        // even with 0 passed, and winning lifts the gap for Star but not for WrappedExplosion.
        PassLevel.isWinFlag = won;
        SoundController.Sound.MustExist().play(key, gap);
        game.Step(stepsApart);
        SoundController.Sound.MustExist().play(key, gap);

        Assert.Equal(plays, heard.Played.Count(name => name == key));
    }

    [Fact]
    public void ComboSoundsClimbToThirteenAndStayThere()
    {
        SoundController.iSonudLv = 1;
        var levels = new List<int?> { SoundController.Sound.MustExist().playRemove(false) };
        for (var pass = 0; pass < 14; pass++)
        {
            levels.Add(SoundController.Sound.MustExist().playRemove(true));
            game.Wait(0.4f);
        }

        Assert.Equal([.. Enumerable.Range(2, 12).Select(Sfx.Combo), "combo_sound13", "combo_sound13"], heard.Played);
        // The score counts by the level that sounded, and a pass that removed nothing leaves it as it was.
        Assert.Equal([null, .. Enumerable.Range(2, 12).Select(level => (int?)level), 13, 13], levels);
    }

    [Fact]
    public void LeavingALevelDuringItsFanfareCancelsItsTrack()
    {
        MusicController.Music.MustExist().BG_play();
        game.Wait(3);
        MusicController.Music.MustExist().BG_play();
        game.Wait(1);
        MusicController.Music.MustExist().BG_menu();
        // A track follows its fanfare within 3 seconds, so these 5 would let an uncancelled one be
        // heard.
        game.Wait(5);

        Assert.Matches("^level_start level_[ab] level_start map$", string.Join(' ', heard.Played));
    }
}
