using System.Threading.Channels;
using Microsoft.Xna.Framework.Audio;

namespace Marzelle.Desktop;

/// <summary>One track, decoded a little ahead on another thread. A loop has no gap, because its start is simply the next piece.</summary>
internal sealed class MusicStream : IDisposable
{
    private const int FramesPerPiece = 8192;

    /// <summary>About a second, which carries the music over a slow frame.</summary>
    private const int PiecesAhead = 6;

    private readonly Channel<Pcm> pieces = Channel.CreateBounded<Pcm>(PiecesAhead);
    private DynamicSoundEffectInstance? voice;

    public MusicStream(string file, bool loop) => Task.Run(() => Decode(file, loop));

    public void Feed(float volume)
    {
        while ((voice?.PendingBufferCount ?? 0) < PiecesAhead && pieces.Reader.TryRead(out var piece))
        {
            voice ??= new DynamicSoundEffectInstance(piece.SampleRate, piece.Channels) { Volume = volume };
            voice.SubmitBuffer(piece.Bytes);
            if (voice.State != SoundState.Playing)
                voice.Play();
        }
        if (voice != null && voice.Volume != volume)
            voice.Volume = volume;
    }

    public void Dispose()
    {
        pieces.Writer.TryComplete();
        voice?.Dispose();
    }

    private async Task Decode(string file, bool loop)
    {
        try
        {
            do
            {
                foreach (var piece in Ogg.Decode(file, FramesPerPiece))
                    await pieces.Writer.WriteAsync(piece);
            }
            while (loop);
        }
        catch (Exception exception)
        {
            if (exception is not ChannelClosedException)
                Log.Error(exception, $"Broken sound {file}: ");
        }
    }
}
