namespace Enlo;

/// <summary>The handle of one piece of work given to <see cref="Workers"/>.</summary>
public sealed class Job
{
    internal Job(Task task) => Task = task;

    public bool IsComplete => Task.IsCompleted;

    internal Task Task { get; }
}
