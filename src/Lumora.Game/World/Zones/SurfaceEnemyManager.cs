namespace Lumora.World;

/// <summary>Places each zone's group of enemies, once the hero can fight.</summary>
internal sealed class SurfaceEnemyManager : IslandDropManager<SurfaceEnemySet>
{
    public override bool Locked => AttackPower.CurrentLevel == 0;

    private IUpgradeDescriptor AttackPower => field ??= GameSettings.Instance.GetUpgradeDescriptor(UpgradeType.PlayerAttackPower);

    protected override IslandZoneUpdateContainer GetZoneUpdateContainer() => GameSaveData.Instance.SurfaceEnemyUpdate;

    protected override float GetRespawnTime() => GameSettings.Instance.SurfaceEnemyRespawnTime;

    protected override void OnEnable()
    {
        if (Locked)
            AttackPower.UpgradeApplied += OnUpgradeApplied;
    }

    protected override void OnDisable() => AttackPower.UpgradeApplied -= OnUpgradeApplied;

    private void OnUpgradeApplied()
    {
        // The event also tells of settings that were applied again, which unlocks nothing.
        if (Locked)
            return;

        AttackPower.UpgradeApplied -= OnUpgradeApplied;
        UpdateElements(true);
    }
}
