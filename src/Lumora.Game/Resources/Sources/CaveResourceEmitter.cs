/*
 * Parks a source's health in the saved game, under the cave's name and an entity id, and puts it
 * back later. StoreStateAll has to run before the reload and RestoreStateAll after it, and each
 * entry serves for one restoring.
 */
namespace Lumora.Resources;

/// <summary>Keeps the health of a cave's source across the reload that follows the hero's death.</summary>
internal sealed class CaveResourceEmitter : MultiInstanceBehaviour<CaveResourceEmitter>
{
    [Serialized] internal required EntityId _entityId;
    [Serialized] internal required ResourceEmitter _resourceEmitter;

    public string CaveName => _resourceEmitter.LevelName;

    public new string Id => _entityId.Id;

    private IslandCaveStateContainer State => GameSaveData.Instance.GetIslandCaveStateContainer(CaveName);

    public static void StoreStateAll() => GetInstances().ToList().ForEach(source => source.StoreState());

    public static void RestoreStateAll() => GetInstances().ToList().ForEach(source => source.RestoreState());

    public void StoreState() => State.SetEntityHealthCondition(Id, _resourceEmitter.Health);

    public void RestoreState()
    {
        // Without an entry the source keeps its health. With one, no drops or events follow, since
        // this is not a hit.
        if (State.GetEntityHealthCondition(Id, out var health))
            _resourceEmitter.SetHeathAndUpdateView(health);
        State.ClearEntityHealthCondition(Id);
    }
}
