namespace Marzelle.Game.Core;

/// <summary>What <see cref="Kit.Bar"/> makes.</summary>
public sealed class ProgressBar(Image filling, Label caption) : Component
{
    /// <summary>From 0 to 1.</summary>
    public float Value { get => filling.Fill; set => filling.Fill = Math.Clamp(value, 0, 1); }

    public Label Caption => caption;

    /// <summary>Fills the bar and writes "3/10" on it.</summary>
    public void Show(int done, int total) => (Value, caption.Text) = ((float)done / Math.Max(total, 1), $"{Math.Min(done, total)}/{total}");
}
