/*
 * Starts the background tracks one at a time and keeps the music's mute in step with the player's
 * stored switch. Create adds the component to a persistent node, and Awake publishes it as Music,
 * applies the stored switch and then starts the title track. Tracks start through Play, which
 * first drops a wait that is still running. Only BG_play sets up such a wait, to pass from the
 * fanfare to ReturnLevelMusic.
 */
namespace Marzelle.Game.Core;

/// <summary>The tracks, named as their files under Audio/Music.</summary>
public enum MusicTrack { level_a, map, win, boss, lose, level_b, level_start, title }

/// <summary>Plays one background track at a time.</summary>
public sealed class MusicController : Component
{
    private const float LevelStartSeconds = 2.8f;

    public static MusicController? Music { get => field.Exists() ? field : null; private set; }

    /// <summary>
    /// Holds level_a, the enum's first track, until BG_play draws one; a boss level leaves it as it
    /// was.
    /// </summary>
    private MusicTrack LevelNowMusicIndex;

    private static bool IsBossLevel => Surroundings.Level.IsBossLevel;

    public static void Create()
    {
        if (!Music.Exists())
            new Node(nameof(MusicController)) { Persistent = true }.Add<MusicController>();
    }

    public static string PathOf(MusicTrack track) => $"Audio/Music/{track}";

    public void BGLogin() => Play(MusicTrack.title);

    public void BG_menu() => Play(MusicTrack.map);

    public void BG_Win_play() => Play(MusicTrack.win);

    [KeptUncalled("The boss track's own call; a boss level plays that track as its own music instead.")]
    public void BG_Boss_for_wolf() => Play(MusicTrack.boss);

    [KeptUncalled("The lose track, played once; losing stops the music instead.")]
    public void BG_Lose() => Play(MusicTrack.lose, loop: false);

    /// <summary>The level's fanfare, and then its track.</summary>
    public void BG_play()
    {
        Play(MusicTrack.level_start, loop: false);
        // This must follow Play, which stops routines and would cancel the wait if it came second.
        After(LevelStartSeconds, () =>
        {
            if (!IsBossLevel)
                LevelNowMusicIndex = Chance.Decor.Range(0, 100) > 50 ? MusicTrack.level_b : MusicTrack.level_a;
            ReturnLevelMusic();
        });
    }

    public void ReturnLevelMusic()
    {
        Log.Info("MusicController ReturnLevelMusic");
        Play(IsBossLevel ? MusicTrack.boss : LevelNowMusicIndex);
    }

    public void BG_Stop()
    {
        // Without this, a level track waiting for its fanfare to end would start after the stop.
        StopRoutines();
        Audio.StopMusic();
    }

    public void MusicON() => Switch(true);

    public void MusicOFF() => Switch(false);

    public void Init_Music() => Switch(DataManager.Instance.MusicSwitch);

    /// <summary>Mutes without touching the player's switch.</summary>
    public void LoadingOFF() => Audio.MusicMuted = true;

    protected override void Awake()
    {
        Music = this;
        Init_Music();
        Log.Info("MusicController Awake");
        BGLogin();
    }

    /// <summary>
    /// Turning off stores the switch as false and sets the mute to true, but does not stop the
    /// track.
    /// </summary>
    private static void Switch(bool on) => (DataManager.Instance.MusicSwitch, Audio.MusicMuted) = (on, !on);

    private void Play(MusicTrack track, bool loop = true)
    {
        // A level track that is still waiting for its fanfare to end must not cut into this one.
        StopRoutines();
        Audio.PlayMusic(PathOf(track), loop);
    }
}
