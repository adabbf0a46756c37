namespace Lumora.State;

/// <summary>How the game server is connected at start-up.</summary>
internal sealed class NakamaSettings
{
    [Serialized] internal bool _dependsOnCloudSave = true; // log in at start-up when this player has cloud saves on
    [Serialized] internal bool _dependsOnRemoteOffers; // the same for the offers service
    [Serialized] internal StartupConnectionMode _startupConnectionMode = StartupConnectionMode.Open;

    internal bool DependsOnCloudSave => _dependsOnCloudSave;
    internal bool DependsOnRemoteOffers => _dependsOnRemoteOffers;
    internal StartupConnectionMode StartupConnectionMode => _startupConnectionMode;
}
