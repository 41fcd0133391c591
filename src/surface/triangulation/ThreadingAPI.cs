namespace Tessaloom.GeometryAlgorithms;

/// <summary>Carries the results of all geometry services from the workers to the main thread.</summary>
public abstract class ThreadingAPI
{
    private static readonly List<ThreadingResult> ThreadingResultQueue = [];

    /// <summary>Delivers every other waiting result, which spreads a burst of them over several calls.</summary>
    public void ActivateCallbacks()
    {
        for (var i = 0; Take(i) is var (callback, output); i++)
            callback(output);
    }

    /// <summary>Forgets the results that an earlier run left undelivered.</summary>
    internal static void Reset()
    {
        lock (ThreadingResultQueue)
            ThreadingResultQueue.Clear();
    }

    private protected static void Post(ThreadingResult result)
    {
        lock (ThreadingResultQueue)
            ThreadingResultQueue.Add(result);
    }

    /// <summary>A result leaves the list before its callback runs, so one that throws is not called again.</summary>
    private static ThreadingResult? Take(int index)
    {
        lock (ThreadingResultQueue)
        {
            if (index >= ThreadingResultQueue.Count)
                return null;

            var result = ThreadingResultQueue[index];
            ThreadingResultQueue.RemoveAt(index);
            return result;
        }
    }
}
