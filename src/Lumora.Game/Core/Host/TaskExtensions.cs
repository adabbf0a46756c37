namespace Zuzori;

/// <summary>Continuations that run on the thread that asks for them, however the task ends.</summary>
internal static class TaskExtensions
{
    public static Task ContinueInContextWith(this Task task, Action<Task> continuation) =>
        task.ContinueWith(continuation, TaskScheduler.FromCurrentSynchronizationContext());

    /// <summary>
    /// Waits for the task and drops its error, for work that has logged its failure or whose failure is no news.
    /// </summary>
    public static async Task<bool> SucceedsAsync(this Task task)
    {
        await task.ConfigureAwait(ConfigureAwaitOptions.ContinueOnCapturedContext | ConfigureAwaitOptions.SuppressThrowing);
        return task.IsCompletedSuccessfully;
    }

    public static Task ApplyExceptionLogger(this Task task, bool logIfCanceled = false) => task.ContinueInContextWith(ended =>
    {
        if (ended.Exception is { } failure)
            Log.Exception(failure.InnerExceptions is [var only] ? only : failure);
        else if (ended.IsCanceled && logIfCanceled)
            Log.Error("Task cancelled");
    });
}
