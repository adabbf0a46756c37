/*
 * Mirrors the level and value of a fixed set of upgrades, so that they can be read without asking
 * the descriptors. Initialize fixes the set and has to precede Subscribe, which otherwise finds
 * nothing to attach. Subscribing reads no levels by itself: UpdateValues fetches the present ones,
 * and UpgradeApplied then refreshes one type at a time.
 */
namespace Lumora.Home;

/// <summary>Keeps the levels and values of some upgrades, and tells when all of them are owned.</summary>
internal sealed class UpgradeDescriptorCollection
{
    private readonly Dictionary<UpgradeType, IUpgradeDescriptor> _descriptors = [];
    private readonly Dictionary<UpgradeType, float> _values = [];
    private readonly Dictionary<UpgradeType, int> _levels = [];
    private readonly Dictionary<UpgradeType, Action> _updaters = [];
    private UpgradeType[]? _upgrades;

    /// <summary>After every update that finds all of them owned, not only the first.</summary>
    public event Action? UpgradesUnlocked;

    public bool UpgradesWasUnlocked { get; private set; }

    public bool Initialized => _upgrades is not null;

    /// <summary>Only the first call counts.</summary>
    public void Initialize(UpgradeType[] upgrades)
    {
        if (Initialized)
            return;

        _upgrades = upgrades;
        foreach (var type in upgrades)
        {
            // Each type's delegate is stored because Unsubscribe has to remove the same instance
            // that Subscribe added; a new lambda would not match it.
            _updaters[type] = () => Update(type);
            _descriptors[type] = GameSettings.Instance.GetUpgradeDescriptor(type);
            (_values[type], _levels[type]) = (0f, 0);
        }
    }

    public void Subscribe() => ForEachUpgrade(type => _descriptors[type].UpgradeApplied += _updaters[type]);

    public void Unsubscribe() => ForEachUpgrade(type => _descriptors[type].UpgradeApplied -= _updaters[type]);

    public void UpdateValues() => ForEachUpgrade(Update);

    /// <summary>
    /// A type outside the set gives 0, as does one not yet updated.
    /// </summary>
    public float GetValue(UpgradeType type) => _values.GetValueOrDefault(type);

    public int GetLevel(UpgradeType type) => _levels.GetValueOrDefault(type);

    public void ForEachUpgrade(Action<UpgradeType> action) => Array.ForEach(_upgrades ?? [], action);

    private void Update(UpgradeType type)
    {
        (_values[type], _levels[type]) = (_descriptors[type].GetCurrentLevelValue(), _descriptors[type].CurrentLevel);
        // Levels start at 0, so the first UpdateValues cannot find all owned before its last type.
        // Once three upgrades are owned, another UpdateValues raises the event three times. An
        // empty set never gets here and stays not unlocked.
        UpgradesWasUnlocked = _levels.Values.All(level => level >= 1);
        if (UpgradesWasUnlocked)
            UpgradesUnlocked?.Invoke();
    }
}
