/*
 * Follows the saved game's count of one animal type, read once at the start and then taken from
 * each update event.
 */
namespace Lumora.Missions;

/// <summary>Own a number of farm animals of one type.</summary>
internal sealed class PurchaseAnimalMissionCondition : MissionCondition
{
    [Serialized] internal AIAnimalType _animalType;
    [Serialized] internal string _farmProductId = "";

    private LimitedResourceReceiver? _receiver;

    public override Transform? GetCameraFocus(Transform? defaultTarget)
    {
        // The found receiver is kept for later calls; with no island or no such receiver the
        // camera gets the default target.
        _receiver = _receiver.OrNull() ?? Island?.GetResourceReceiverByName(_farmProductId);
        return _receiver?.Transform ?? defaultTarget;
    }

    protected override void OnInitialize()
    {
        if (TargetValue >= Settings.GetMaxAnimalCount(_animalType))
            CurrentValue = TargetValue;
        CurrentValue = Save.GetAnimalCount(_animalType);
        Save.AnimalCountUpdated += OnAnimalCountUpdated;
    }

    protected override void OnDeInitialize() => Save.AnimalCountUpdated -= OnAnimalCountUpdated;

    private void OnAnimalCountUpdated(AIAnimalType type, int count)
    {
        // The event carries a type, and the counts of other animals must not overwrite this one.
        if (type == _animalType)
            CurrentValue = count;
    }
}
