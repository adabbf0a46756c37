/*
 * Signs in to and links accounts by a custom id taken from the constructor or, failing that, from
 * the connection data. Both sign-in methods run through SignInAsync and differ only in whether the
 * server may create the account. The id is written to the data only after the server has accepted
 * it, so a later instance built without an id finds the last one that worked.
 */
using Nakama;
using static DadidTools.NakamaServiceUtils;

namespace DadidTools;

/// <summary>Signs in by an id of the game's choosing; given none, by the one used last.</summary>
internal sealed class CustomIdAuthenticator(string? customId = null) : INakamaAuthenticator
{
    private const string DataKey = "customId";

    public Task<bool> IsAppropriateAccountAsync(
        IApiAccount account, IConnectionData data, ILogger? logger, CancellationToken cancellation)
    {
        // Refused before comparing: with no id known here either, null would equal null and the
        // account would pass.
        if (string.IsNullOrEmpty(account.CustomId))
            return Task.FromResult(false);

        var id = GetCustomId(data);
        if (account.CustomId != id)
            logger?.LogWarning($"Account doesn't match custom ID: '{Mask(id)}'");
        return Task.FromResult(account.CustomId == id);
    }

    public Task<ISession?> AuthenticateAsync(
        IClient client, IConnectionData data, ILogger? logger, CancellationToken cancellation) =>
        SignInAsync(client, data, logger, create: true, cancellation);

    public Task<ISession?> ReauthenticateAsync(
        IClient client, IConnectionData data, ILogger? logger, CancellationToken cancellation) =>
        SignInAsync(client, data, logger, create: false, cancellation);

    public async Task LinkAsync(
        IClient client, ISession session, IConnectionData data, ILogger? logger, CancellationToken cancellation)
    {
        if (GetCustomId(data) is not { Length: > 0 } id)
        {
            logger?.LogInfo("Linking skipped. Custom ID is null or empty.");
            return;
        }

        logger?.LogInfo($"Link custom id: {Mask(id)}");
        await client.LinkCustomAsync(session, id, canceller: cancellation);
        data.SetString(DataKey, id);
    }

    /// <summary>
    /// A missing id gives null instead of an exception, which lets Connection go on to its next
    /// authenticator.
    /// </summary>
    private async Task<ISession?> SignInAsync(
        IClient client, IConnectionData data, ILogger? logger, bool create, CancellationToken cancellation)
    {
        if (GetCustomId(data) is not { Length: > 0 } id)
        {
            logger?.LogInfo(create ? "Skip authentication. Missing custom ID." : "Skip re-authentication. Missing custom ID.");
            return null;
        }

        logger?.LogInfo(create ? $"Authenticate with custom ID: {Mask(id)}" : $"Re-authenticate with custom ID: {Mask(id)}");
        var session = await client.AuthenticateCustomAsync(id, create: create, canceller: cancellation);
        data.SetString(DataKey, id);
        return session;
    }

    /// <summary>
    /// Assigns the result back to the constructor parameter, so an id once found is kept for this
    /// instance, whatever the data holds later. An empty id counts as missing.
    /// </summary>
    private string? GetCustomId(IConnectionData data) =>
        customId = string.IsNullOrEmpty(customId) ? data.GetString(DataKey, null) : customId;
}
