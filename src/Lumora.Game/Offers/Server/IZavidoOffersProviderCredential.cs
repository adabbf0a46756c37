namespace DadidTools;

/// <summary>One way of logging in to the offers server: a route of its own, or a parameter beside another's.</summary>
internal interface IZavidoOffersProviderCredential
{
    /// <summary>Unique among the credentials of one client.</summary>
    string Id { get; }

    /// <summary>The login that the server knows by this credential has changed, so the token is no longer this player's.</summary>
    event Action? CredentialChanged;

    /// <summary>The route and its query, as "device?id=…", with the value percent-encoded; or nothing.</summary>
    Task<string?> GetQueryAsync(CancellationToken cancellation);

    /// <summary>A further parameter, as "deviceId=…", with the value percent-encoded; or nothing.</summary>
    Task<string?> GetParameterAsync(CancellationToken cancellation);
}
