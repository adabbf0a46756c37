/*
 * Switches between the normal HUD and the enemy's health bar as the hero enters and leaves the
 * trigger. SetFightMode does both directions, and the enemy's death or the disabling of the
 * trigger also brings the HUD back. Once the enemy is dead, entering and leaving change nothing.
 */
namespace Lumora.AI;

/// <summary>The ground of a set-piece fight: while the hero is on it, the enemy's bar takes the place of the HUD.</summary>
internal sealed class EnemyBattleTrigger : BehaviourTrigger<PlayerCharacter>
{
    private const float FadeTime = 0.2f;

    [Serialized] internal required AIEnemy _enemy;

    /// <summary>Leaves the music alone.</summary>
    [Serialized] internal bool _triggered;

    private bool _killed;

    protected override void OnCreate() => _enemy.Killed += OnEnemyKilled;

    protected override void OnBeginInteraction(PlayerCharacter hero)
    {
        if (_killed)
            return;

        SetFightMode(true);
        if (!_triggered)
            Location.Instance.StartCombatMusic();
    }

    protected override void OnEndInteraction(PlayerCharacter hero)
    {
        if (!_killed)
            SetFightMode(false);
    }

    protected override void OnDisable()
    {
        // A trigger disabled in mid-fight would otherwise leave the HUD faded out.
        base.OnDisable();
        SetFightMode(false);
    }

    private void OnEnemyKilled(AIEnemy enemy)
    {
        SetFightMode(false);
        Location.Instance.StartLevelMusic();
        _killed = true;
    }

    private void SetFightMode(bool on)
    {
        GameHudManager.Instance?.ShowGameGroup(!on);
        if (on)
            _enemy.Health.ShowHealthBar();
        else
            _enemy.Health.HideHealthBar();

        // The session is reached through its nullable instance because OnDisable can call this
        // when no session exists.
        GameSession.NullableInstance?.SetCanvasGroupsAlpha(on ? 0f : 1f, FadeTime);
    }
}
