using Nakama;

namespace DadidTools;

/// <summary>One way of proving to the game server who the player is.</summary>
internal interface INakamaAuthenticator
{
    /// <summary>Whether this is the account that it would sign in to.</summary>
    Task<bool> IsAppropriateAccountAsync(
        IApiAccount account, IConnectionData data, ILogger? logger, CancellationToken cancellation);

    /// <summary>Creates the account if need be. Null when this way cannot be used now.</summary>
    Task<ISession?> AuthenticateAsync(IClient client, IConnectionData data, ILogger? logger, CancellationToken cancellation);

    /// <summary>Never creates an account.</summary>
    Task<ISession?> ReauthenticateAsync(IClient client, IConnectionData data, ILogger? logger, CancellationToken cancellation);

    Task LinkAsync(IClient client, ISession session, IConnectionData data, ILogger? logger, CancellationToken cancellation);
}
