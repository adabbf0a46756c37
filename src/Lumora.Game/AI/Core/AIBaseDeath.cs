namespace Lumora.AI;

/// <summary>The body that takes a killed character's place: it falls, lies a while, and sinks into the ground.</summary>
internal abstract class AIBaseDeath<T> : TypedFactoryProduct<T>
{
    private const float LyingTime = 4f;
    private const float SinkingTime = 5f;

    private static readonly int DeathSpeed = AnimatorId.Of("DeathSpeed");

    [Serialized] internal required CharacterAnimator _animator;

    /// <summary>A fast death shows the fallen body almost at once.</summary>
    public void Initialize(Transform pose, bool fast)
    {
        Transform.SetPositionAndRotation(pose.Position, pose.Rotation);
        _animator.DoCharacterAction(CharacterAction.Death);
        StartRoutine(SinkRoutine());
        _animator.SetFloat(DeathSpeed, fast ? 100f : 1f);
    }

    private IEnumerable<Wait> SinkRoutine()
    {
        yield return Wait.Seconds(LyingTime);
        var target = Transform.Position + Vector3.Down;
        for (var t = 0f; t < SinkingTime; t += Time.Delta)
        {
            Transform.Position = Transform.Position.LerpTo(target, t / SinkingTime);
            yield return Wait.Frame;
        }

        Destroy();
    }
}
