/*
 * Plays one tentacle strike from rise to withdrawal. Create takes a tentacle from the pool and
 * resets it, and the boss then waits on Attack, which flashes the warning, strikes whoever stands
 * in the trigger or else lies open to blows, tells the head how to react and destroys itself. The
 * boss reads the outcome from WasKilled afterwards.
 */
namespace Lumora.AI;

/// <summary>
/// A tentacle that rises, marks where it will strike, and slams. One that hits nobody lies there for a while, to be cut off.
/// </summary>
internal sealed class KrakenTentacle : FactoryProduct
{
    private const float VulnerableSeconds = 5f;
    private const float Shake = 3f;

    private static readonly AnimatorId AttackTrigger = "Attack";
    private static readonly AnimatorId AttackBack = "AttackBack";

    [Serialized] internal required Animator _animator;
    [Serialized] internal required CharacterHealth _health;
    [Serialized] internal required KrakenTentacleTrigger _trigger;
    [Serialized] internal required SpriteRenderer _warningPlane;
    [Serialized] internal CustomVfxType _hitVfx = CustomVfxType.FxMassifRock;

    /// <summary>
    /// Read by the boss after Attack has already called Destroy, so it keeps its value until the
    /// next Initialize clears it.
    /// </summary>
    public bool WasKilled { get; private set; }

    public static KrakenTentacle Create(Transform pose)
    {
        var tentacle = KrakenTentacleFactory.Instance.Create();
        tentacle.Initialize(pose);
        return tentacle;
    }

    public void Initialize(Transform pose)
    {
        WasKilled = false;
        _warningPlane.SceneObject.SetActive(false);
        Transform.SetPositionAndRotation(pose.Position, pose.Rotation);
        _health.SetParameters(GameSettings.Instance.KrakenBossTentacleHealth);
        _health.ShowHealthBar();
        ShowHealth(false);
    }

    public IEnumerable<Wait> Attack(KrakenHead head)
    {
        FeedbacksLibrary.Instance.OctopusTentacleRise?.Play();
        yield return Wait.Seconds(1f);

        _warningPlane.SceneObject.SetActive(true);
        var attacked = false;
        // The warning lasts one second. The animation is triggered halfway through, which leaves
        // it about half a second to come down before the damage is dealt after the loop.
        for (var t = 0f; t < 1f; t += Time.Delta)
        {
            UpdateSpriteColor(t);
            if (!attacked && t >= 0.5f)
            {
                attacked = true;
                _animator.SetTrigger(AttackTrigger);
            }

            yield return Wait.Frame;
        }

        _warningPlane.SceneObject.SetActive(false);
        CustomVfx.Create(_hitVfx, _warningPlane.Transform.Position);
        FeedbacksLibrary.Instance.OctopusTentacleHit?.Play();
        ShakeCamera();

        // Who is hit is decided at this moment, so a hero who leaves the marked ground during the
        // warning escapes.
        if (_trigger.Targets.Count == 0)
        {
            ShowHealth(true);
            var until = Time.Now + VulnerableSeconds;
            // Ends at death or after five seconds, whichever comes first; the health is then read
            // again to tell which it was.
            yield return Wait.Until(() => _health.Value <= 0f || Time.Now >= until);
            WasKilled = _health.Value <= 0f;
        }
        else
        {
            // Goes over a copy, because damage may change the trigger's own list during the loop.
            foreach (var target in _trigger.Targets.ToList())
            {
                target.TakeDamage(null, GameSettings.Instance.KrakenBossTentacleDamage);
                if (target.Get<PlayerCharacter>() is { } hero)
                    hero.FakeDeathAndAlive();
            }

            yield return Wait.Seconds(2f);
        }

        ShowHealth(false);
        _animator.SetTrigger(AttackBack);
        ShakeCamera();
        if (WasKilled)
            head.Falen();
        else
            head.HeadBack();
        yield return Wait.Seconds(2f);
        Destroy();
    }

    public void ShowHealth(bool show) => _health.SceneObject.SetActive(show);

    public void ShakeCamera() => GameplayCamera.Instance.DoShake(ShakeType.Default, Shake);

    /// <summary>A flash that quickens as the blow comes.</summary>
    public void UpdateSpriteColor(float t) =>
        _warningPlane.Color = _warningPlane.Color.SetA((MathF.Cos(t * t * 20f) + 1f) / 2f);
}
