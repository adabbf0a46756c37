/*
 * Hooks into the base operation's start and completion to send a pair of analytics events through
 * one data model. Set EventName and TargetName before execution, since the start hook reads both.
 */
namespace Lumora.World;

/// <summary>A download that reports each attempt to analytics.</summary>
internal sealed class ZavidoDownloadOperation : DownloadOperation
{
    private ZavidoDownloadEventDataModel? _attempt;

    public ZavidoDownloadOperation(ContentKeys keys, IProgressView? view = null) : base(keys, view)
    {
    }

    public ZavidoDownloadOperation(IReadOnlyList<object> keys, KeyMergeMode mergeMode, IProgressView? view = null)
        : base(keys, mergeMode, view)
    {
    }

    public string EventName { get; set; } = ZavidoDownloadEventDataModel.DefaultEventName;
    public string? TargetName { get; set; }

    protected override async Task OnStartAsync(CancellationToken cancellation)
    {
        // The size is awaited before the model is constructed, so the time spent asking for it is
        // not part of the reported duration.
        _attempt = new ZavidoDownloadEventDataModel(TargetName, await GetDownloadSizeAsync(cancellation));
        _attempt.ReportStart(EventName);
    }

    protected override Task OnCompleteAsync(CancellationToken cancellation)
    {
        // Null as long as no size query has returned, and then no end event is sent.
        _attempt?.ReportEnd(EventName, this);
        return Task.CompletedTask;
    }
}
