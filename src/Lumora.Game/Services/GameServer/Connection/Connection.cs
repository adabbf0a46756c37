using Nakama;

namespace DadidTools;

/// <summary>Keeps one session with the game server: opens it, repairs it, reconnects, and runs every request in it.</summary>
/// <remarks>
/// The client reports a time-out as a cancellation and a cancellation as anything, so only tokens say what was cancelled.
/// </remarks>
internal sealed partial class Connection(
    IClient client, IEnumerable<INakamaAuthenticator> authenticators, IConnectionData? data = null, ILogger? logger = null)
{
    private readonly Lock _lock = new();
    private readonly IConnectionData _data = data ?? new ConnectionDataStub();
    private readonly RepeatedFailureLog _log = logger as RepeatedFailureLog ?? new(logger);
    private Task _connectionTask = Task.CompletedTask;
    private ISession? _session;

    // Belongs to the latest operation. Once that has opened the connection, it is also the token of every request.
    private CancellationTokenSource? _cancellationTokenSource;

    public event Action<ConnectionStatus>? StatusChanged;

    public ConnectionStatus Status { get; private set; } = ConnectionStatus.Closed;
    public bool HasSessionData => !string.IsNullOrEmpty(_data.AuthToken);
    public bool HasSession => _session is not null;

    /// <summary>Opens a session from the stored tokens.</summary>
    public Task OpenAsync() => Begin(
        ConnectionStatus.Opening, RunOpenAsync, doneAt: ConnectionStatus.Open, alsoJoins: ConnectionStatus.LoggingIn);

    /// <summary>Starts a new session through the authenticators, creating the account if need be.</summary>
    public Task LoginAsync() => Begin(ConnectionStatus.LoggingIn, RunLoginAsync, doneAt: ConnectionStatus.Open);

    /// <summary>Keeps the tokens, so that the connection can be opened again.</summary>
    public Task CloseAsync(bool shouldReopen = false)
    {
        _reconnectingMode = shouldReopen ? ReconnectingMode.Open : ReconnectingMode.None;
        return Begin(ConnectionStatus.Closing, RunClose, doneAt: ConnectionStatus.Closed, alsoJoins: ConnectionStatus.LoggingOut);
    }

    public Task LogoutAsync()
    {
        _reconnectingMode = ReconnectingMode.None;
        return Begin(ConnectionStatus.LoggingOut, RunLogoutAsync, doneAt: ConnectionStatus.Closed);
    }

    /// <summary>
    /// Starts an operation in place of the running one, unless that leads to the same end or the end is reached.
    /// </summary>
    private Task Begin(
        ConnectionStatus status, Func<CancellationToken, Task> operation, ConnectionStatus doneAt,
        ConnectionStatus? alsoJoins = null)
    {
        lock (_lock)
        {
            if (_cancellationTokenSource is { IsCancellationRequested: true } cancelled)
                return Task.FromCanceled(cancelled.Token);
            if (Status == doneAt)
                return Task.CompletedTask;
            if (Status == status || Status == alsoJoins)
                return _connectionTask;

            Status = status;
            Notify();

            // A listener may begin another operation, here or when this one ends at once. That one is then the current.
            if (Status != status)
                return _connectionTask;

            _cancellationTokenSource?.Cancel();
            var source = _cancellationTokenSource = new CancellationTokenSource();
            var task = operation(source.Token);
            if (_cancellationTokenSource == source)
                _connectionTask = task;
            return task;
        }
    }

    private void Finish(ConnectionStatus from, ConnectionStatus to, CancellationToken cancellation)
    {
        lock (_lock)
        {
            // The status alone does not tell: after a close and a second open it is this operation's again.
            if (Status != from || cancellation.IsCancellationRequested)
                return;

            Status = to;
            if (to == ConnectionStatus.Closed)
            {
                _cancellationTokenSource?.Cancel();
                _cancellationTokenSource = null;
            }

            Notify();
        }
    }

    private void Notify()
    {
        Guard.Raise(StatusChanged, Status);
        CheckReconnecting();
    }

    private async Task RunOpenAsync(CancellationToken cancellation)
    {
        _log.LogInfo("Open connection...");
        try
        {
            var stored = LoadSession() ?? throw new InvalidOperationException("No session to open.");
            _reconnectingMode = ReconnectingMode.Open;
            var session = await ValidateSessionAsync(stored, cancellation) ?? await ReauthenticateAsync(cancellation);
            cancellation.ThrowIfCancellationRequested();
            if (session is null)
            {
                _reconnectingMode = ReconnectingMode.None;
                throw new InvalidOperationException(SessionLost);
            }

            _log.LogInfo($"Connection open. (User ID = {session.UserId})");
            Establish(session, ConnectionStatus.Opening, cancellation);
        }
        catch (Exception error)
        {
            LogFailure(error, "Open connection cancelled.", "Failed to open connection.", cancellation);
            Finish(ConnectionStatus.Opening, ConnectionStatus.Closed, cancellation);
            throw;
        }
    }

    private async Task RunLoginAsync(CancellationToken cancellation)
    {
        _log.LogInfo("Login...");
        _reconnectingMode = ReconnectingMode.Login;
        try
        {
            var session = await AuthenticateAsync(cancellation)
                ?? throw new NoSessionException();
            cancellation.ThrowIfCancellationRequested();
            _log.LogInfo($"Login successful. (User ID = {session.UserId})");
            Establish(session, ConnectionStatus.LoggingIn, cancellation);
        }
        catch (Exception error)
        {
            LogFailure(error, "Login cancelled.", "Failed to login.", cancellation);
            Finish(ConnectionStatus.LoggingIn, ConnectionStatus.Closed, cancellation);
            throw;
        }
    }

    private Task RunClose(CancellationToken cancellation)
    {
        _log.LogInfo("Connection closed.");
        Finish(ConnectionStatus.Closing, ConnectionStatus.Closed, cancellation);
        return Task.CompletedTask;
    }

    private async Task RunLogoutAsync(CancellationToken cancellation)
    {
        _log.LogInfo("Logout...");
        try
        {
            var session = _session;
            StoreSession(null);

            // The tokens are forgotten here whatever the server says, and will expire there.
            if (session is not null)
                await MainThread.Outside(client.SessionLogoutAsync(session, canceller: cancellation)).SucceedsAsync();
            _log.LogInfo("Logout successful.");
        }
        finally
        {
            Finish(ConnectionStatus.LoggingOut, ConnectionStatus.Closed, cancellation);
        }
    }

    private void Establish(ISession session, ConnectionStatus from, CancellationToken cancellation)
    {
        _log.Reset();
        StoreSession(session);
        LinkAsync(session, cancellation).Forget();
        Finish(from, ConnectionStatus.Open, cancellation);
    }

    private void LogFailure(Exception error, string cancelledText, string failedText, CancellationToken cancellation)
    {
        if (cancellation.IsCancellationRequested)
            _log.LogInfo(cancelledText);
        else
            _log.LogError(failedText, error, expected: IsConnectionRefused(error) || error is NoSessionException);
    }

    /// <summary>Every way of signing in failed, and each has told why.</summary>
    private sealed class NoSessionException() : InvalidOperationException("Failed to start new session.");
}
