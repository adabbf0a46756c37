namespace Lumora.AI;

/// <summary>One of the tentacles that close round the boat at the end of the story.</summary>
internal sealed class Intro5Tentacle : Component
{
    private static readonly AnimatorId UnderWater = "UnderWater";
    private static readonly AnimatorId Rise = "RiseUp";
    private static readonly AnimatorId RiseAndAttack = "RiseUp_Attack";

    [Serialized] internal required Animator _animator;

    public void RiseUp() => _animator.SetTrigger(Rise);

    public void RiseUp_Attack() => _animator.SetTrigger(RiseAndAttack);

    protected override void OnCreate() => _animator.SetTrigger(UnderWater);
}
