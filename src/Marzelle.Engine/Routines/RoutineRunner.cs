/*
 * Start runs a routine to its first wait at once and lists it only if it is still running; Advance
 * moves the listed ones on.
 */
namespace Marzelle.Engine;

/// <summary>Resumes the stage's routines, in the order in which they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<RunningRoutine> running = [];

    public RunningRoutine Start(Node node, Component? owner, Routine routine)
    {
        var started = new RunningRoutine(node, owner, routine);
        started.Resume();
        if (started.IsRunning)
            running.Add(started);
        return started;
    }

    public void Advance()
    {
        // The count is taken beforehand, so routines started meanwhile wait for the next pass.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (running[i].IsRunning)
                running[i].Advance();
        }
        running.RemoveAll(static routine => !routine.IsRunning);
    }
}
