/*
 * Checks which calls Audio passes on to its output under the mute switches and under the variable
 * that lets one bus sound alone. Device stands in for the sound hardware and lists the calls in
 * order; the list is compared whole, so an extra or missing call fails too.
 */
namespace Marzelle.Engine.Tests;

public sealed class AudioTests : StageTest
{
    private readonly Device device = new();

    public AudioTests()
    {
        // Empty files will do, because Device uses only the name and never opens them.
        Write("Audio/pop.ogg", "");
        Write("Audio/song.ogg", "");
        // The stage already set up has no Device, so it is disposed of and replaced.
        Stage.Dispose();
        Stage = new Stage(new StageOptions { AssetFolders = [Folder], Audio = device });
    }

    [Fact]
    public void MutedEffectsNeverReachTheDeviceAndMutedMusicRunsOnInSilence()
    {
        Audio.EffectsMuted = true;
        Audio.MusicMuted = true;
        Audio.PlayEffect("Audio/pop");
        Audio.PlayMusic("Audio/song", loop: true);
        Audio.EffectsMuted = false;
        Audio.MusicMuted = false;
        Audio.PlayEffect("Audio/pop");

        // The first "music on" comes from building the stage. The muted pop is dropped for good,
        // but the muted song is still started, so that unmuting finds it running.
        Assert.Equal(["music on", "music muted", "song", "music on", "pop"], device.Heard);
    }

    /// <summary>A recording of one bus alone mutes the other, whatever the player's switches say.</summary>
    [Theory]
    [InlineData("music", "music on,song,music on")]
    [InlineData("effects", "music muted,song,music muted,pop")]
    public void OneBusCanBeHeardAlone(string only, string heard)
    {
        Stage.Dispose();
        // The variable is cleared before anything plays, so the stage has to take it in while
        // being built.
        Environment.SetEnvironmentVariable("MARZELLE_AUDIO_ONLY", only);
        try
        {
            // Drops what the earlier stage reported, so that the list starts with the new stage's
            // own mute call.
            device.Heard.Clear();
            Stage = new Stage(new StageOptions { AssetFolders = [Folder], Audio = device });
        }
        finally
        {
            Environment.SetEnvironmentVariable("MARZELLE_AUDIO_ONLY", null);
        }
        Audio.PlayMusic("Audio/song", loop: true);
        // With only effects audible this still reaches the device as "music muted": the variable
        // outranks the switch.
        Audio.MusicMuted = false;
        Audio.PlayEffect("Audio/pop");

        Assert.Equal(heard.Split(','), device.Heard);
    }

    /// <summary>Notes what it is asked to play, by file name, and each change of the music's mute.</summary>
    private sealed class Device : IAudioOutput
    {
        public List<string> Heard { get; } = [];

        public void PlayEffect(string file) => Heard.Add(Path.GetFileNameWithoutExtension(file));

        public void PlayMusic(string file, bool loop) => Heard.Add(Path.GetFileNameWithoutExtension(file));

        public void StopMusic() => Heard.Add("stop");

        public void MuteMusic(bool muted) => Heard.Add(muted ? "music muted" : "music on");
    }
}
