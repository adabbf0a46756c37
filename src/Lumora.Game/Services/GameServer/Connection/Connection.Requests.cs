/*
 * Runs requests on the open session. Each one waits for the connection to open, then receives the
 * client, the session and a token that both the caller and the connection can cancel. An invalid
 * auth token leads to a session repair and another try, while a refused connection is closed with
 * reopening requested and the error still reaches the caller. Other errors pass straight through.
 */
using System.Net;
using System.Net.Sockets;
using Nakama;

namespace DadidTools;

// Running requests.
internal sealed partial class Connection
{
    /// <summary>
    /// Counts the first try, so a request is repeated once at most. A token still invalid on the
    /// second try is no longer repaired.
    /// </summary>
    private const int RequestTries = 2;

    public Task ExecuteAsync(Func<IClient, ISession, CancellationToken, Task> action, CancellationToken cancellation = default) =>
        ExecuteAsync(
            async (server, session, token) =>
            {
                await action(server, session, token);
                return true;
            },
            cancellation);

    /// <summary>Waits while the connection is opening, and fails when it is closed.</summary>
    public async Task<T> ExecuteAsync<T>(
        Func<IClient, ISession, CancellationToken, Task<T>> action, CancellationToken cancellation = default)
    {
        var (session, connectionCancellation) = await WaitUntilOpenAsync(cancellation);
        using var linked = CancellationTokenSource.CreateLinkedTokenSource(connectionCancellation, cancellation);
        return await ExecuteAsync(session, action, connectionCancellation, linked.Token);
    }

    private async Task<T> ExecuteAsync<T>(
        ISession session,
        Func<IClient, ISession, CancellationToken, Task<T>> action,
        CancellationToken connectionCancellation,
        CancellationToken cancellation)
    {
        for (var attempt = 1; ; attempt++)
        {
            cancellation.ThrowIfCancellationRequested();
            try
            {
                return await MainThread.Outside(action(client, session, cancellation));
            }
            catch (Exception error) when (attempt < RequestTries && IsAuthTokenInvalid(error))
            {
                _log.LogWarning("Session token invalid.");
                connectionCancellation.ThrowIfCancellationRequested();
                // Takes the connection's token, not the linked one: the repair is shared with
                // other requests, and one caller giving up must not cancel it for them.
                await RestoreSessionAsync(session, connectionCancellation);
                // A repair that returns without throwing has already stored the new session.
                session = _session!;
            }
            catch (Exception error) when (IsConnectionRefused(error))
            {
                // Giving up on a request tears its socket down, which says nothing about the server.
                cancellation.ThrowIfCancellationRequested();
                _log.LogWarning("Connection closed.");
                await CloseAsync(shouldReopen: true);
                throw;
            }
        }
    }

    private async Task<(ISession, CancellationToken)> WaitUntilOpenAsync(CancellationToken cancellation)
    {
        // Taken once, so a wait ends with the connection attempt it began under, even if another
        // has started since.
        var connectionCancellation = _cancellationTokenSource?.Token ?? GlobalCancellationTokenSource.GlobalToken;
        while (true)
        {
            cancellation.ThrowIfCancellationRequested();
            connectionCancellation.ThrowIfCancellationRequested();
            lock (_lock)
            {
                // Session and token are read under the same lock as the status. The token is read
                // anew, as the source may have been created during the wait.
                if (Status == ConnectionStatus.Open)
                    return (_session!, _cancellationTokenSource!.Token);
                if (Status is not (ConnectionStatus.Opening or ConnectionStatus.LoggingIn))
                    throw new InvalidOperationException($"Connection has invalid state ({Status}).");
            }

            // Polls once a frame, outside the lock, so that the status can change meanwhile.
            await MainThread.NextFrame();
        }
    }

    /// <summary>
    /// Walks down the inner exceptions for a sign that no answer came. A socket error wrapped in an
    /// IOException gives true; an HTTP 500 with nothing inside reaches null, which gives false
    /// while the internet is reachable.
    /// </summary>
    private static bool IsConnectionRefused(Exception? error) => error switch
    {
        null => !NakamaServiceUtils.IsInternetReachable,
        HttpRequestException { StatusCode: null } => true,
        WebException web => web.Status != WebExceptionStatus.Success,
        SocketException socket => socket.SocketErrorCode != SocketError.Success,
        _ => IsConnectionRefused(error.InnerException),
    };
}
