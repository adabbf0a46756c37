namespace DadidTools;

/// <summary>Downloads the content of a key, of several keys or of a reference.</summary>
internal class DownloadOperation(ContentKeys keys, IProgressView? view = null) : AsyncOperationBase(view), IStepOperation
{
    private readonly ContentKeys _measuredKeys = keys;
    private readonly ContentKeys _downloadedKeys = keys;

    /// <summary>The merge mode narrows the download, but not the size that is reported.</summary>
    public DownloadOperation(IReadOnlyList<object> keys, KeyMergeMode mergeMode, IProgressView? view = null)
        : this(ContentKeys.OfAll(keys), view) => _downloadedKeys = ContentKeys.OfAll(keys, mergeMode);

    public ProgressViewControl ProgressControl => RemoteContentUtils.DownloadProgressControls;

    public Task<long> GetDownloadSizeAsync(CancellationToken cancellation = default) =>
        RemoteContentUtils.GetDownloadSizeAsync(_measuredKeys, cancellation);

    /// <summary>Unlike the task, this runs no hooks, and throws the failure once it is recorded.</summary>
    public virtual IEnumerable<Wait> Execute()
    {
        Begin();
        var download = Catalogue.DownloadAsync(_downloadedKeys.Addresses);
        yield return Wait.For(RemoteContentUtils.WaitForDownloadRoutineComplete(download, ProgressView, ProgressControl));
        End(download.Error);
        RemoteContentUtils.ReleaseOperationHandle(download, throwIfHasException: true);
    }

    protected sealed override Task WorkAsync(CancellationToken cancellation) =>
        RemoteContentUtils.DownloadAsync(_downloadedKeys, ProgressView, cancellation);
}
