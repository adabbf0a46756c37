namespace DadidTools;

/// <summary>An object that decides for itself whether it is remotely configured.</summary>
internal interface IRemoteConfigOperatingMode
{
    RemoteConfigOperatingMode OperatingMode { get; }
}
