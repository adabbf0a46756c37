using System.Runtime.ExceptionServices;

namespace DadidTools;

// Each wait is written once, as a sequence of polls, and then paced either by a task or by a routine. A poll comes every
// frame: most of these operations are local and done in a frame or two, and a tenth of a second between polls added as much
// to each step of every change of level.
internal static partial class RemoteContentUtils
{
    public static Task WaitForDownloadCompleteAsync(
        ILoadHandle operation, IProgressView? view, ProgressViewControl controls, CancellationToken cancellation = default) =>
        PollAsync(WaitForDownloadRoutineComplete(operation, view, controls), cancellation);

    public static IEnumerable<Wait> WaitForDownloadRoutineComplete(
        ILoadHandle operation, IProgressView? view, ProgressViewControl controls)
    {
        ProgressViewWrapper.ShowDescription(view, controls, "Downloading...", "downloading_key", animate: true);
        ProgressViewWrapper.SetProgress(view, controls, 0f);
        ProgressViewWrapper.ShowProgressBar(view, controls, animate: true);
        for (var shown = -1f; !operation.IsDone;)
        {
            if (operation.Progress != shown)
                ProgressViewWrapper.SetProgress(view, controls, shown = operation.Progress);
            yield return Wait.Frame;
        }

        ProgressViewWrapper.HideDescription(view, controls);
        ProgressViewWrapper.HideProgressBar(view, controls);
    }

    public static Task WaitForOperationCompleteAsync(
        ILoadHandle operation, IProgressView? view = null, CancellationToken cancellation = default) =>
        PollAsync(WaitForOperationRoutineComplete(operation, view), cancellation);

    public static IEnumerable<Wait> WaitForOperationRoutineComplete(ILoadHandle operation, IProgressView? view = null)
    {
        while (operation is { IsValid: true, IsDone: false })
        {
            view?.SetProgress(operation.Progress);
            yield return Wait.Frame;
        }

        view?.SetProgress(1f);
    }

    public static void ReleaseOperationHandle(ILoadHandle operation, bool throwIfHasException)
    {
        operation.Release();
        if (throwIfHasException && operation.Error is { } error)
            ExceptionDispatchInfo.Throw(error);
    }

    private static async Task PollAsync(IEnumerable<Wait> polls, CancellationToken cancellation)
    {
        foreach (var _ in polls)
            await MainThread.NextFrame(cancellation);
    }
}
