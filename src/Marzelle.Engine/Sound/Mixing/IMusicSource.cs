namespace Marzelle.Engine;

/// <summary>A track, read a little at a time by the mixer.</summary>
public interface IMusicSource : IDisposable
{
    /// <summary>The track has played to its end, and no more frames will come.</summary>
    bool Ended { get; }

    /// <summary>The frames left of a track that plays once; the largest number for a loop, or while the length is not known.</summary>
    long FramesLeft { get; }

    /// <summary>
    /// Fills interleaved stereo frames and says how many. Fewer than asked means that the decoder has fallen behind, or that the
    /// track has ended.
    /// </summary>
    int Read(Span<float> stereo);
}
