using System.Buffers;
using System.Threading.Channels;

namespace Marzelle.Desktop;

/// <summary>One track, decoded a little ahead on another thread. A loop has no gap, because its start is simply the next piece.</summary>
internal sealed class MusicStream : IMusicSource
{
    /// <summary>The first piece is short, so that a track is heard as soon as it is asked for.</summary>
    private const int FramesInFirstPiece = 8192;

    /// <summary>Each wakes a thread to decode it, which on a quiet screen costs as much again as the decoding.</summary>
    private const int FramesPerPiece = 32768;

    /// <summary>About a second and a half, which carries the music over a slow disk.</summary>
    private const int PiecesAhead = 2;

    private readonly Channel<ArraySegment<float>> pieces = Channel.CreateBounded<ArraySegment<float>>(PiecesAhead);
    private readonly bool loop;
    private ArraySegment<float> piece;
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
            if (used == piece.Count)
            {
                // Pieces this large would each be a new block of the heap that only a full collection gives back.
                if (piece.Array != null)
                    ArrayPool<float>.Shared.Return(piece.Array);
                used = 0;
                if (!pieces.Reader.TryRead(out piece))
                {
                    Ended = pieces.Reader.Completion.IsCompleted;
                    break;
                }
            }
            var count = Math.Min(stereo.Length - written, piece.Count - used);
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
                foreach (var decoded in Ogg.DecodeStereo(file, FramesInFirstPiece, FramesPerPiece))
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
