namespace Lumora.Services;

/// <summary>What the publisher's service says about this game.</summary>
/// <param name="RemoteConfigJson">Laid over the settings asset.</param>
/// <param name="CdnEndpoint">The content server, or empty for none.</param>
internal sealed record ZavidoGameConfig(string RemoteConfigJson = "", string CdnEndpoint = "");
