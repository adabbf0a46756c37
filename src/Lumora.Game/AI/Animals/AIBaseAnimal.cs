namespace Lumora.AI;

/// <summary>What wild and farm animals share: one pool, one way of strolling and one of fleeing.</summary>
internal abstract class AIBaseAnimal : AICharacter<AIBaseAnimal, AIAnimalType>
{
    private const float VeerTime = 5f;
    private const float TurnSpeed = 90f;
    private const float DashTime = 1f;

    [Serialized] internal required AIAnimalThreatTrigger _warningTrigger;

    private AnimalDescriptor? _descriptor;

    public AnimalDescriptor Descriptor => _descriptor ??= GameSettings.Instance.GetAnimalDescriptor(Type)
        ?? throw new InvalidDataException($"The settings do not describe the animal {Type}.");

    public bool HasVisibleEnemies() => _warningTrigger.Targets.Count > 0;

    public Vector3 DirectionFromThreat(Component threat) => (Transform.Position - threat.Transform.Position).Normalized;

    /// <summary>The nearest place at which the animal may be.</summary>
    protected virtual Vector3 Confine(Vector3 position) => position;

    /// <summary>Walks to some place about the centre, and rests there.</summary>
    protected IEnumerable<Wait> Stroll(Vector3 centre)
    {
        yield return Wait.For(MoveTo(Confine(centre + Rng.InsideUnitSphere().Flat * Descriptor.ArealRadius)));
        _animator.SetTrigger("Eat");
        yield return Wait.Seconds(Rng.Range(3f, 5f));
    }

    /// <summary>Zig-zags away from the first threat while there is one, and then runs on for a moment.</summary>
    protected IEnumerable<Wait> Flee()
    {
        ResetPath();
        SetSpeed(Descriptor.RuningSpeed);
        _animator.SetTrigger("Idle");
        if (HasVisibleEnemies())
            Face(DirectionFromThreat(_warningTrigger.Targets[0]));

        while (HasVisibleEnemies())
        {
            var side = MathX.Sign(MathF.Sin(Time.SinceLevelLoad * MathF.PI / VeerTime));
            var heading = (DirectionFromThreat(_warningTrigger.Targets[0]) + side * Transform.Right).Normalized;
            Face(Transform.Forward.RotateTowards(heading, TurnSpeed * Time.Delta));
            StepForward();
            yield return Wait.Frame;
        }

        for (var t = 0f; t < DashTime; t += Time.Delta)
        {
            StepForward();
            yield return Wait.Frame;
        }
    }

    private void Face(Vector3 direction)
    {
        if (direction.Flat.Normalized != Vector3.Zero)
            Transform.Forward = direction.Flat;
    }

    private void StepForward() =>
        _agent.Move(Confine(Transform.Position + Transform.Forward * (Descriptor.RuningSpeed * Time.Delta)) - Transform.Position);
}
