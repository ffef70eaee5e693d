namespace Zorvid.Engine;

/// <summary>Resumes the routines that are due, once a frame, in the order they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> running = [];

    public void Start(Routine routine)
    {
        routine.Resume();
        if (routine.IsRunning)
            running.Add(routine);
    }

    public void Resume()
    {
        for (int i = 0; i < running.Count; i++)
        {
            if (running[i].IsDue)
                running[i].Resume();
        }
        running.RemoveAll(static routine => !routine.IsRunning);
    }
}
