namespace Marzelle.Engine;

// The effects bus: identical clips merged, voices capped per key, the sum levelled by how many sound.
public sealed partial class Mixer
{
    /// <summary>Identical clips that start this close together add in phase, so they play as one voice.</summary>
    private const float MergeSeconds = 0.03f;

    /// <summary>Each doubling of the plays merged into a voice raises it this much, up to <see cref="MostMergeDecibels"/>.</summary>
    private const double MergeStepDecibels = 0.75;
    private const double MostMergeDecibels = 1.5;

    /// <summary>A key beyond this many voices takes over its oldest, so that a new play is always heard.</summary>
    public const int VoicesPerKey = 3;
    private const int MostVoices = 32;

    /// <summary>A voice that is taken over fades out this fast rather than stopping with a click.</summary>
    private const float StealSeconds = 0.01f;

    /// <summary>
    /// Up to this many voices sound at full level; beyond, the bus is turned down by a power of their number a little above its
    /// square root, so that a pile of unlike effects is heard no louder than two of them, and a cascade no louder than a swap.
    /// </summary>
    private const int VoicesAtFullLevel = 2;
    private const float LevellingPower = 0.6f;
    private const float LevelAttackSeconds = 0.005f;
    private const float LevelReleaseSeconds = 0.25f;

    /// <summary>Smooths a voice's change of level when another play merges into it.</summary>
    private const float VoiceGainSeconds = 0.005f;
    private const float EffectsMuteSeconds = 0.05f;

    private const double VarietyDecibels = 1;
    private const double VarietyCents = 50;

    private readonly List<Voice> voices = [];
    private readonly Random varieties = new(seed);
    private float levelGain = 1;
    private float effectsMuteGain = 1;
    private bool effectsMuted;

    /// <summary>The voices that sound now, merged plays counting once.</summary>
    public int Voices => voices.Count(voice => !voice.Stolen);

    /// <summary>The voices of one key that sound now.</summary>
    public int VoicesOf(string key) => voices.Count(voice => !voice.Stolen && voice.Key == key);

    /// <summary>Plays a clip by its key, the name under which identical plays are recognised.</summary>
    public void Play(string key, SoundClip clip, Variety variety = Variety.None) => commands.Enqueue(() => Start(key, clip, variety));

    public void MuteEffects(bool muted) => commands.Enqueue(() => effectsMuted = muted);

    private void Start(string key, SoundClip clip, Variety variety)
    {
        var ofKey = voices.Where(voice => !voice.Stolen && voice.Key == key).ToList();
        if (ofKey.LastOrDefault() is { } recent && recent.Clip == clip && Frame - recent.Started <= FramesOf(MergeSeconds))
        {
            recent.Plays++;
            recent.TargetGain = recent.BaseGain * FromDecibels(Math.Min(MostMergeDecibels, MergeStepDecibels * Math.Log2(recent.Plays)));
            return;
        }
        if (ofKey.Count >= VoicesPerKey)
            ofKey[0].Steal();
        if (voices.FirstOrDefault(voice => !voice.Stolen) is { } oldest && Voices >= MostVoices)
            oldest.Steal();

        var (decibels, cents) = variety switch
        {
            Variety.LevelAndPitch => (Spread(VarietyDecibels), Spread(VarietyCents)),
            Variety.Level => (Spread(VarietyDecibels), 0),
            _ => (0d, 0d),
        };
        var gain = FromDecibels(decibels);
        voices.Add(new Voice(key, clip, Frame)
        {
            Step = clip.SampleRate / (double)SampleRate * Math.Pow(2, cents / 1200),
            BaseGain = gain,
            TargetGain = gain,
            Gain = gain,
        });
    }

    private double Spread(double most) => (varieties.NextDouble() * 2 - 1) * most;

    private void MixEffects(Span<float> bus)
    {
        bus.Clear();
        foreach (var voice in voices)
            voice.MixInto(bus);
        voices.RemoveAll(voice => voice.Done);

        var sounding = Voices;
        var target = sounding <= VoicesAtFullLevel ? 1 : MathF.Pow(VoicesAtFullLevel / (float)sounding, LevellingPower);
        var attack = StepOver(LevelAttackSeconds);
        var release = StepOver(LevelReleaseSeconds);
        var mute = StepOver(EffectsMuteSeconds);
        for (var i = 0; i < bus.Length; i += 2)
        {
            levelGain = levelGain > target ? Math.Max(target, levelGain - attack) : Math.Min(target, levelGain + release);
            effectsMuteGain = effectsMuted ? Math.Max(0, effectsMuteGain - mute) : Math.Min(1, effectsMuteGain + mute);
            var gain = levelGain * effectsMuteGain * effectsVolume;
            bus[i] *= gain;
            bus[i + 1] *= gain;
        }
    }

    private sealed class Voice(string key, SoundClip clip, long started)
    {
        private static readonly float GainStep = StepOver(VoiceGainSeconds);
        private static readonly float StealStep = StepOver(StealSeconds);

        private double position;
        private float fade = 1;

        public string Key { get; } = key;
        public SoundClip Clip { get; } = clip;
        public long Started { get; } = started;
        public required double Step { get; init; }
        public required float BaseGain { get; init; }
        public required float TargetGain { get; set; }
        public required float Gain { get; set; }
        public int Plays { get; set; } = 1;
        public bool Stolen { get; private set; }
        public bool Done { get; private set; }

        public void Steal() => Stolen = true;

        public void MixInto(Span<float> bus)
        {
            var samples = Clip.Samples;
            var last = Clip.Frames - 1;
            var stereo = Clip.Channels == 2;
            for (var i = 0; i < bus.Length && !Done; i += 2)
            {
                var at = (int)position;
                if (at >= last || fade <= 0)
                {
                    Done = true;
                    break;
                }
                var part = (float)(position - at);
                Gain += Math.Clamp(TargetGain - Gain, -GainStep, GainStep);
                var gain = Gain * fade / SoundClip.FullScale;
                if (stereo)
                {
                    bus[i] += gain * Between(samples[2 * at], samples[2 * at + 2], part);
                    bus[i + 1] += gain * Between(samples[2 * at + 1], samples[2 * at + 3], part);
                }
                else
                {
                    var sample = gain * Between(samples[at], samples[at + 1], part);
                    bus[i] += sample;
                    bus[i + 1] += sample;
                }
                position += Step;
                if (Stolen)
                    fade -= StealStep;
            }
        }

        private static float Between(short a, short b, float part) => a + (b - a) * part;
    }
}
