namespace Marzelle.Engine;

public static class Routines
{
    /// <summary>Runs a routine to its first wait, and on from there until it ends or the object is destroyed.</summary>
    public static RunningRoutine Run(this Node node, Routine routine) => Stage.Current.Routines.Start(node, null, routine);

    public static RunningRoutine After(this Node node, float seconds, Action action) => node.Run(Delayed(seconds, action));

    internal static Routine Delayed(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }
}
