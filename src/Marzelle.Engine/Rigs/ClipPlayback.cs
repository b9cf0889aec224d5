namespace Marzelle.Engine;

/// <summary>One playing of a clip. Its handlers go with it: a clip that is replaced raises nothing more.</summary>
public sealed class ClipPlayback
{
    private Action<string>? raised;
    private Action? completed;
    private int nextEvent;

    internal ClipPlayback(Clip clip, bool loops) => (Clip, Loops) = (clip, loops);

    public Clip Clip { get; }
    public bool Loops { get; }
    public float Time { get; private set; }
    public bool IsFinished { get; private set; }

    internal long BornAt { get; } = Clock.Step;

    /// <summary>Runs an action whenever the clip reaches the named event. Waiting for one that it lacks is an error.</summary>
    public ClipPlayback On(string eventName, Action action)
    {
        if (!Clip.Events.Any(key => key.Name == eventName))
            Log.Error($"The clip \"{Clip.Name}\" has no event \"{eventName}\".");
        raised += name =>
        {
            if (name == eventName)
                Log.Guard(action);
        };
        return this;
    }

    /// <summary>Runs an action when the clip has played out; for a looping clip, after every round.</summary>
    public ClipPlayback Then(Action action)
    {
        completed += action;
        return this;
    }

    internal void Abandon() => (raised, completed) = (null, null);

    internal void Advance(float seconds)
    {
        if (IsFinished)
            return;
        Time += seconds;
        var ended = Time + Clock.Tolerance >= Clip.Length;
        while (nextEvent < Clip.Events.Count && (ended || Clip.Events[nextEvent].Time <= Time + Clock.Tolerance))
        {
            var name = Clip.Events[nextEvent++].Name;
            raised?.Invoke(name);
        }
        if (!ended)
            return;
        (Time, nextEvent, IsFinished) = (Loops ? Math.Max(0, Time - Clip.Length) : Clip.Length, 0, !Loops);
        Log.Guard(completed);
    }
}
