/*
 * Hands the hero to the gate on contact and raises Entered right after that call, while WasEntered
 * is set only when the gate calls back, so the two need not happen together.
 */
namespace Lumora.World;

/// <summary>Sends the hero through a gate, once, when he walks in.</summary>
internal sealed class LevelReloadTrigger : BehaviourTrigger<PlayerCharacter>
{
    [Serialized] internal required BaseGate _caveGate;
    [Serialized] internal required Transform _returnPose;

    public event Action? Entered;

    public bool WasEntered { get; set; }

    protected override void OnBeginInteraction(PlayerCharacter hero)
    {
        if (WasEntered)
            return;

        _caveGate.EnterToGate(hero, _returnPose.Position, () => WasEntered = true);
        Entered?.Invoke();
    }

    protected override void OnEndInteraction(PlayerCharacter hero) => _caveGate.OrNull()?.LeaveGate(hero);
}
