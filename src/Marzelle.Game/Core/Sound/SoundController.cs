namespace Marzelle.Game.Core;

/// <summary>Plays effects by key, keeping a gap between plays of those that would pile up.</summary>
public sealed class SoundController : Component
{
    /// <summary>The usual least gap between two plays of a key, in milliseconds.</summary>
    public const int DefaultGap = 300;
    private const int FallGap = 400;
    private const float PraiseDelay = 0.3f;

    public static SoundController? Sound { get => field.Exists() ? field : null; private set; }

    /// <summary>The combo level of the running cascade; a new move sets it to 1.</summary>
    public static int iSonudLv { get; internal set; }

    private readonly Dictionary<string, long> dPlayeTime = [];

    public static void Create()
    {
        if (!Sound.Exists())
            new Node(nameof(SoundController)) { Persistent = true }.Add<SoundController>();
    }

    public void playNow(string key)
    {
        if (key is not (Sfx.StripedCross1 or Sfx.WrappedExplosion or Sfx.LineBlast) || PassesGate(key, DefaultGap))
            PlayClip(key);
    }

    /// <summary>Plays the effect unless it played at most <paramref name="idPlayeTime"/> milliseconds ago.</summary>
    public void play(string key, int idPlayeTime = DefaultGap)
    {
        if (MayPlay(key, idPlayeTime))
            PlayClip(key);
    }

    /// <summary>The rising sound of one removal pass of a cascade.</summary>
    /// <returns>The combo level that sounded, which the score counts by; none if nothing was removed.</returns>
    public int? playRemove(bool isRemove)
    {
        if (!isRemove)
            return null;
        iSonudLv = Math.Min(iSonudLv + 1, Sfx.Combos);
        play(Sfx.Combo(iSonudLv));
        return iSonudLv;
    }

    /// <summary>Praises a long cascade.</summary>
    public void PlayDoubleSonudLv()
    {
        var word = iSonudLv switch { >= 7 => Sfx.Wonderful, >= 5 => Sfx.Perfect, 4 => Sfx.Great, 3 => Sfx.Good, _ => null };
        if (word != null)
            Run(DelayedPlay(word, PraiseDelay));
    }

    /// <summary>Plays the effect later, and shows its picture if it is a praise word.</summary>
    public Routine DelayedPlay(string key, float DelayedTime)
    {
        yield return Wait.Seconds(DelayedTime);
        playNow(key);
        Surroundings.Praise?.ShowWord(key);
    }

    public void Delayed_Play(string key, float DelayedTime) => After(DelayedTime, () => play(key));

    public void SoundON() => Switch(true);

    public void SoundOFF() => Switch(false);

    public void Init_Sound() => Switch(DataManager.Instance.SoundSwitch);

    /// <summary>Mutes without touching the player's switch.</summary>
    public void LoadingOFF() => Audio.EffectsMuted = true;

    protected override void Awake()
    {
        Sound = this;
        Init_Sound();
    }

    private static void Switch(bool on) => (DataManager.Instance.SoundSwitch, Audio.EffectsMuted) = (on, !on);

    private static bool PilesUpInTheBonus(string key) =>
        key is Sfx.WrappedExplosion or Sfx.StripedCross1 or Sfx.FleaJumpToBreak or Sfx.CandyLauncher1 or Sfx.CandyLauncher2
        || key == Sfx.Combo(1);

    private static void PlayClip(string key)
    {
        try
        {
            if (!DataManager.Instance.dDataAudio.TryGetValue(key, out var row))
                Log.Error($"UI error :the table \"Audio\" has no key \"{key}\"");
            else if (!Audio.Exists(row.Path))
                Log.Error($"加载音频失败:{row.Path}");
            else
                Audio.PlayEffect(row.Path, VarietyOf(key));
        }
        catch (Exception exception)
        {
            Log.Error(exception, $"play mp3 Error （key:{key}） = ");
        }
    }

    /// <summary>What is heard every few seconds varies a little; the combo ladder only in level, so that it still rises.</summary>
    private static Variety VarietyOf(string key) =>
        key is Sfx.CandyPop or Sfx.CandyFall4 or Sfx.SwitchSound2 or Sfx.Button ? Variety.LevelAndPitch
        : Sfx.IsCombo(key) ? Variety.Level
        : Variety.None;

    private bool MayPlay(string key, int gap)
    {
        if (key.Contains(Sfx.CandyFall4, StringComparison.Ordinal))
            return PassesGate(Sfx.CandyFall4, FallGap);
        if (Surroundings.LevelWon)
            return !PilesUpInTheBonus(key) || PassesGate(key, DefaultGap);
        return PassesGate(key, gap);
    }

    private bool PassesGate(string key, int gap)
    {
        if (dPlayeTime.TryGetValue(key, out var last) && Util.GetNowTime_fff() - last <= gap)
            return false;
        dPlayeTime[key] = Util.GetNowTime_fff();
        return true;
    }
}
