namespace Terraloop.Tests;

internal static class FinishedTasks
{
    extension<T>(Task<T> task)
    {
        /// <summary>In place of an await, which would take the test off the engine's thread.</summary>
        public T Outcome => task.IsCompleted ? task.Result : throw new InvalidOperationException("Still running.");
    }
}
