/*
 * Ties a chest to the boss's death, which it learns of in two ways: from the BossKilled event, and
 * from one check after the player has spawned, for a boss who is already gone by then. Both lead
 * to OnBossKilled, which unlocks the chest and, in an arena, first moves it into place and makes
 * it visible.
 */
namespace Lumora.AI;

/// <summary>Keeps a chest shut until the boss is dead. In an arena it only appears then, next to him.</summary>
internal sealed class BossChestResource : Component
{
    private const float Offset = 3f;
    private const float SnapDistance = 10f;

    [Serialized] internal required OfferResource _offerResource;
    [Serialized] internal required SceneObject _lockCanvas;
    [Serialized] internal required Vfx _vfx;

    private GameSaveData _save = null!;

    protected override void OnEnable()
    {
        if (Location.Instance.IsArena)
        {
            _offerResource.MeshRoot.SceneObject.SetActive(false);
            _lockCanvas.SetActive(false);
        }

        // Kept in a field so that OnDisable unsubscribes from the very object subscribed to here.
        _save = GameSaveData.Instance;
        _save.BossKilled += OnBossKilled;
        _vfx.Stop();
    }

    protected override void OnStart() => StartRoutine(CheckBossRoutine());

    protected override void OnDisable() => _save.BossKilled -= OnBossKilled;

    private IEnumerable<Wait> CheckBossRoutine()
    {
        yield return Location.WaitForSpawnPlayer();
        if (!Location.Instance.IsBossAlive)
            OnBossKilled();
    }

    private void OnBossKilled()
    {
        if (Location.Instance.IsArena)
            Appear();

        _offerResource.SetReadyToCollect();
        _lockCanvas.SetActive(false);
        _vfx.Play();
    }

    private void Appear()
    {
        var hero = Location.Instance.RealPlayerCurrentPosition;
        // Carries on the line from hero to boss: with the hero at x = 0 and the boss at x = 4, the
        // chest aims for x = 7, behind the boss. Without a boss to measure from, it takes a random
        // direction from the hero.
        var point = CaveEnemySet.NullableInstance?.GetBoss()?.Transform.Position is { } boss
            ? boss + (boss - hero).Normalized * Offset
            : hero + Rng.OnUnitSphere().Flat * Offset;
        // With no walkable ground within SnapDistance, the computed point is used as it is.
        if (Navigation.FindNearest(point, out var ground, SnapDistance, NavMeshLayerMask.Walkable))
            point = ground;

        Transform.SetPositionAndRotation(point, Quaternion.Identity);
        CustomVfx.Create(CustomVfxType.FxEnemyRespawn, point);
        _offerResource.MeshRoot.SceneObject.SetActive(true);
    }
}
