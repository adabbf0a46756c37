/*
 * Runs the connection's authenticators one after another to sign in, check an account or link
 * identities. Signing in stops at the first session, checking stops at the first refusal, and
 * linking tries them all. An authenticator's error is logged instead of thrown: signing in and
 * linking go on to the next, while the check answers false. Cancellation is the exception to this
 * and leaves as an exception.
 */
using Nakama;

namespace DadidTools;

// Asking the authenticators, always in their order.
internal sealed partial class Connection
{
    private Task<ISession?> AuthenticateAsync(CancellationToken cancellation) => FindSessionAsync(
        authenticator => authenticator.AuthenticateAsync(client, _data, _log, cancellation),
        name => $"Authenticated via '{name}'.",
        _ => "Failed to authenticate.",
        cancellation);

    /// <summary>
    /// RunRestoreSessionAsync falls back on this once the refresh token is dead; null from here
    /// makes it report the session as lost.
    /// </summary>
    private Task<ISession?> ReauthenticateAsync(CancellationToken cancellation) => FindSessionAsync(
        authenticator => authenticator.ReauthenticateAsync(client, _data, _log, cancellation),
        name => $"Re-authenticated via '{name}'.",
        name => $"Failed to re-authenticate via '{name}'.",
        cancellation);

    private async Task<ISession?> FindSessionAsync(
        Func<INakamaAuthenticator, Task<ISession?>> attempt,
        Func<string, string> successText,
        Func<string, string> failureText,
        CancellationToken cancellation)
    {
        foreach (var authenticator in authenticators)
        {
            try
            {
                // Null means that this way cannot be used now, so the loop goes on without logging
                // a failure.
                if (await MainThread.Outside(attempt(authenticator)) is { } session)
                {
                    _log.LogInfo(successText(authenticator.GetType().Name));
                    return session;
                }
            }
            catch (Exception error)
            {
                // Cancelling makes the pending call throw too; checking first keeps that from
                // being logged as a failure and the next authenticator from being tried.
                cancellation.ThrowIfCancellationRequested();
                _log.LogError(failureText(authenticator.GetType().Name), error, expected: IsConnectionRefused(error));
            }

            cancellation.ThrowIfCancellationRequested();
        }

        return null;
    }

    private async Task<bool> IsAppropriateAccountAsync(IApiAccount account, CancellationToken cancellation)
    {
        // Each authenticator has to agree: an account with the right device but another custom id
        // is refused, and ValidateSessionAsync then gives up its session.
        foreach (var authenticator in authenticators)
        {
            try
            {
                if (!await authenticator.IsAppropriateAccountAsync(account, _data, _log, cancellation))
                    return false;
            }
            catch (Exception error)
            {
                cancellation.ThrowIfCancellationRequested();
                _log.LogError($"Failed validate user account via '{authenticator.GetType().Name}'.", error);
                return false;
            }

            cancellation.ThrowIfCancellationRequested();
        }

        return true;
    }

    /// <summary>Attaches every identity to the account, so that any of them finds it later.</summary>
    private async Task LinkAsync(ISession session, CancellationToken cancellation)
    {
        foreach (var authenticator in authenticators)
        {
            try
            {
                await MainThread.Outside(authenticator.LinkAsync(client, session, _data, _log, cancellation));
            }
            catch (Exception error)
            {
                cancellation.ThrowIfCancellationRequested();
                // Only a warning, since the session works without this link.
                _log.LogWarning($"Failed to link '{authenticator.GetType().Name}'.", error);
            }

            cancellation.ThrowIfCancellationRequested();
        }

        // Linking may have put an id into the data, as CustomIdAuthenticator does.
        _data.Save(force: false);
    }
}
