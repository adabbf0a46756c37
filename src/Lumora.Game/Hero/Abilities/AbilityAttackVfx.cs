namespace Lumora.Hero;

/// <summary>Plays an ability's effect whenever it is shown, and leaves its last second to die away in.</summary>
internal sealed class AbilityAttackVfx : Component
{
    [Serialized] internal required Vfx _vfx;
    [Serialized] internal float _lifetime = 3f;

    private Routine? _routine;

    protected override void OnEnable()
    {
        _routine?.Stop();
        _routine = StartRoutine(PlayRoutine());
    }

    private IEnumerable<Wait> PlayRoutine()
    {
        _vfx.Play();
        yield return Wait.Seconds(_lifetime - 1f);
        _vfx.Stop();
    }
}
