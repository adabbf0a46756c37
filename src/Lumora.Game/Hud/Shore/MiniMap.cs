namespace Lumora.Hud;

/// <summary>Slides a map so that the hero's place stays in the middle.</summary>
internal sealed class MiniMap : Component
{
    [Serialized] internal required UiRect _map;

    /// <summary>Units of the map for one of the world.</summary>
    [Serialized] internal float _mapScale = 10f;

    private Transform? _playerTransform;
    private Transform? _locationAnchor;

    protected override void OnStart() => StartRoutine(FindHeroRoutine());

    protected override void OnFrame()
    {
        if (_playerTransform.Exists() && _locationAnchor.Exists())
            _map.LocalPosition = ((_locationAnchor.Position - _playerTransform.Position).XZ * _mapScale).ToXY();
    }

    private IEnumerable<Wait> FindHeroRoutine()
    {
        yield return Location.WaitForSpawnPlayer();
        (_locationAnchor, _playerTransform) = (Location.Instance.Anchor, Location.Instance.PlayerCharacter!.Transform);
    }
}
