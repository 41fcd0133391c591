namespace Enlo;

/// <summary>The running routines, in the order in which they were started.</summary>
internal static class Routines
{
    private static readonly List<Routine> Running = [];

    public static Routine Start(Behaviour owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (routine.IsRunning)
        {
            Running.Add(routine);
            routine.Step();
        }

        return routine;
    }

    public static void StopAll(Behaviour owner)
    {
        foreach (var routine in Running)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public static void Resume(bool atEndOfFrame)
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i] is { IsRunning: true } routine && routine.IsDue(atEndOfFrame))
                routine.Step();
        }

        Running.RemoveAll(static routine => !routine.IsRunning);
    }

    public static void Reset() => Running.Clear();
}
