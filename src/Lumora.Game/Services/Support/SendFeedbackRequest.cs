/*
 * Gathers the form's fields through chained setters, then builds a multipart form and posts it
 * through SupportService. A saved game comes either from a caller's stream or from a path, whose
 * file is copied first and the copy uploaded. Each send ends by releasing the stream and the copy
 * but keeps the other fields, so a repeated send copies the path afresh, while a stream has to be
 * set again.
 */
namespace Zuzori;

/// <summary>One upload of a feedback form, with a saved game if there is one.</summary>
internal sealed class SendFeedbackRequest(SupportService service) : IDisposable
{
    private const string Boundary = "NyVR810";
    private const int BlockSize = 10000;

    private SupportService? _service = service;
    private string? _id;
    private string? _idfa;
    private string? _nakamaUserId;
    private string? _message;
    private string? _gameSavePath;
    private Stream? _gameSaveStream;
    private bool _gameSaveStreamAutoclose;
    private string? _gameSaveCopyPath;
    private bool _showUploadIcon = true;

    public SendFeedbackRequest SetId(string? id) => Set(ref _id, id);

    public SendFeedbackRequest SetIdfa(string? idfa) => Set(ref _idfa, idfa);

    public SendFeedbackRequest SetNakamaUserId(string? userId) => Set(ref _nakamaUserId, userId);

    public SendFeedbackRequest SetMessage(string? message) => Set(ref _message, message);

    public SendFeedbackRequest SetGameSavePath(string? path) => Set(ref _gameSavePath, path);

    public SendFeedbackRequest SetShowUploadIcon(bool show) => Set(ref _showUploadIcon, show);

    /// <summary>
    /// With autoclose the request takes ownership and closes the stream after sending or on
    /// Dispose; otherwise it stays the caller's. Clearing the path leaves the stream as the only
    /// source.
    /// </summary>
    public SendFeedbackRequest SetGameSaveStream(Stream? stream, bool autoclose)
    {
        (_gameSaveStream, _gameSaveStreamAutoclose, _gameSavePath) = (stream, autoclose, null);
        return this;
    }

    public async Task<SendFeedbackResponse> SendAsync(CancellationToken cancellation)
    {
        var support = _service ?? throw new ObjectDisposedException(nameof(SendFeedbackRequest));
        // Taken once, so Show and Hide reach the same view even if the service's icon changes
        // during the upload.
        var icon = _showUploadIcon ? support.UploadIcon : null;
        try
        {
            // Disposed on leaving the try block, before the finally block closes the stream that
            // the form reads from.
            using var form = BuildForm(support);
            icon?.Show();
            return await support.SendAsync<SendFeedbackResponse>(HttpMethod.Post, "Feedback", form, cancellation);
        }
        finally
        {
            icon?.Hide();
            ReleaseGameSave();
        }
    }

    /// <summary>Null, with a logged error, when it fails or is cancelled.</summary>
    public async Task<SendFeedbackResponse?> TrySendAsync(CancellationToken cancellation)
    {
        try
        {
            return await SendAsync(cancellation);
        }
        catch (Exception error)
        {
            Log.Error($"Failed to send feedback due to exception\n{error}");
            return null;
        }
    }

    public void Dispose()
    {
        // From here on SendAsync throws ObjectDisposedException.
        _service = null;
        ReleaseGameSave();
    }

    private SendFeedbackRequest Set<T>(ref T field, T value)
    {
        field = value;
        return this;
    }

    private MultipartFormDataContent BuildForm(SupportService support)
    {
        (string Name, string? Value)[] fields =
        [
            ("Id", _id),
            ("Message", _message),
            ("App.Id", support.AppId),
            ("App.Version", support.AppVersion),
            ("App.EngineVersion", new EngineVersionReporter().Version),
            ("Device.Platform", support.Platform.ToString()),
            ("Device.Model", Device.Model),
            ("Device.OSFamily", support.OSFamily.ToString()),
            ("Device.OS", Device.SystemDescription),
            ("uids.Idfa", _idfa),
            ("uids.NakamaUserId", _nakamaUserId),
        ];

        var form = new MultipartFormDataContent(Boundary);
        // Empty fields are left out of the form altogether, not sent as blanks.
        foreach (var (name, value) in fields.Where(field => !string.IsNullOrEmpty(field.Value)))
            form.Add(new StringContent(value!), name);

        // A stream that is already set wins over the path.
        if (_gameSaveStream is null && !string.IsNullOrEmpty(_gameSavePath))
            OpenCopyOf(_gameSavePath);
        if (_gameSaveStream is not null)
            form.Add(new BorrowedStreamContent(_gameSaveStream), "GameSaveFile", "gamesave.json");
        return form;
    }

    // A copy, because the game goes on saving while the upload runs.
    private void OpenCopyOf(string path)
    {
        // A failed copy is only logged, and the feedback then goes out without the saved game.
        try
        {
            // The copy lies beside the original under a unique name, such as support-service, a
            // GUID and save.json joined by dots. The path is stored before copying, so
            // ReleaseGameSave can also delete a half-written copy.
            _gameSaveCopyPath =
                Path.Join(Path.GetDirectoryName(path), $"support-service.{Guid.NewGuid()}.{Path.GetFileName(path)}");
            File.Copy(path, _gameSaveCopyPath, overwrite: true);
            (_gameSaveStream, _gameSaveStreamAutoclose) = (File.OpenRead(_gameSaveCopyPath), true);
        }
        catch (Exception error)
        {
            Log.Error($"Failed to make copy of {path}.\n{error}");
        }
    }

    private void ReleaseGameSave()
    {
        // Closing comes before deleting, because Windows refuses to delete the copy while this
        // stream has it open.
        if (_gameSaveStreamAutoclose)
            _gameSaveStream?.Dispose();
        // File.Exists is false for null, so this does nothing when no copy was made.
        if (File.Exists(_gameSaveCopyPath))
            File.Delete(_gameSaveCopyPath);
        (_gameSaveStream, _gameSaveCopyPath) = (null, null);
    }

    /// <summary>Unlike its base, leaves the stream open.</summary>
    private sealed class BorrowedStreamContent(Stream stream) : StreamContent(stream, BlockSize)
    {
        /// <summary>
        /// StreamContent closes its stream only when disposing is true. Passing false leaves that
        /// decision to ReleaseGameSave, which knows who owns the stream.
        /// </summary>
        protected override void Dispose(bool disposing) => base.Dispose(disposing: false);
    }
}
