namespace DadidTools;

/// <summary>Logs in to the offers server with the device's own id.</summary>
internal sealed class DeviceIdCredential : IZavidoOffersProviderCredential
{
    public string Id => "deviceId";

    // Never raised: a device keeps its id.
    public event Action? CredentialChanged
    {
        add { }
        remove { }
    }

    public Task<string?> GetQueryAsync(CancellationToken cancellation) => Task.FromResult(Query("device?id=", Device.Id));

    public Task<string?> GetParameterAsync(CancellationToken cancellation) => Task.FromResult(Query("deviceId=", Device.Id));

    internal static string? Query(string name, string? value) =>
        string.IsNullOrEmpty(value) ? null : name + Uri.EscapeDataString(value);
}
