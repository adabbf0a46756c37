/*
 * Settles what happens when an enemy dies and keeps its wounds in the save. OnKilled runs the
 * sequence: boss announcement, kill count, reward, then a corpse in place or removal, and last a
 * separate body. The Store, Restore and Clear methods work on the cave state under the entity's
 * id. Restore belongs after Initialize, which clears Triggered and sets the health parameters.
 */
namespace Lumora.AI;

// What a kill brings, and the wounds that a cave remembers.
internal sealed partial class AIEnemy
{
    private const float AnnouncementTime = 1f;

    private IslandCaveStateContainer CaveState => field ??= Save.GetIslandCaveStateContainer(Location.Instance.LevelName);

    /// <summary>Those who come back anyway are not remembered.</summary>
    private bool KeepsWounds => Settings.RespawnEnemyTime <= 0f || IsBoss;

    public void StoreHealthCondition()
    {
        // A switched-off enemy is written as 0, which RestoreHealthCondition takes for dead; one
        // with 40 health left is written as 40.
        if (KeepsWounds)
            CaveState.SetEntityHealthCondition(_entityId.Id, SceneObject.IsActiveSelf ? Health.Value : 0f);
    }

    public void RestoreHealthCondition()
    {
        if (!KeepsWounds || !CaveState.GetEntityHealthCondition(_entityId.Id, out var health))
            return;

        if (health > 0f)
        {
            Health.Value = health;
            return;
        }

        // Hidden directly rather than killed, so OnKilled does not pay the reward again.
        SetActive(false);
        Triggered = true;
    }

    public void ClearHealthCondition() => CaveState.ClearEntityHealthCondition(_entityId.Id);

    protected override void OnKilled(DamageSource? killer, bool respawnAtNearestPoint)
    {
        base.OnKilled(killer, respawnAtNearestPoint);
        var location = Location.Instance;
        if (IsBoss)
            AnnounceDefeat(location);

        Save.AddEnemyKilled(Type);
        // The intro scene gives no XP, drop or respawn, yet the kill is already counted.
        if (!location.IsIntroScene)
            Reward(location);

        // An arena's rooms count the enemies that go back to the pool, so none lies there as its own corpse.
        if (Health.ActiveInDeath && !location.IsArena)
            LieDown();
        else
            Destroy();

        if (!_skipSpawnDeath)
            AIEnemyDeath.Create(Type, _skinSelector?.Index ?? 0, Transform, fast: false);
    }

    private void AnnounceDefeat(Location location)
    {
        Save.KilledBossCount++;
        GameplayCamera.Instance.DoShake();
        if ("enemy_defeated_key".Localized() is var text && !string.IsNullOrWhiteSpace(text))
            GameHudManager.Instance?.Announcer.Show(text.ToUpperInvariant(), AnnouncementTime);

        if (location.IsArena)
            AnalyticsHelper.BossCompleted(location.GetRaidDangeonContext(Health.AttackerId));
    }

    private void Reward(Location location)
    {
        XPResource.Create(Settings.GetEnemyKillXP(Descriptor.Class), Transform.Position);
        // It comes back where it fell, since the current pose is handed over.
        if (!IsBoss && Settings.RespawnEnemyTime > 0f && location is { IsBattleZone: true, IsDistantIsland: false })
            location.StartRespawnEnemy(Type, Settings.RespawnEnemyTime, Transform.Position, Transform.Rotation);

        // The flag given to Create holds back the drop but not the XP above.
        if (!_disableDrop)
            _drop?.Drop(Descriptor.Class);
    }

    /// <summary>Stays as its own corpse.</summary>
    private void LieDown()
    {
        StopInternalRoutines();
        Enabled = Health.Enabled = false;
        // The scene object stays active, so collider and triggers are switched off one by one;
        // otherwise the corpse would still take part in the fight.
        Get<Collider>()?.Enabled = false;
        _animator.DoCharacterAction(CharacterAction.Death);
        _warningTrigger.SceneObject.SetActive(false);
        _attackTrigger.SceneObject.SetActive(false);
        _threatTrigger?.SceneObject.SetActive(false);
    }
}
