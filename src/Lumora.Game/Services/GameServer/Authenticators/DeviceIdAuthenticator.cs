/*
 * Signs in to and links accounts by a device id, which GetDeviceId supplies to each method: the
 * platform's own, or a generated GUID kept in the connection data. There is no skip path for a
 * missing id as in the other authenticators, so a failed sign-in shows up as an exception from the
 * client.
 */
using Nakama;
using static DadidTools.NakamaServiceUtils;

namespace DadidTools;

/// <summary>Signs in by the device's id, or by a made-up one where the device has none.</summary>
internal sealed class DeviceIdAuthenticator : INakamaAuthenticator
{
    private const string DataKey = "deviceId";
    private const string UnsupportedId = "n/a";

    public Task<bool> IsAppropriateAccountAsync(
        IApiAccount account, IConnectionData data, ILogger? logger, CancellationToken cancellation)
    {
        var id = GetDeviceId(data);
        // An account may have several devices linked; one match is enough.
        var matches = account.Devices.Any(device => device.Id == id);
        if (!matches)
            logger?.LogWarning($"Account doesn't match device ID: '{Mask(id)}'");
        return Task.FromResult(matches);
    }

    public Task<ISession?> AuthenticateAsync(
        IClient client, IConnectionData data, ILogger? logger, CancellationToken cancellation)
    {
        var id = GetDeviceId(data);
        logger?.LogInfo($"Authenticate with device ID: {Mask(id)}");
        return client.AuthenticateDeviceAsync(id, create: true, canceller: cancellation);
    }

    public Task<ISession?> ReauthenticateAsync(
        IClient client, IConnectionData data, ILogger? logger, CancellationToken cancellation)
    {
        var id = GetDeviceId(data);
        logger?.LogInfo($"Re-authenticate with device ID: {Mask(id)}");
        return client.AuthenticateDeviceAsync(id, create: false, canceller: cancellation);
    }

    public Task LinkAsync(IClient client, ISession session, IConnectionData data, ILogger? logger, CancellationToken cancellation)
    {
        var id = GetDeviceId(data);
        logger?.LogInfo($"Link device ID: {Mask(id)}");
        return client.LinkDeviceAsync(session, id, canceller: cancellation);
    }

    /// <summary>
    /// The GUID is stored on first use, because a new one at each call would look like a new device
    /// and lead to another account. Save is not called here; Connection calls it when it stores a
    /// session or has finished linking.
    /// </summary>
    private static string GetDeviceId(IConnectionData data)
    {
        if (Device.Id != UnsupportedId)
            return Device.Id;

        var id = data.GetString(DataKey, null);
        if (string.IsNullOrEmpty(id))
            data.SetString(DataKey, id = Guid.NewGuid().ToString());
        return id;
    }
}
