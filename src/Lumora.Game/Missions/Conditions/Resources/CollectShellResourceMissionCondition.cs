/*
 * Keeps the inherited counting and replaces the search for a source: a given target is used as it
 * is, otherwise the nearest shell that is active both in itself and in the scene.
 */
namespace Lumora.Missions;

/// <summary>Collect the shells that the sea washes up.</summary>
internal sealed class CollectShellResourceMissionCondition : CollectResourceMissionCondition
{
    private ResourceSpawnPoint? _previousShell;

    public override Transform? GetCameraFocus(Transform? defaultTarget)
    {
        if (defaultTarget is not null)
            return defaultTarget;

        _previousShell = AtHero().GetNearestValid(Island?.Shells ?? [], shell => shell.Active && shell.SceneObject.IsActive);
        return _previousShell?.Transform;
    }
}
