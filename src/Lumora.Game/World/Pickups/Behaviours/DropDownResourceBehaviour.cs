/*
 * Moves the pickup from wherever it stands to a fixed height at the given spot within half a
 * second, reports it ready, then spins it endlessly.
 */
namespace Lumora.World;

/// <summary>Falls straight down and spins there.</summary>
internal sealed class DropDownResourceBehaviour : ResourceBehaviour
{
    private const float Height = 0.5f;
    private const float FallTime = 0.5f;

    protected override IEnumerable<Wait> InitializeRoutine(Vector3 position, Action<bool>? readyToCollect)
    {
        yield return Wait.For(MoveRoutine(position with { Y = Height }, FallTime));
        readyToCollect?.Invoke(true);
        yield return Wait.For(RotateAroundRoutine());
    }
}
