namespace Lumora.Resources;

/// <summary>
/// Closes the ground at a pile only while something lies on it: a bare pallet is flat enough to walk over. One that fills
/// while the hero stands on it or beside it waits for him to step off, so that he walks away from it whichever way he
/// likes, instead of being pushed to wherever the nearest room is, which may be a gap behind it just his width.
/// </summary>
internal sealed class PileObstacle : Component
{
    /// <summary>Past the room that walkers keep from an obstacle, so that the pile does not close a hair's breadth from him.</summary>
    private const float Margin = 0.05f;

    [Serialized] internal required ResourceStorage _resourceStorage;
    [Serialized] internal ResourceType _resourceType;
    [Serialized] internal required NavObstacle _obstacle;

    private StorageWatch? _watch;
    private bool _isWaiting;

    protected override void OnEnable()
    {
        _watch = new StorageWatch(_resourceStorage.Id, (_, _, _, _) => UpdateObstacle());
        UpdateObstacle();
    }

    protected override void OnDisable()
    {
        _watch?.Dispose();
        _isWaiting = false;
    }

    protected override void OnPhysicsStep()
    {
        if (_isWaiting)
            UpdateObstacle();
    }

    private void UpdateObstacle()
    {
        var isLoaded = _resourceStorage.GetResource(_resourceType) > 0;
        _isWaiting = isLoaded && !_obstacle.Enabled && IsHeroWithin();
        _obstacle.Enabled = isLoaded && !_isWaiting;
    }

    /// <summary>Whether the hero stands where the pile, once closed, would push him out.</summary>
    private bool IsHeroWithin()
    {
        if (Location.NullableInstance?.PlayerCharacter.OrNull() is not { } hero || !hero.SceneObject.IsActive)
            return false;

        var local = _obstacle.Transform.InverseTransformPoint(hero.Transform.Position) - _obstacle.Center;
        var reach = _obstacle.Size / 2f + new Vector3(Navigation.Clearance + Margin);
        return MathF.Abs(local.X) < reach.X && MathF.Abs(local.Z) < reach.Z;
    }
}
