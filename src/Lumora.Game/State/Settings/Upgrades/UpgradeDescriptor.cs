/*
 * Answers for one upgrade type by combining its content and economy settings with the level in the
 * saved game. The settings are held until UpdateDescriptors fetches them again, while the level is
 * read afresh each time. The saved game's upgrade event is filtered by type and passed on as
 * UpgradeApplied.
 */
namespace Lumora.State;

/// <summary>Joins an upgrade's settings with its saved level. An upgrade without settings is worth nothing.</summary>
internal sealed class UpgradeDescriptor : IUpgradeDescriptor
{
    private readonly UpgradeSettings _settings;
    private UpgradeContentDescriptor? _content;
    private UpgradeEconomyDescriptor? _economy;
    private GameSaveData? _followedSave;

    internal UpgradeDescriptor(UpgradeSettings settings, UpgradeType upgradeType)
    {
        _settings = settings;
        UpgradeType = upgradeType;
        UpdateDescriptors();
    }

    public event Action? UpgradeApplied;

    public UpgradeType UpgradeType { get; }
    public Sprite? Icon => _content?.Icon;
    public Sprite? BoostIcon => _content?.BoostIcon;
    public string NameKey => _content?.NameKey ?? "";
    public int InitialLevel => _economy?.InitialLevel ?? 0;
    /// <summary>
    /// Without a saved game this falls back to the initial level, and without economy settings to
    /// 0.
    /// </summary>
    public int CurrentLevel => GameSaveData.NullableInstance?.GetLevel(UpgradeType) ?? InitialLevel;

    /// <summary>
    /// At level 3 this asks for the price of level 4; no highest level is checked here.
    /// </summary>
    public ResourceSet GetNextLevelPrice() => GetPrice(CurrentLevel + 1);
    public float GetCurrentLevelValue() => GetValue(CurrentLevel);
    public float GetValue(int level) => _economy?.GetValue(level) ?? 0f;
    public ResourceSet GetPrice(int level) => _economy?.GetPrice(level) ?? ResourceSet.Create();

    /// <summary>
    /// Locked only if the mission is found, is not completed and is not the current tutorial, so
    /// that a tutorial can use the upgrade it teaches.
    /// </summary>
    public bool IsLockedByMission() =>
        MissionsManager.NullableInstance?.GetMission(_content?.MissionLock) is { WasCompleted: false } mission
        && mission.Id != GameSaveData.Instance.CurrentTutorial;

    /// <summary>
    /// Fetches the settings without telling listeners; ApplyDescriptors does that.
    /// </summary>
    public void UpdateDescriptors()
    {
        FollowSavedGame();
        _content = _settings.GetUpgradeContentDescriptor(UpgradeType);
        _economy = _settings.GetUpgradeEconomyDescriptor(UpgradeType, useOverride: true);
    }

    public void ApplyDescriptors() => UpgradeApplied?.Invoke();

    /// <summary>Listens to the current saved game. A migration can ask for a descriptor before there is one.</summary>
    internal void FollowSavedGame()
    {
        // Stops a second subscription to the same save, which would raise UpgradeApplied twice per
        // upgrade.
        if (_followedSave == GameSaveData.NullableInstance)
            return;

        // Must come before the field changes, or the old save would keep calling this descriptor.
        _followedSave?.UpgradeApplied -= OnUpgradeApplied;
        _followedSave = GameSaveData.NullableInstance;
        _followedSave?.UpgradeApplied += OnUpgradeApplied;
    }

    private void OnUpgradeApplied(UpgradeType type)
    {
        if (type == UpgradeType)
            UpgradeApplied?.Invoke();
    }
}
