using System.Threading.Channels;

namespace Marzelle.Desktop;

/// <summary>One track, decoded a little ahead on another thread. A loop has no gap, because its start is simply the next piece.</summary>
internal sealed class MusicStream : IMusicSource
{
    private const int FramesPerPiece = 8192;

    /// <summary>About a second, which carries the music over a slow disk.</summary>
    private const int PiecesAhead = 6;

    private readonly Channel<float[]> pieces = Channel.CreateBounded<float[]>(PiecesAhead);
    private readonly bool loop;
    private float[]? piece;
    private int used;
    private long played;
    private long frames = long.MaxValue;

    public MusicStream(string file, bool loop)
    {
        this.loop = loop;
        Task.Run(() => Decode(file));
    }

    public bool Ended { get; private set; }

    public long FramesLeft => loop ? long.MaxValue : Math.Max(0, Interlocked.Read(ref frames) - played);

    public int Read(Span<float> stereo)
    {
        var written = 0;
        while (written < stereo.Length)
        {
            if (piece == null || used == piece.Length)
            {
                if (!pieces.Reader.TryRead(out piece))
                {
                    Ended = pieces.Reader.Completion.IsCompleted;
                    break;
                }
                used = 0;
            }
            var count = Math.Min(stereo.Length - written, piece.Length - used);
            piece.AsSpan(used, count).CopyTo(stereo[written..]);
            (used, written) = (used + count, written + count);
        }
        played += written / 2;
        return written / 2;
    }

    public void Dispose() => pieces.Writer.TryComplete();

    private async Task Decode(string file)
    {
        try
        {
            Interlocked.Exchange(ref frames, Ogg.FramesOf(file));
            do
            {
                foreach (var decoded in Ogg.DecodeStereo(file, FramesPerPiece))
                    await pieces.Writer.WriteAsync(decoded);
            }
            while (loop);
            pieces.Writer.TryComplete();
        }
        catch (Exception exception)
        {
            if (exception is not ChannelClosedException)
                Log.Error(exception, $"Broken sound {file}: ");
            pieces.Writer.TryComplete();
        }
    }
}
