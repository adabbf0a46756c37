/*
 * Turns the loss of health into broken eyes and plays the head's animations. Each attack recounts
 * the whole eyes into _healthCondition, and ShowHead, run by the boss after a tentacle is cut off,
 * watches that number to learn when the head has taken enough. The tentacle calls Falen or
 * HeadBack as it withdraws, before ShowHead begins.
 */
namespace Lumora.AI;

/// <summary>The monster's head. Its eyes break one by one as its health falls; a cut-off tentacle brings it down.</summary>
internal sealed class KrakenHead : Component
{
    private const float DrownDepth = 8f;
    private const float DrownSeconds = 8f;

    private static readonly AnimatorId Normal = "Normal";
    private static readonly AnimatorId Death = "Death";
    private static readonly AnimatorId HeadBackTrigger = "HeadBack";
    private static readonly AnimatorId FalenTrigger = "Falen";

    [Serialized] internal KrakenBossEye[] _eyes = [];
    [Serialized] internal required CharacterHealth _health;
    [Serialized] internal required Animator _animator;
    [Serialized] internal CustomVfxType _deathVfx = CustomVfxType.FxGreandeExplosion;
    [Serialized] internal required Transform _explosionRoot;

    /// <summary>How many eyes are whole.</summary>
    internal int _healthCondition;

    /// <summary>Lies within reach until one more eye breaks, or the monster dies.</summary>
    public IEnumerable<Wait> ShowHead(bool alive)
    {
        // Taken before the two-second delay, so an eye that breaks during it also ends the spell.
        var condition = _healthCondition;
        yield return Wait.Seconds(2f);
        GameplayCamera.Instance.DoShake(ShakeType.Default, 3f);
        yield return Wait.Until(() => _healthCondition != condition || _health.Value <= 0f);
        if (alive)
            _animator.SetTrigger(Normal);
    }

    public IEnumerable<Wait> Die()
    {
        _animator.SetTrigger(Death);
        CustomVfx.Create(_deathVfx, _explosionRoot.Position);
        yield return Wait.Seconds(1f);
        // Started without being waited for: Die ends after one second, while the head goes on
        // sinking for eight, at one unit a second.
        StartRoutine(Drown());
    }

    public IEnumerable<Wait> Drown()
    {
        var from = Transform.Position;
        for (var t = 0f; t < 1f;)
        {
            t += Time.Delta / DrownSeconds;
            Transform.Position = Vector3.Lerp(from, from + Vector3.Down * DrownDepth, MathX.Clamp01(t));
            yield return Wait.Frame;
        }
    }

    public void HeadBack() => _animator.SetTrigger(HeadBackTrigger);

    public void Falen() => _animator.SetTrigger(FalenTrigger);

    protected override void OnCreate()
    {
        _health.Attacked += OnAttacked;
        _healthCondition = _eyes.Length;
    }

    protected override void OnDestroy() => _health.OrNull()?.Attacked -= OnAttacked;

    private void OnAttacked(DamageSource? attacker)
    {
        var share = MathX.DivideOrZero(_health.Value, _health.InitialValue);
        var whole = 0;
        for (var i = 0; i < _eyes.Length; i++)
        {
            // Eyes break from the last to the first. With four eyes and half the health left, the
            // share 0.5 exceeds 0 and 0.25 but not 0.5 or 0.75, so two stay whole. At zero health
            // none does, as the comparison is strict.
            var isWhole = share > (float)i / _eyes.Length;
            _eyes[i].SetActive(isWhole);
            whole += isWhole ? 1 : 0;
        }

        _healthCondition = whole;
    }
}
