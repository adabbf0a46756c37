/*
 * Adds the fisher's animations and a brief display of the fish to the hooking done by the base
 * class. Beginning an interaction plays the casting actions; ending one returns to BoatSit and
 * starts ShowRoutine, which selects the fish in `_fishSet` for ShowTime and then clears it.
 */
namespace Lumora.Resources;

/// <summary>The reach of the boat's fisher, who casts for each fish and holds it up afterwards.</summary>
internal sealed class FishingTrigger : BaseFishingTrigger
{
    private const float ShowTime = 0.5f;

    [Serialized] internal required FishSet _fishSet;

    private Routine? _showRoutine;

    protected override void OnEnable()
    {
        base.OnEnable();
        _fishSet.Select(ResourceType.None);
    }

    protected override void OnBeginInteraction(FishResource fish)
    {
        base.OnBeginInteraction(fish);
        _resourceCollector.Animator?.DoCharacterAction(CharacterAction.Fishing);
        _resourceCollector.Animator?.DoCharacterAction(CharacterAction.StartFishing);
    }

    protected override void OnEndInteraction(FishResource fish)
    {
        base.OnEndInteraction(fish);
        _resourceCollector.Animator?.DoCharacterAction(CharacterAction.BoatSit);
        // A routine still running would clear the new fish too early: started 0.3 seconds before,
        // it would hide it after 0.2.
        this.TryKillRoutine(ref _showRoutine);
        // When the trigger is off no routine starts, and the next OnEnable clears the display.
        if (IsActiveAndEnabled)
            _showRoutine = StartRoutine(ShowRoutine(fish.ResourceType));
    }

    private IEnumerable<Wait> ShowRoutine(ResourceType type)
    {
        _fishSet.Select(type);
        yield return Wait.Seconds(ShowTime);
        _fishSet.Select(ResourceType.None);
    }
}
