namespace Lumora.Home;

/// <summary>One upgrade track as the game sees it: its look, its saved level, its values and its prices.</summary>
internal interface IUpgradeDescriptor
{
    /// <summary>Raised when the level rises, when the track is unlocked, and when its settings are applied again.</summary>
    event Action? UpgradeApplied;

    UpgradeType UpgradeType { get; }
    Sprite? Icon { get; }
    Sprite? BoostIcon { get; }
    string NameKey { get; }
    int InitialLevel { get; }
    int CurrentLevel { get; }

    ResourceSet GetNextLevelPrice();
    float GetCurrentLevelValue();
    float GetValue(int level);
    bool IsLockedByMission();

    /// <summary>Reads the track's settings again.</summary>
    void UpdateDescriptors();

    /// <summary>Makes every listener refresh.</summary>
    void ApplyDescriptors();

    ResourceSet GetPrice(int level);
}
