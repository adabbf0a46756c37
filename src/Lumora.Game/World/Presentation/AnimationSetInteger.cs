namespace Lumora.World;

/// <summary>Sets an integer parameter when its state is entered.</summary>
internal sealed class AnimationSetInteger : StateBehaviour
{
    internal required string _name;
    internal required int _value;

    protected override void OnStateEnter(Animator animator, StateInfo state) => animator.SetInt(_name, _value);
}
