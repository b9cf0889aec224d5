namespace Marzelle.Engine;

// The music bus: one track at a time, each faded out before the next fades in, and ducked under big moments.
public sealed partial class Mixer
{
    private const float FadeOutSeconds = 0.25f;
    private const float FadeInSeconds = 0.075f;
    private const double DuckDecibels = -2.5;
    private const float DuckAttackSeconds = 0.15f;
    private const float DuckReleaseSeconds = 0.6f;

    private readonly float[] trackBlock = new float[BlockFrames * 2];
    private IMusicSource? track;
    private IMusicSource? nextTrack;
    private bool stopping;
    private bool musicMuted;
    private float trackGain;
    private float duckGain = 1;
    private long duckUntil;

    /// <summary>Puts a track in place of the one that plays, once that one has faded out.</summary>
    public void PlayMusic(IMusicSource source) => commands.Enqueue(() =>
    {
        nextTrack?.Dispose();
        nextTrack = source;
    });

    public void StopMusic() => commands.Enqueue(() =>
    {
        nextTrack?.Dispose();
        nextTrack = null;
        stopping = true;
    });

    /// <summary>A muted track fades out and runs on in silence.</summary>
    public void MuteMusic(bool muted) => commands.Enqueue(() => musicMuted = muted);

    /// <summary>Lowers the music a little for so many seconds from now; a later call may lengthen that, never deepen it.</summary>
    public void DuckMusic(float seconds) => commands.Enqueue(() => duckUntil = Math.Max(duckUntil, Frame + FramesOf(seconds)));

    private void MixMusic(Span<float> bus)
    {
        bus.Clear();
        if (track != null && trackGain <= 0 && (nextTrack != null || stopping))
        {
            track.Dispose();
            track = null;
        }
        if (track == null)
        {
            (track, nextTrack, stopping, trackGain) = (nextTrack, null, false, 0);
            if (track == null)
                return;
        }

        var leaving = nextTrack != null || stopping;
        var target = leaving || musicMuted ? 0 : 1;
        // A track that plays once and is about to end is faded within what is left of it, so the next one starts on time.
        var step = target == 1 ? StepOver(FadeInSeconds) : Math.Max(StepOver(FadeOutSeconds), trackGain / Math.Max(1, track.FramesLeft));
        var read = track.Read(trackBlock.AsSpan(0, bus.Length)) * 2;
        trackBlock.AsSpan(read, bus.Length - read).Clear();

        var duck = FromDecibels(DuckDecibels);
        var duckTarget = Frame < duckUntil ? duck : 1;
        var duckAttack = (1 - duck) * StepOver(DuckAttackSeconds);
        var duckRelease = (1 - duck) * StepOver(DuckReleaseSeconds);
        for (var i = 0; i < bus.Length; i += 2)
        {
            trackGain = target > trackGain ? Math.Min(target, trackGain + step) : Math.Max(target, trackGain - step);
            duckGain = duckGain > duckTarget ? Math.Max(duckTarget, duckGain - duckAttack) : Math.Min(duckTarget, duckGain + duckRelease);
            var gain = trackGain * duckGain * musicVolume;
            bus[i] = trackBlock[i] * gain;
            bus[i + 1] = trackBlock[i + 1] * gain;
        }

        if (track.Ended && read < bus.Length)
        {
            track.Dispose();
            track = null;
        }
    }
}
