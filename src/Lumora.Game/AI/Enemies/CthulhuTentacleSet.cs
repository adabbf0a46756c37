/*
 * Subscribes to the enemy's Killed event on creation and plays the death action on each listed
 * animator when it fires. The subscription is dropped on destruction.
 */
namespace Lumora.AI;

/// <summary>The tentacles around the bound Cthulhu, which fall with him.</summary>
internal sealed class CthulhuTentacleSet : Component
{
    [Serialized] internal required AIEnemy _cthulhu;
    [Serialized] internal List<CharacterAnimator> _animators = [];

    protected override void OnCreate() => _cthulhu.Killed += OnKilled;

    protected override void OnDestroy()
    {
        // The enemy may have been destroyed before this component.
        if (_cthulhu.Exists())
            _cthulhu.Killed -= OnKilled;
    }

    private void OnKilled(AIEnemy cthulhu)
    {
        foreach (var animator in _animators)
            animator.DoCharacterAction(CharacterAction.Death);
    }
}
