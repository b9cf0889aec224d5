namespace Marzelle.Game.DevTools;

/// <summary>Writes on its object's label how many frames are drawn a second. Steps would always count sixty.</summary>
public sealed class FPSMeter : Component
{
    private const float updatePeriod = 0.5f;

    private float m_cycleStartTime;
    private long m_cycleStartFrame;
    private Label? m_text;

    private Label p_text => m_text ??= Node.Get<Label>();

    protected override void Update()
    {
        var (now, frame) = (Clock.Milliseconds / 1000f, Stage.Current.FramesDrawn);
        var elapsed = now - m_cycleStartTime;
        if (elapsed < updatePeriod - Clock.Tolerance)
            return;
        p_text.Text = $"{MathF.Round((frame - m_cycleStartFrame) / elapsed)} fps";
        (m_cycleStartTime, m_cycleStartFrame) = (now, frame);
    }
}
