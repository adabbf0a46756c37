/*
 * Gathers the harvested emitters in a set and, once it holds as many as the field has, empties it
 * and calls Unpurchase.
 */
namespace Lumora.World;

/// <summary>A field that goes on sale again once all of it has been harvested.</summary>
internal sealed class GrowEmitter : Component
{
    [Serialized] internal BaseResourceEmitter[] _resourceEmitters = [];
    [Serialized] internal required UnlockableByResource _unlockableByResource;

    private readonly HashSet<BaseResourceEmitter> _collected = [];

    protected override void OnEnable()
    {
        foreach (var emitter in _resourceEmitters)
        {
            emitter.Collected += OnHarvested;
            // Emitters saved with no health left count at once: of three with two saved at zero,
            // one more harvest completes the field.
            if (GameSaveData.Instance.GetEmitterHealth(emitter.StaticObjectId, out var health) && health <= 0f)
                OnHarvested(emitter);
        }
    }

    protected override void OnDisable()
    {
        foreach (var emitter in _resourceEmitters)
            emitter.Collected -= OnHarvested;
    }

    private void OnHarvested(BaseResourceEmitter emitter)
    {
        // The set outlives a disable, and adding the same emitter again on the next enable leaves
        // the count unchanged.
        _collected.Add(emitter);
        if (_collected.Count < _resourceEmitters.Length)
            return;

        _collected.Clear();
        _unlockableByResource.Unpurchase();
    }
}
