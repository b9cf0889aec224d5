/*
 * Decodes a short track twice, once whole by NVorbis and once block by block through MusicStream,
 * and compares the two.
 */
using NVorbis;

namespace Marzelle.Desktop.Tests;

public sealed class MusicStreamTests
{
    /// <summary>A track is streamed in pieces of two lengths; a sample lost or repeated where two meet would click.</summary>
    [Fact]
    public void AStreamedTrackIsTheWholeFileSampleForSample()
    {
        var file = Path.Combine(GameFolders.ShippedAssets, "Audio/Music/lose.ogg");
        using var reader = new VorbisReader(file);
        var whole = new float[reader.TotalSamples * reader.Channels];
        // ReadSamples may give fewer samples than asked for, so it is called until the array is
        // full or it gives none.
        for (int read = 0, count; read < whole.Length && (count = reader.ReadSamples(whole, read, whole.Length - read)) > 0;)
            read += count;
        // The stream gives two floats a frame, so a mono track is doubled before it is compared.
        var stereo = reader.Channels == 2 ? whole : [.. whole.SelectMany(sample => new[] { sample, sample })];

        using var stream = new MusicStream(file, loop: false);
        var (streamed, block) = (new List<float>(), new float[512]);
        while (!stream.Ended)
        {
            var frames = stream.Read(block);
            streamed.AddRange(block.AsSpan(0, frames * 2));
            // No frames before the end means that none are ready yet.
            if (frames == 0)
                Thread.Sleep(1);
        }

        Assert.True(stereo.Length > 4 * 32768, "The track is too short to be streamed in several pieces.");
        Assert.Equal(stereo, streamed);
    }
}
