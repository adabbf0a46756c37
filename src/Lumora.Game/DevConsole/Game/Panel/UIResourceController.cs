namespace Lumora.Cheats;

/// <summary>
/// Grants or takes resources from a cheat panel. Quick requests are gathered and applied once, a tenth of a second after
/// the last, one type after another. What the hero's bag has no room for is not given: the bag's button shakes, the hero
/// says that his bag is full, and the log says how much was left out, for a tester who pressed "Add" and got less.
/// </summary>
internal sealed class UIResourceController : Component
{
    public const string Placement = "chet";

    private const float Pause = 0.1f;

    [Serialized] internal required ResourceTypeSelector _typeSelector;
    [Serialized] internal required UIIntInputField _amountInputField;
    [Serialized] internal required Button _setButton;

    private readonly Dictionary<ResourceType, int> _resources = [];
    private Routine? _batch;

    public void Add()
    {
        var amount = _amountInputField.Value;
        if (amount != 0)
            AddResources(_typeSelector.Value, amount);
    }

    public void AddResources(ResourceType type, int count)
    {
        _resources[type] = _resources.GetValueOrDefault(type) + count;
        _batch?.Stop();
        _batch = StartRoutine(BatchRoutine());
    }

    protected override void OnCreate() => _setButton.Clicked += Add;

    private IEnumerable<Wait> BatchRoutine()
    {
        yield return Wait.Seconds(Pause);
        foreach (var type in _resources.Keys.ToList())
        {
            // Taken off the list as it is applied, so that a batch that a new request interrupts never applies it twice.
            var amount = _resources[type];
            _resources.Remove(type);
            if (amount > 0)
                Credit(type, amount);
            else if (amount < 0)
                GameSaveData.Instance.RemoveResource(GameSaveData.PlayerStorage, type, -amount, Placement);
            yield return Wait.Seconds(Pause);
        }

        _resources.Clear();
        _batch = null;
    }

    private static void Credit(ResourceType type, int amount)
    {
        var added = GameSaveData.Instance.AddResource(GameSaveData.PlayerStorage, type, amount, Placement, force: false);
        if (added >= amount)
            return;

        UIInventoryButton.NullableInstance?.HaveNoPlace();
        FullBag.Refused();
        Log.Info($"Added {added} of {amount} {type}: the backpack has no room for the rest.");
    }
}
