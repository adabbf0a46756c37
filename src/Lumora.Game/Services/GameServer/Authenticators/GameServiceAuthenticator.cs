/*
 * Signs in to and links accounts by the platform user's id, sent to the server as a custom id. The
 * id is looked up afresh for each operation, so one that becomes available later is picked up
 * without a new instance. Without an id, signing in returns null and linking does nothing. The
 * connection data is left untouched.
 */
using Nakama;
using static DadidTools.NakamaServiceUtils;

namespace DadidTools;

/// <summary>Signs in by the id of the player on the platform's game service, which the server takes as a custom id.</summary>
internal sealed class GameServiceAuthenticator(string? userId = null) : INakamaAuthenticator
{
    /// <summary>
    /// The constructor's id wins over the local user's. Empty becomes null, so the methods need to
    /// test for null only.
    /// </summary>
    private string? UserId => !string.IsNullOrEmpty(userId) ? userId : LocalUser.Id is { Length: > 0 } id ? id : null;

    public Task<bool> IsAppropriateAccountAsync(
        IApiAccount account, IConnectionData data, ILogger? logger, CancellationToken cancellation)
    {
        // With no platform user this compares with null, so an account that carries a custom id is
        // then refused.
        var matches = account.CustomId == UserId;
        if (!matches)
            logger?.LogWarning($"Account doesn't match platform user ID: '{Mask(UserId)}'");
        return Task.FromResult(matches);
    }

    public Task<ISession?> AuthenticateAsync(
        IClient client, IConnectionData data, ILogger? logger, CancellationToken cancellation) =>
        SignInAsync(client, logger, create: true, cancellation);

    public Task<ISession?> ReauthenticateAsync(
        IClient client, IConnectionData data, ILogger? logger, CancellationToken cancellation) =>
        SignInAsync(client, logger, create: false, cancellation);

    /// <summary>
    /// A missing id ends in a completed task, not an error, so Connection's linking loop moves on
    /// without a warning.
    /// </summary>
    public Task LinkAsync(IClient client, ISession session, IConnectionData data, ILogger? logger, CancellationToken cancellation)
    {
        if (UserId is not { } id)
        {
            logger?.LogInfo("Linking skipped. Platform user ID is empty.");
            return Task.CompletedTask;
        }

        logger?.LogInfo($"Link platform user ID: {Mask(id)}");
        return client.LinkCustomAsync(session, id, canceller: cancellation);
    }

    private async Task<ISession?> SignInAsync(IClient client, ILogger? logger, bool create, CancellationToken cancellation)
    {
        if (UserId is not { } id)
        {
            logger?.LogInfo($"Skip {(create ? "authentication" : "re-authentication")}. Platform user ID is empty.");
            return null;
        }

        logger?.LogInfo($"{(create ? "Authenticate" : "Re-authenticate")} with platform user ID: {Mask(id)}");
        return await client.AuthenticateCustomAsync(id, create: create, canceller: cancellation);
    }
}
