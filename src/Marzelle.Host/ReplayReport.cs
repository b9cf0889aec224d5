namespace Marzelle.Host;

/// <summary>What a window measured while it played a <see cref="Replay"/>. It is the second line that the window prints.</summary>
/// <param name="Score">The last level's, by which a replay that went astray is known.</param>
public sealed record ReplayReport(IReadOnlyList<FrameCost> Frames, int Score, int Errors, double PeakMegabytes, double ProcessorSeconds)
{
    /// <summary>The first line that a measured window prints.</summary>
    public const string FirstFrameShown = "shown";
}

/// <param name="Step">The last step before the frame.</param>
/// <param name="TotalMs">Stepping, drawing and handing the picture to the display.</param>
/// <param name="Megabytes">Resident memory at about that time.</param>
/// <param name="Seconds">When the frame began, from the start of the first: sound plays on through a slow frame, steps do not.</param>
/// <param name="ProcessorMs">The processor time that the process had used by the end of the frame, on all its threads.</param>
public readonly record struct FrameCost(
    long Step, double StepMs, double TotalMs, double Megabytes, double Seconds, double ProcessorMs = 0);
