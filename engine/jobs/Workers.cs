namespace Enlo;

/// <summary>Work off the main thread, which the engine can wait for. An exception in it is logged.</summary>
public static class Workers
{
    private static readonly List<Task> Unfinished = [];

    /// <summary>
    /// Work waits for <see cref="WaitAll"/> and then runs in order, so every run sees the same timing.
    /// </summary>
    internal static bool InLockstep { get; set; }

    /// <summary>Runs work on the thread pool.</summary>
    public static Job Run(Action work) => Start(work, TaskCreationOptions.None);

    /// <summary>Runs work once an earlier job, if there is one, has finished.</summary>
    public static Job RunAfter(Job? earlier, Action work) => Run(() =>
    {
        earlier?.Task.Wait();
        work();
    });

    /// <summary>Runs work on a thread of its own.</summary>
    public static Job RunOnOwnThread(Action work) => Start(work, TaskCreationOptions.LongRunning);

    /// <summary>Returns when all work has finished, that which it started included.</summary>
    public static void WaitAll()
    {
        while (TakeOldest() is { } task)
        {
            if (task.Status == TaskStatus.Created)
                task.Start(TaskScheduler.Default);

            // Waiting on the task itself could run it on this thread, which is the one that it must not run on.
            ((IAsyncResult)task).AsyncWaitHandle.WaitOne();
        }
    }

    private static Job Start(Action work, TaskCreationOptions options)
    {
        var task = new Task(() => Guard.Run(work), options);
        lock (Unfinished)
        {
            Unfinished.RemoveAll(static earlier => earlier.IsCompleted);
            Unfinished.Add(task);
            if (!InLockstep)
                task.Start(TaskScheduler.Default);
        }

        return new Job(task);
    }

    private static Task? TakeOldest()
    {
        lock (Unfinished)
        {
            if (Unfinished is not [var oldest, ..])
                return null;

            Unfinished.RemoveAt(0);
            return oldest;
        }
    }
}
