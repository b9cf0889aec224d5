namespace Marzelle.Game.Tests.Listen;

public sealed class ListenMeasureTests
{
    private const int Rate = 48000;

    /// <summary>A sine in both channels at -20 dBFS reads -20 LUFS: the standard's reference, a 997 Hz tone, reads its own level.</summary>
    [Fact]
    public void ASineReadsItsOwnLevel()
    {
        var tone = Stereo(Tone(997, 0.1, 5));

        Assert.Equal(-20, Loudness.Integrated(tone), 1);
        Assert.Equal(-20, TruePeak.Decibels(tone), 1);
        Assert.Equal(0, tone.PastFullScale());
    }

    /// <summary>Silence and a passage 20 LU under the rest fall under the gates, and leave the loudness as it was.</summary>
    [Fact]
    public void TheGatesLeaveOutSilenceAndQuietPassages()
    {
        var gated = Stereo([.. Tone(997, 0.1, 5), .. new float[Rate * 3], .. Tone(997, 0.01, 5)]);

        Assert.Equal(-20, Loudness.Integrated(gated), 0.2);
        Assert.Equal(double.NegativeInfinity, Loudness.Integrated(Stereo(new float[Rate * 2])));
    }

    /// <summary>The standard's coefficients for 48 kHz.</summary>
    [Fact]
    public void TheWeightingIsTheStandardOne()
    {
        var (shelf, pass) = Loudness.Filters(Rate);

        double[] expected = [1.53512485958697, -2.69169618940638, 1.19839281085285, -1.69065929318241, 0.73248077421585,
            1, -2, 1, -1.99004745483398, 0.99007225036621];
        double[] actual = [shelf.B0, shelf.B1, shelf.B2, shelf.A1, shelf.A2, pass.B0, pass.B1, pass.B2, pass.A1, pass.A2];
        Assert.All(expected.Zip(actual), pair => Assert.Equal(pair.First, pair.Second, 1e-8));
    }

    /// <summary>
    /// A sine at a quarter of the rate, sampled 45 degrees off its crests, never shows a sample above 0.707 of its height: a
    /// sample peak under-reads it by 3 dB, and at 1.2 it passes full scale with no sample past it.
    /// </summary>
    [Theory]
    [InlineData(1.0, 0.0)]
    [InlineData(1.2, 1.58)]
    public void ThePeakBetweenSamplesIsFound(double height, double dbtp)
    {
        // Its ends are eased, for a tone that starts at full height rings before it as it would in any converter.
        var samples = Enumerable.Range(0, Rate)
            .Select(n => (float)(height * Math.Sin(Math.PI / 2 * n + Math.PI / 4) * Math.Min(1, Math.Min(n, Rate - n) / 480.0)))
            .ToArray();
        var sound = Stereo(samples);

        Assert.Equal(dbtp, TruePeak.Decibels(sound), 1);
        Assert.True(samples.Max() < 0.85);
        Assert.Equal(0, sound.PastFullScale());
    }

    /// <summary>Full scale itself is not past it; each channel's samples count.</summary>
    [Fact]
    public void ClippedSamplesAreCountedOnEveryChannel()
    {
        float[] left = [0, 0.5f, 1, 1.0001f, -1.5f, 0.99f, -1];
        float[] right = [0, 0, 0, 0, 0, 2, 0];
        var clipped = new Sound([left, right], Rate);

        Assert.Equal(3, clipped.PastFullScale());
        Assert.True(TruePeak.Decibels(clipped) >= Sound.Decibels(2));
    }

    /// <summary>A tone that fades out over 250 ms, rests 100 ms and fades in over 80 ms; one cut and started again at once.</summary>
    [Theory]
    [InlineData(250, 100, 80)]
    [InlineData(0, 300, 0)]
    [InlineData(300, 0, 60)]
    public void AFadeReadsAsLongAsItLasts(int fallMs, int restMs, int riseMs)
    {
        var (fall, rest, rise) = (Frames(fallMs), Frames(restMs), Frames(riseMs));
        var tone = Tone(440, 0.5, 5);
        var gain = Enumerable.Range(0, tone.Length).Select(n => (n - 2 * Rate) switch
        {
            < 0 => 1.0,
            var t when t < fall => 1 - t / (double)fall,
            var t when t < fall + rest => 0,
            var t when t < fall + rest + rise => (t - fall - rest) / (double)rise,
            _ => 1,
        });
        var music = Stereo([.. tone.Zip(gain, (sample, g) => (float)(sample * g))]);

        var fade = new Fades(music).Around(1.5, 3.5);

        Assert.InRange(fade.Fall!.Value, fallMs * 0.9, fallMs + 3);
        Assert.InRange(fade.Rise!.Value, riseMs * 0.9, riseMs + 3);
        Assert.InRange(fade.Gone, restMs, restMs + fallMs * 0.01 + 3);
        Assert.InRange(fade.Silence, restMs, restMs + 2);
        Assert.InRange(fade.At, 2 + (fallMs - 10) / 1000.0, 2 + (fallMs + restMs + 10) / 1000.0);
    }

    /// <summary>What is written reads back, also from a file whose writer never filled in the length of its samples.</summary>
    [Fact]
    public void AWaveFileReadsBack()
    {
        var file = Path.GetTempFileName();
        try
        {
            var sound = new Sound([[0.25f, -1.5f, 0], [1, 0, -0.125f]], 44100);
            WaveFile.Write(file, sound);
            var bytes = File.ReadAllBytes(file);
            var unfinished = bytes.ToArray();
            BitConverter.GetBytes(0).CopyTo(unfinished, 40);

            foreach (var read in new[] { WaveFile.Read(file), WaveFile.Parse(unfinished, "unfinished") })
            {
                Assert.Equal(44100, read.Rate);
                Assert.Equal(sound.Channels, read.Channels);
            }
        }
        finally
        {
            File.Delete(file);
        }
    }

    private static int Frames(int milliseconds) => milliseconds * Rate / 1000;

    private static float[] Tone(double hertz, double height, double seconds) =>
        [.. Enumerable.Range(0, (int)(seconds * Rate)).Select(n => (float)(height * Math.Sin(2 * Math.PI * hertz * n / Rate)))];

    private static Sound Stereo(float[] samples) => new([samples, [.. samples]], Rate);
}
