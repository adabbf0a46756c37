/*
 * Writes false, 0 or 0f to one animator parameter on state entry, with the setter that _type
 * selects.
 */
namespace Zized.AnimatorStateMachine;

/// <summary>Clears a parameter when its state is entered.</summary>
internal sealed class AnimatorParameterResetter : StateBehaviour
{
    internal ParameterType _type;
    internal required string _parameter;

    private int? _parameterHash;

    internal enum ParameterType { Bool = 0, Int = 1, Float = 2 }

    protected override void OnStateEnter(Animator animator, StateInfo state)
    {
        // Null marks a hash not yet computed, so a hash of 0 is kept too. Changing _parameter
        // after the first entry has no effect.
        var hash = _parameterHash ??= AnimatorId.Of(_parameter);
        switch (_type)
        {
            case ParameterType.Bool: animator.SetBool(hash, false); break;
            case ParameterType.Int: animator.SetInt(hash, 0); break;
            case ParameterType.Float: animator.SetFloat(hash, 0f); break;
            default: throw new ArgumentOutOfRangeException(nameof(_type), _type, null);
        }
    }
}
