/*
 * Passes on whether any accepted overlap remains as each one begins or ends, so the owning piece
 * tints red or white.
 */
namespace Lumora.Home;

/// <summary>Notices the other pieces that a piece of furniture overlaps. Carpets overlap anything.</summary>
internal sealed class InteriorObjectTrigger : BehaviourTrigger<InteriorObject>
{
    [Serialized] internal required InteriorObject _interiorObject;

    public bool HasCollisions => Targets.Count > 0;

    /// <summary>
    /// A carpet on either side rules the pair out, so a table over a carpet blocks neither.
    /// </summary>
    protected override bool IsValid(InteriorObject target) =>
        target != _interiorObject && !target.IsCarpet && !_interiorObject.IsCarpet;

    protected override void OnBeginInteraction(InteriorObject target) => _interiorObject.UpdateCollisions(HasCollisions);

    protected override void OnEndInteraction(InteriorObject target) => _interiorObject.UpdateCollisions(HasCollisions);
}
