namespace Marzelle.Audio;

/// <summary>One small, warm room for everything: damped combs in parallel, then all-passes in series.</summary>
internal static class Reverb
{
    private const double DecaySeconds = 1.3;
    private const double Damping = 0.35;
    private const int StereoSpread = 29;

    private static readonly int[] Combs = [1103, 1193, 1289, 1381, 1453, 1531, 1609, 1709];
    private static readonly int[] AllPasses = [563, 431, 337, 223];

    /// <param name="dry">The signal, which grows by the length of the tail.</param>
    /// <param name="wet">The room's level, as a share of the signal's.</param>
    public static Signal Apply(Signal dry, double wet)
    {
        // Bass in a room is only mud.
        var send = dry.Slice(0, dry.Length + Signal.Frames(1.5 * DecaySeconds)).Mono().Filter(Biquad.HighPass(250));
        var room = new Signal([.. dry.Channels.Select((_, channel) => Room(send.Channels[0], channel * StereoSpread))]);
        return Signal.Mix([dry, room.Gain(20 * Math.Log10(wet / 4))]);
    }

    private static float[] Room(float[] input, int spread)
    {
        var output = new float[input.Length];
        foreach (int delay in Combs)
        {
            var line = new double[delay + spread];
            double feedback = Signal.Amplitude(-60.0 * line.Length / Signal.Frames(DecaySeconds));
            double damped = 0;
            for (int i = 0; i < input.Length; i++)
            {
                double echo = line[i % line.Length];
                damped = echo + Damping * (damped - echo);
                line[i % line.Length] = input[i] + damped * feedback;
                output[i] += (float)echo;
            }
        }

        foreach (int delay in AllPasses)
        {
            var line = new float[delay + spread];
            for (int i = 0; i < output.Length; i++)
            {
                float echo = line[i % line.Length];
                line[i % line.Length] = output[i] + echo / 2;
                output[i] = echo - line[i % line.Length] / 2;
            }
        }
        return output;
    }
}
