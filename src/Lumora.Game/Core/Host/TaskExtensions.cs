namespace Zuzori;

/// <summary>Continuations that run on the thread that asks for them, however the task ends.</summary>
internal static class TaskExtensions
{
    public static Task ContinueInContextWith(this Task task, Action<Task> continuation) =>
        task.ContinueWith(continuation, TaskScheduler.FromCurrentSynchronizationContext());

    public static Task ApplyExceptionLogger(this Task task, bool logIfCanceled = false) => task.ContinueInContextWith(ended =>
    {
        if (ended.Exception is { } failure)
            Log.Exception(failure.InnerExceptions is [var only] ? only : failure);
        else if (ended.IsCanceled && logIfCanceled)
            Log.Error("Task cancelled");
    });
}
