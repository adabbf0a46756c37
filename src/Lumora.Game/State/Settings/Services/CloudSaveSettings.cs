namespace Lumora.State;

/// <summary>Whether and when the saved game is copied to the game server.</summary>
internal sealed class CloudSaveSettings
{
    [Serialized] internal bool _isEnabled;
    [Serialized] internal bool _compressionEnabled = true;
    [Serialized] internal bool _showLoginAfterFirstIAP;
    [Serialized] internal float _firstIAPLoginPopupDelay = 7f;
    [Serialized] internal bool _affectNakamaConnection; // turning cloud saves off also logs out
    [Serialized] internal CloudSaveTriggers _triggers;
    [Serialized] internal int _syncDeltaSeconds; // the cloud copy counts as this much older
    [Serialized] internal int _islandLevelStep = 3; // upload at multiples of this; -1: at every level, 0: only at level 0
    [Serialized] internal int _userLevelStep = 1;
    [Serialized] internal int _timer = 15; // minutes
    [Serialized] internal int _purchaseIapDelaySeconds = 10;
    [Serialized] internal int _autoLoginAfterLevel = 10; // negative: never

    internal bool IsEnabled => _isEnabled;
    internal bool CompressionEnabled => _compressionEnabled;
    internal bool ShowLoginAfterFirstIAP => _showLoginAfterFirstIAP;
    internal float FirstIAPLoginPopupDelay => _firstIAPLoginPopupDelay;
    internal bool AffectNakamaConnection => _affectNakamaConnection;
    internal CloudSaveTriggers Triggers => _triggers;
    internal int SyncDeltaSeconds => _syncDeltaSeconds;
    internal int IslandLevelStep => _islandLevelStep;
    internal int UserLevelStep => _userLevelStep;
    internal int Timer => _timer;
    internal int PurchaseIapDelaySeconds => _purchaseIapDelaySeconds;
    internal int AutoLoginAfterLevel => _autoLoginAfterLevel;

    internal bool IsTriggerEnabled(CloudSaveTriggers trigger) => (_triggers & trigger) != 0;
}
