namespace Lumora.Hero;

/// <summary>Reports every time the hero comes or goes.</summary>
internal class PlayerTrigger : BehaviourTrigger<PlayerCharacter>
{
    /// <summary>With whether he is inside.</summary>
    public event Action<bool>? Triggered;

    protected override void OnBeginInteraction(PlayerCharacter hero) => Triggered?.Invoke(true);

    protected override void OnEndInteraction(PlayerCharacter hero) => Triggered?.Invoke(false);
}
