/*
 * Renders the mixer's output into arrays and measures it, so that levels, fades and timing are
 * checked without a sound device. Time passes only in Render, and plays made between two renders
 * start together. Samples are interleaved stereo: frame i has its left sample at 2 * i and its
 * right one at 2 * i + 1. The helpers from Sounds make the tones and measure peak, decibels and
 * the amplitude of one frequency within a window.
 */
using static Marzelle.Engine.Tests.Sounds;

namespace Marzelle.Engine.Tests;

public sealed class MixerTests : StageTest
{
    /// <summary>
    /// Frames in a millisecond. A sample index needs twice as many, so 2 * 300 * Ms is where 300 ms
    /// begins.
    /// </summary>
    private const int Ms = Rate / 1000;

    private readonly Mixer mixer = new(musicVolume: 1, effectsVolume: 1, seed: 7);

    [Fact]
    public void IdenticalClipsThatStartTogetherPlayAsOneVoiceALittleLouder()
    {
        var pop = Tone(880, 0.2);
        // Built with the same volumes and seed as the shared mixer, so the peaks differ only by
        // the number of plays.
        var alone = new Mixer(1, 1, 7);
        alone.Play("pop", pop);
        var once = Peak(Render(alone, 0.1));

        for (var i = 0; i < 20; i++)
            mixer.Play("pop", pop);
        var twenty = Peak(Render(mixer, 0.02));
        Assert.Equal(1, mixer.Voices);
        // Twenty copies simply added would be 26 dB louder.
        Assert.InRange(Decibels(twenty / once), 0.5, 2);

        // Later than the merge allows, the same clip is a voice of its own.
        Render(mixer, 0.02);
        // 40 ms have been rendered since the first play. The clip lasts 200 ms, so the old voice
        // is still sounding beside the new one.
        mixer.Play("pop", pop);
        Render(mixer, 0.01);
        Assert.Equal(2, mixer.Voices);
    }

    [Fact]
    public void TwentyDifferentLoudClipsTogetherStayUnderOneDecibelTruePeakAndAllSound()
    {
        mixer.PlayMusic(new ToneTrack(110, peak: 0.4));
        Render(mixer, 0.2);
        // Separate keys keep the clips from being merged into one voice.
        var keys = Enumerable.Range(0, 20).Select(i => $"blast{i}").ToList();
        foreach (var (key, i) in keys.Select((key, i) => (key, i)))
            mixer.Play(key, Tone(300 + 397 * i, 0.5, peak: 1));
        var heard = Render(mixer, 0.4);

        Assert.Equal(20, mixer.Voices);
        // -1 dB is a peak of about 0.89, while twenty clips at full scale could add up to 20.
        Assert.True(TruePeak(heard) <= -1, $"true peak {TruePeak(heard):0.00} dBTP");
        Assert.DoesNotContain(heard, sample => Math.Abs(sample) > 1);
        // Held under the ceiling, not silenced: the last clip is still there.
        Assert.True(Amplitude(heard, 300 + 397 * 19, 100 * Ms, 200 * Ms) > 0.01);
    }

    [Fact]
    public void AnEffectHeldInSixteenBitsSoundsAtTheLevelOfItsSource()
    {
        mixer.Play("chime", Tone(1000, 0.3, peak: 0.25));
        var heard = Render(mixer, 0.2);

        Assert.InRange(Decibels(Amplitude(heard, 1000, 50 * Ms, 100 * Ms) / 0.25), -0.01, 0.01);
    }

    /// <summary>A decoder may overshoot full scale a little; such a sample is clipped, for wrapped round it would crack.</summary>
    [Fact]
    public void SamplesAreRoundedIntoSixteenBitsAndClippedAtFullScale()
    {
        float[] decoded = [1.2f, -1.2f, 1, 0.5f, -0.25f, 0.00001f, -0.00002f];
        // 0.00001 is a third of a 16-bit step and rounds to 0; -0.00002 is two thirds and rounds
        // to -1. Negative overshoot stops at -32767, mirroring the positive end.
        short[] held = [32767, -32767, 32767, 16384, -8192, 0, -1];

        Assert.Equal(held, SoundClip.Of(decoded, 1, Rate).Samples);
    }

    [Fact]
    public void AKeyBeyondItsVoicesTakesOverItsOldestAndThePlayIsAlwaysHeard()
    {
        // Plays 40 ms apart are too late to merge, and tones of 1 s are all still sounding, so the
        // key's voices are used up before the seventh play.
        for (var i = 0; i < 6; i++)
        {
            mixer.Play("fall", Tone(440, 1));
            Render(mixer, 0.04);
        }
        mixer.Play("fall", Tone(2000, 1));
        var heard = Render(mixer, 0.1);

        Assert.Equal(Mixer.VoicesPerKey, mixer.VoicesOf("fall"));
        Assert.InRange(Amplitude(heard, 2000, 20 * Ms, 50 * Ms), 0.1, 0.3);
    }

    [Fact]
    public void TheMusicSwitchSilencesTheMusicWhileTheTrackRunsOn()
    {
        var track = new ToneTrack(220);
        mixer.PlayMusic(track);
        Render(mixer, 0.3);

        mixer.MuteMusic(true);
        var muting = Render(mixer, 0.5);
        // Finds the first window of 10 ms in which the tone is practically gone; its index times
        // 10 is the length of the fade in milliseconds.
        var fade = Enumerable.Range(0, 50).First(i => Amplitude(muting, 220, i * 10 * Ms, 10 * Ms) < 0.001) * 10;
        Assert.InRange(fade, 200, 300);
        // After 300 ms the output must be exactly zero, not just faint.
        Assert.All(muting[(2 * 300 * Ms)..], sample => Assert.Equal(0, sample));
        var position = track.Read;

        mixer.MuteMusic(false);
        var back = Render(mixer, 0.2);
        Assert.True(track.Read > position);
        Assert.InRange(Amplitude(back, 220, 100 * Ms, 50 * Ms), 0.45, 0.55);
    }

    [Fact]
    public void AChangeOfSceneFadesOneTrackOutAndThenTheNextIn()
    {
        // At 0 Hz the track is a steady level, so each sample shows the fade's gain directly. One
        // track is on the left and the other on the right, which lets them be timed apart.
        var (first, next) = (new ToneTrack(0, side: 0), new ToneTrack(0, side: 1));
        mixer.PlayMusic(first);
        Render(mixer, 0.3);

        // As the loading overlay does: mute, and soon after, a new track and no mute.
        mixer.MuteMusic(true);
        var covered = Render(mixer, 0.1);
        // Only 100 ms have passed, so the old track is still fading and the new one has to wait
        // for it.
        mixer.PlayMusic(next);
        mixer.MuteMusic(false);
        var heard = (float[])[.. covered, .. Render(mixer, 0.6)];

        var frames = Enumerable.Range(0, heard.Length / 2).ToList();
        var oldGone = frames.First(i => heard[2 * i] == 0) / (double)Ms;
        var newStarts = frames.First(i => heard[2 * i + 1] > 0) / (double)Ms;
        var newFull = frames.First(i => heard[2 * i + 1] >= 0.5f) / (double)Ms;
        Assert.InRange(oldGone, 200, 300);
        Assert.InRange(newStarts - oldGone, 0, 6);
        Assert.InRange(newFull - newStarts, 50, 100);
        // The two never overlap: this is a fade out and then a fade in, not a crossfade.
        Assert.DoesNotContain(frames, i => heard[2 * i] > 0 && heard[2 * i + 1] > 0);
        // The mixer owns a track once it is handed over, and disposes of it when it is replaced.
        Assert.True(first.Disposed);
    }

    [Fact]
    public void ATrackThatEndsOnItsOwnGivesWayOnTime()
    {
        mixer.PlayMusic(new ToneTrack(0, frames: 300 * Ms, side: 0));
        Render(mixer, 0.25);
        mixer.PlayMusic(new ToneTrack(0, side: 1));
        var heard = Render(mixer, 0.2);

        var starts = Enumerable.Range(0, heard.Length / 2).First(i => heard[2 * i + 1] > 0) / (double)Ms;
        // The first track has 50 ms left when the next is requested, so the change comes at its
        // natural end and not after a full fade.
        Assert.InRange(starts, 45, 60);
    }

    [Fact]
    public void StoppedMusicFadesOut()
    {
        mixer.PlayMusic(new ToneTrack(220));
        Render(mixer, 0.3);
        mixer.StopMusic();
        var heard = Render(mixer, 0.4);

        // The track's full level is 0.5, so 100 ms into the fade it must be lower but still
        // audible.
        Assert.InRange(Amplitude(heard, 220, 100 * Ms, 10 * Ms), 0.2, 0.45);
        Assert.All(heard[(2 * 300 * Ms)..], sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void TheMusicIsDuckedUnderABigMomentAndNeverFurtherUnderLoudEffects()
    {
        // The effects start at 2500 Hz, far above the music's 100 Hz, so the amplitude at 100 Hz
        // measures the music alone.
        mixer.PlayMusic(new ToneTrack(100, peak: 0.6));
        Render(mixer, 0.3);
        for (var i = 0; i < 8; i++)
            mixer.Play($"blast{i}", Tone(2500 + 311 * i, 2, peak: 1));
        var loud = Render(mixer, 0.5);
        mixer.DuckMusic(1);
        var ducked = Render(mixer, 0.8);
        var after = Render(mixer, 1);

        // The level relative to the source's peak of 0.6: 0 dB is untouched music, and -3 dB is
        // about 0.42.
        static double Music(float[] heard, int fromMs) => Decibels(Amplitude(heard, 100, fromMs * Ms, 100 * Ms) / 0.6);
        Assert.InRange(Music(loud, 100), -0.1, 0.1);
        Assert.InRange(Music(ducked, 300), -3, -2);
        Assert.InRange(Music(ducked, 600), -3, -2);
        // This window begins 1.7 s after the duck was asked for, by when the music must be back at
        // full level.
        Assert.InRange(Music(after, 900), -0.1, 0.1);
        Assert.True(TruePeak(ducked) <= -1);
    }

    [Theory]
    [InlineData(Variety.LevelAndPitch, true)]
    [InlineData(Variety.Level, false)]
    public void FrequentEffectsVaryWithinADecibelAndHalfASemitone(Variety variety, bool pitched)
    {
        List<(double Decibels, double Cents)> plays = [];
        for (var i = 0; i < 12; i++)
        {
            mixer.Play("pop", Tone(1000, 0.1), variety);
            // Rendering 150 ms lets the clip of 100 ms finish, so that no play merges with or
            // overlaps the next.
            var heard = Render(mixer, 0.15);
            var sounding = Enumerable.Range(0, heard.Length / 2).Where(f => heard[2 * f] != 0).ToList();
            var frames = sounding[^1] - sounding[0] + 1;
            // Pitch is read from duration, as a clip played faster is shorter: 100 ms heard in
            // 97.15 ms is about 50 cents up.
            plays.Add((Decibels(Peak(heard) / 0.25), 1200 * Math.Log2(100.0 * Ms / frames)));
        }

        Assert.All(plays, play => Assert.InRange(play.Decibels, -1.01, 1.01));
        // The limits above would also pass if nothing varied, so a minimum spread is required as
        // well.
        Assert.True(plays.Max(play => play.Decibels) - plays.Min(play => play.Decibels) > 0.5);
        Assert.All(plays, play => Assert.InRange(play.Cents, -52, 52));
        Assert.Equal(pitched, plays.Max(play => play.Cents) - plays.Min(play => play.Cents) > 20);
    }

    [Fact]
    public void AFaultIsLoggedAndLeavesSilenceNotAStoppedGame()
    {
        var track = new ToneTrack(220);
        mixer.PlayMusic(track);
        Render(mixer, 0.1);
        track.Fails = true;

        // The track fails inside this call, yet Render must return samples and not throw.
        var heard = Render(mixer, 0.1);
        mixer.Play("pop", Tone(880, 0.1));
        heard = [.. heard, .. Render(mixer, 0.1)];

        // The first 6 ms may still carry sound; after that all is silent, including the pop played
        // after the fault.
        Assert.All(heard[(2 * 6 * Ms)..], sample => Assert.Equal(0, sample));
        ExpectOneError("The mixer has stopped");

        // Stopped, it keeps nothing: the track that failed is let go, and it says so to whoever would send it more.
        Assert.Equal((true, true), (mixer.HasStopped, track.Disposed));
    }
}
