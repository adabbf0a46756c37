namespace Lumora.AI;

/// <summary>A tentacle that rises from the water whenever it is shown.</summary>
internal sealed class Tentacle : Component
{
    private const string RiseUp = "RiseUpDirect";

    [Serialized] internal required Animator _animator;

    protected override void OnEnable() => _animator.SetTrigger(RiseUp);
}
