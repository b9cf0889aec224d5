/*
 * Ages the running tweens by one step and seeks each to its new age, passing over those in a
 * sequence, which seeks them itself.
 */
namespace Marzelle.Engine;

/// <summary>Moves the stage's tweens on, in the order in which they were made.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> running = [];

    public void Add(Tween tween) => running.Add(tween);

    public void Advance()
    {
        // The count is fixed first, so tweens added by callbacks wait for the next step.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            var tween = running[i];
            var delta = tween.IsUnscaled ? Clock.StepSeconds : Clock.Delta;
            if (tween.InSequence || tween.BornAt == Clock.Step || delta == 0)
                continue;
            try
            {
                // Age is stored before the call, as Seek may reset it to 0 for a repeat.
                tween.Seek(tween.Age += delta);
            }
            catch (Exception exception)
            {
                tween.Kill();
                Log.Error(exception);
            }
        }
        running.RemoveAll(static tween => tween.InSequence || !tween.IsRunning);
    }
}
