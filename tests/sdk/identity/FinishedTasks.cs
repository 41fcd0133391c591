namespace Terraloop.Tests;

internal static class FinishedTasks
{
    extension<T>(Task<T> task)
    {
        /// <summary>The result of a task that must have finished: a test stays on the engine's thread, so cannot await.</summary>
        public T Outcome => task.IsCompleted ? task.Result : throw new InvalidOperationException("It is still running.");
    }
}
