namespace Lumora.AI;

/// <summary>A practice target that no ordinary hit wears down.</summary>
internal sealed class DummyEnemy : Component
{
    private const float Endless = 2147483648f;

    [Serialized] internal required CharacterHealth _characterHealth;

    protected override void OnEnable() => _characterHealth.SetParameters(Endless);
}
