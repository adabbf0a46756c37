/*
 * Spills loot when the chest is collected: OnCollected plays the effect, starts DropRoutine at the
 * chest's position and raises Opened without waiting for the drops, which appear one by one.
 */
namespace Lumora.Offers;

/// <summary>Spills what the settings' chest presets roll.</summary>
internal sealed class ResourceChestResourceAction : BaseOfferResourceAction
{
    [Serialized] internal Vfx? _vfx;

    public event Action? Opened;

    public override void OnCollected()
    {
        _vfx?.Play();
        StartRoutine(DropRoutine(Transform.Position));
        Opened?.Invoke();
    }

    private static IEnumerable<Wait> DropRoutine(Vector3 position)
    {
        FeedbacksLibrary.Instance.ChestOpened?.Play();
        foreach (var preset in GameSettings.Instance.ResourceChestSpawnPresets)
        {
            // A preset is skipped when its chance is below the roll, and each preset gets its own
            // roll.
            if (preset.Type == ResourceType.None || preset.Chance < Rng.Value())
                continue;

            // Adding one to each axis keeps the offset between 0 and 0.5.
            var offset = (Vector2.One + Rng.InsideUnitCircle()) * 0.25f;
            var place = position + new Vector3(offset.X, 0f, offset.Y);
            Resource.CreateSet(preset.Type, place, preset.GetAmount(), ResourceBehaviourType.DontDestroy, "resource_chest");
            yield return Wait.Seconds(0.1f);
        }
    }
}
