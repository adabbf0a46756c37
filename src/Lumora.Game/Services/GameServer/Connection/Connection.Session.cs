/*
 * Keeps the session usable, from its stored tokens to its repair in mid-use. LoadSession rebuilds
 * it from the connection data, ValidateSessionAsync tries it against the server, and StoreSession
 * records it in memory and data alike. When a request finds its token invalid, RestoreSessionAsync
 * refreshes the session or signs in again through the authenticators. If neither works, the
 * connection is closed with reopening requested.
 */
using Nakama;

namespace DadidTools;

// Loading, checking, refreshing and repairing the session.
internal sealed partial class Connection
{
    private const string SessionLost = "Session lost.";

    private Task _restoreSessionTask = Task.CompletedTask;

    /// <summary>
    /// Depends on the exact message, since the exception type alone does not tell this case from
    /// other server errors.
    /// </summary>
    private static bool IsAuthTokenInvalid(Exception error) => error is ApiResponseException { Message: "Auth token invalid" };

    /// <summary>
    /// An expired session is returned as well; nothing here asks the server, which is left to
    /// ValidateSessionAsync.
    /// </summary>
    private ISession? LoadSession()
    {
        if (!HasSessionData)
            return null;

        try
        {
            var session = Session.Restore(_data.AuthToken, _data.RefreshToken);
            _log.LogInfo($"Session loaded from data. (User Id = {session.UserId}; Expired = {session.IsExpired})");
            return session;
        }
        catch (Exception)
        {
            // The client has no error type of its own for a damaged token.
            return null;
        }
    }

    /// <summary>
    /// Null clears the stored tokens together with the session, so the two stay in step.
    /// </summary>
    private void StoreSession(ISession? session)
    {
        _session = session;
        _data.AuthToken = session?.AuthToken;
        _data.RefreshToken = session?.RefreshToken;
        _data.Save(force: false);
    }

    /// <summary>The session, refreshed if need be; null when it is dead or belongs to someone else.</summary>
    private async Task<ISession?> ValidateSessionAsync(ISession session, CancellationToken cancellation)
    {
        _log.LogInfo("Validate session.");
        var account = await GetAccountAsync(session, cancellation);
        if (account is null)
        {
            _log.LogWarning("Session invalid.");
            if (await RefreshSessionAsync(session, cancellation) is not { } refreshed)
                return null;

            _log.LogInfo("Validate session again.");
            // The refreshed session is only returned, not stored, so the caller has to keep the
            // result instead of the session it passed in.
            session = refreshed;
            account = await GetAccountAsync(session, cancellation);
            if (account is null)
                return null;
        }

        _log.LogInfo("Validate user account.");
        return await IsAppropriateAccountAsync(account, cancellation) ? session : null;
    }

    /// <summary>
    /// Null stands for a rejected token only. Other errors, such as a lost network, are thrown, so
    /// that being offline does not pass for a dead session.
    /// </summary>
    private async Task<IApiAccount?> GetAccountAsync(ISession session, CancellationToken cancellation)
    {
        try
        {
            return await MainThread.Outside(client.GetAccountAsync(session, canceller: cancellation));
        }
        catch (Exception error) when (IsAuthTokenInvalid(error))
        {
            return null;
        }
    }

    private async Task<ISession?> RefreshSessionAsync(ISession session, CancellationToken cancellation)
    {
        try
        {
            var refreshed = await MainThread.Outside(client.SessionRefreshAsync(session, canceller: cancellation));
            _log.LogInfo($"Token refreshed. (User ID = {refreshed.UserId})");
            return refreshed;
        }
        catch (Exception error)
        {
            if (!cancellation.IsCancellationRequested)
                _log.LogWarning("Failed to refresh token.", error);
            // Null tells the caller that refreshing is hopeless and signing in again is the next
            // step; after other errors the refresh token may still be good.
            if (error.Message == "Refresh token invalid or expired.")
                return null;
            throw;
        }
    }

    /// <summary>All the requests that find the session expired share one repair.</summary>
    private Task RestoreSessionAsync(ISession session, CancellationToken connectionCancellation)
    {
        // The lock keeps two requests from starting a repair each. If three fail together, the
        // first starts it and the others get the same task, their own session argument unused.
        lock (_lock)
        {
            if (_restoreSessionTask.IsCompleted)
                _restoreSessionTask = RunRestoreSessionAsync(session, connectionCancellation);
            return _restoreSessionTask;
        }
    }

    private async Task RunRestoreSessionAsync(ISession session, CancellationToken cancellation)
    {
        try
        {
            _log.LogInfo("Try refresh token.");
            var restored = await RefreshSessionAsync(session, cancellation);
            if (restored is null)
            {
                _log.LogInfo("Try re-authenticate.");
                restored = await ReauthenticateAsync(cancellation);
            }

            // A repair that finishes after cancellation must not overwrite the stored session.
            cancellation.ThrowIfCancellationRequested();
            // A missing session is thrown into the catch below, so it is logged and closes the
            // connection like other failures.
            StoreSession(restored ?? throw new InvalidOperationException(SessionLost));
        }
        catch (Exception error)
        {
            LogFailure(error, "Restore session cancelled.", "Failed to restore session.", cancellation);
            // A cancelled repair leaves here, without closing the connection. A real failure
            // closes it first and then reaches each request awaiting the shared task.
            cancellation.ThrowIfCancellationRequested();
            await CloseAsync(shouldReopen: true);
            throw;
        }
    }
}
