/*
 * Handles the hero's falls, both real deaths and knock-downs that he gets up from. A real death
 * goes from OnKilled to HandleDeath, which waits and then offers a revive where the area allows
 * one; the answer leads to Revive or to Die, which stores the cave's state and restarts the level.
 * Knock-downs use the same FakeDeath and FakeRevive but leave _dead unset. The movement code reads
 * both flags: _fakeDeath stops his walking, and _dead also makes him ignore the stick.
 */
namespace Lumora.Hero;

internal sealed partial class PlayerCharacter
{
    private const float ReviveOfferDelay = 1.5f;
    private const float RestartDelay = 2f;
    private const float KnockDownTime = 0.5f;
    private const float KnockDownSpeed = 10f;
    private const float DeathFeedbackPeriod = 0.25f;

    private bool _dead;
    /// <summary>
    /// He is lying down, whether killed or only knocked over; _dead tells the two apart.
    /// </summary>
    private bool _fakeDeath;
    private Routine? _deathFeedbackLoop;

    /// <summary>The death is final and the level is about to restart.</summary>
    public event Action? Killed;

    public event Action? Revived;

    /// <summary>Lays the body down. What is held stays switched on.</summary>
    public void FakeDeath(bool holdHealth, bool holdAgent, bool feedbackLoop, CharacterAction characterAction)
    {
        // A second call changes nothing, not even what is held, so the first fall's settings stand
        // until FakeRevive.
        if (_fakeDeath)
            return;

        _fakeDeath = true;
        _agent.Enabled = holdAgent;
        SetVulnerable(holdHealth);
        _animator.DoCharacterAction(characterAction);
        _moveDirection = Vector3.Zero;
        SetArmed(false);
        _attack.Targets.Clear();
        _walkVfx.SetActive(false);
        if (feedbackLoop)
            StartDeathFeedbackLoop();
    }

    public void FakeRevive()
    {
        if (!_fakeDeath)
            return;

        _fakeDeath = false;
        _agent.Enabled = true;
        _body.IsKinematic = true;
        SetVulnerable(true);
        // Back to the mount's own action if he has a pet out, otherwise to walking or swimming.
        _animator.DoCharacterAction(_characterPetController.CharacterPet?.MountAction ?? TravelAction);
        SetArmed(true);
        _walkVfx.SetActive(true);
        // Cleared before the stick is read below, because OnDirectionUpdated takes no direction
        // while he is dead.
        _dead = false;
        StopDeathFeedbackLoop();

        // A key that was held all through the fall sends nothing new.
        if (Joystick.NullableInstance is { } joystick)
            OnDirectionUpdated(joystick.Direction);
    }

    public void FakeDeathAndAlive() => StartRoutine(FakeDeathAndAliveRoutine());

    /// <summary>Takes the hero out of play for good; the scene that breaks the boat hides him.</summary>
    public void BoatDeath()
    {
        // Sets neither flag, so after this alone FakeRevive returns at once and does not put him
        // back in play.
        _agent.Enabled = false;
        SetVulnerable(false);
        SetArmed(false);
    }

    /// <summary>
    /// A loop that is already running is kept, so repeated calls do not stack sounds.
    /// StopDeathFeedbackLoop has to clear the field, or no later loop could start.
    /// </summary>
    public void StartDeathFeedbackLoop() => _deathFeedbackLoop ??= StartRoutine(FakeDeathFeedbackLoopRoutine());

    public void StopDeathFeedbackLoop()
    {
        _deathFeedbackLoop?.Stop();
        _deathFeedbackLoop = null;
    }

    private void SetVulnerable(bool isVulnerable) => _characterCollider.Enabled = _characterHealth.Enabled = isVulnerable;

    private void SetArmed(bool isArmed)
    {
        _characterAttackTrigger?.SceneObject.SetActive(isArmed);
        _attack.DisableAttack = !isArmed;
    }

    private void OnKilled(DamageSource? attacker, bool respawnAtNearestPoint)
    {
        // Later kill reports are dropped until a revive clears the flag, so one death gives one
        // report and one offer.
        if (_dead)
            return;

        _dead = true;
        AnalyticsHelper.TrackPlayerKill(attacker.Exists() ? attacker.AttackerId : DamageSource.UnknownKiller);
        FakeDeath(holdHealth: false, holdAgent: false, feedbackLoop: false, CharacterAction.Death);
        // Killed while a heavy blow had him down, he is already laid down with his body still standing in the world: a gate's
        // doorway that his body slid into carried him out dead, and the offer to revive him never came.
        SetVulnerable(false);
        StartRoutine(HandleDeath(respawnAtNearestPoint, attacker));
        FeedbacksLibrary.Instance.PlayDeathSound(DeathSound.Player);
    }

    private IEnumerable<Wait> HandleDeath(bool respawnAtNearestPoint, DamageSource? attacker)
    {
        yield return Wait.Seconds(ReviveOfferDelay);

        var area = Settings.GetCurrentDungeonType();
        if (!Settings.IsReviveAllowed(area))
        {
            Die(area, attacker);
            yield break;
        }

        // The answer comes in a callback, so this routine ends while the screen is still open.
        RevivePlayerScreen.Show(new RevivePlayerScreen.Parameters(area), result =>
        {
            // The level may have been left with the screen still open.
            if (!this.Exists())
                return;

            if (result is { OfferTaken: true })
                Revive(respawnAtNearestPoint);
            else
                Die(area, attacker);
        });
    }

    private void Revive(bool respawnAtNearestPoint)
    {
        // If no respawn point is found, he gets up where he fell.
        if (respawnAtNearestPoint && Transform.GetNearest(PlayerCharacterRespawnPoint.GetInstances()) is { } point)
            PlaceAt(point.Transform.Position);

        _characterHealth.FullHeal();
        FakeRevive();
        if (Location.NullableInstance is { IsArena: true } arena)
            AnalyticsHelper.RaidRevive(arena.GetRaidDangeonContext());
        Revived?.Invoke();
    }

    private void Die(BattleAreaType area, DamageSource? attacker)
    {
        if (Location.NullableInstance is { IsArena: true } arena)
            AnalyticsHelper.RaidFailed(arena.GetRaidDangeonContext());

        if (Location.NullableInstance is { IsArena: true } raid && attacker.Exists()
            && attacker.Get<AIEnemy>() is { IsBoss: true })
            AnalyticsHelper.BossFailed(raid.GetRaidDangeonContext(attacker.AttackerId));

        // The enemies' health and the dropped resources are settled here, before the routine below
        // restarts the level.
        CaveEnemySet.NullableInstance?.StoreHealthCondition();
        var dropped = CaveEnemySet.NullableInstance?.DropPlayerResources(_resourceCollector.ResourceStorage, "save_after_kill");
        // Remembered even when nothing was dropped, with an empty list, but only for an arena or a
        // level with a cave enemy set.
        if (Location.NullableInstance is { IsArena: true } || CaveEnemySet.NullableInstance.Exists())
            LostRaidNotice.Remember(area, dropped ?? []);

        CaveResourceEmitter.StoreStateAll();
        StartRoutine(RestartCaveRoutine(area));
    }

    private IEnumerable<Wait> RestartCaveRoutine(BattleAreaType area)
    {
        // Listeners hear of the death at once and have the two seconds of RestartDelay before the
        // level goes.
        Killed?.Invoke();
        yield return Wait.Seconds(RestartDelay);

        Save.ResetCurrentIslandPosition();
        var style = area == BattleAreaType.Dungeon ? SplashTransition.ViewStyle.Normal : SplashTransition.ViewStyle.Raid;
        GameManager.Instance.RestartLevel(new GameSession.Parameters(EnemyLevelMode.Default, style));
    }

    private void OnDebufStarted(DamageSource? source, DamageType type)
    {
        if (type == DamageType.HardAttack)
            StartRoutine(HardAttackDebufRoutine(source));
    }

    private void OnDebufCompleted(DamageType type)
    {
        // A blow that took his last health leaves him lying, and OnKilled deals with him.
        if (type == DamageType.HardAttack && _characterHealth.Value > 0f)
            StartRoutine(FakeAliveRoutine(CharacterAction.QuickRiseUp, 0.5f));
    }

    private IEnumerable<Wait> HardAttackDebufRoutine(DamageSource? source)
    {
        // The agent stays on because Push moves him through it. His health stays on too, so he can
        // be killed while down.
        FakeDeath(holdHealth: true, holdAgent: true, feedbackLoop: false, CharacterAction.QuickDeath);
        // Straight away from the attacker, or no push at all if the attacker is gone.
        var direction = source.Exists() ? (Transform.Position - source.Transform.Position).Normalized : Vector3.Zero;
        for (var t = 0f; t < KnockDownTime; t += Time.Delta)
        {
            // Scaled by frame time, so the slide is about 5 units (10 a second for half a second)
            // at any frame rate. If he is killed midway the agent is off and Push does nothing.
            Push(direction * (KnockDownSpeed * Time.Delta));
            yield return Wait.Frame;
        }
    }

    private IEnumerable<Wait> FakeDeathAndAliveRoutine()
    {
        FakeDeath(holdHealth: true, holdAgent: false, feedbackLoop: false, CharacterAction.Death);
        yield return Wait.Seconds(1f);
        yield return Wait.For(FakeAliveRoutine(CharacterAction.RiseUp, 2f));
    }

    // The hero can be killed while he is down, and only a revive undoes that.
    private IEnumerable<Wait> FakeAliveRoutine(CharacterAction riseUp, float duration)
    {
        // Checked before and after the wait, since he can be killed before he starts to rise or
        // while he does.
        if (_dead)
            yield break;

        _animator.DoCharacterAction(riseUp);
        yield return Wait.Seconds(duration);

        if (_dead)
            _animator.DoCharacterAction(CharacterAction.Death);
        else
            FakeRevive();
    }

    private static IEnumerable<Wait> FakeDeathFeedbackLoopRoutine()
    {
        // Has no end of its own; StopDeathFeedbackLoop stops it.
        while (true)
        {
            FeedbacksLibrary.Instance.DeathLoop?.Play();
            yield return Wait.Seconds(DeathFeedbackPeriod);
        }
    }
}
