namespace Lumora.World;

/// <summary>Sets an integer parameter to a random value below the limit when its state is entered.</summary>
internal sealed class AnimationSetIntegerRandom : StateBehaviour
{
    internal required string _name;
    internal required int _limit;

    protected override void OnStateEnter(Animator animator, StateInfo state) => animator.SetInt(_name, Rng.Range(0, _limit));
}
