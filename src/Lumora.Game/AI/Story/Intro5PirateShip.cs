namespace Lumora.AI;

/// <summary>The pirate ship that carries the princess away.</summary>
internal sealed class Intro5PirateShip : Component
{
    [Serialized] internal required NavAgent _navMeshAgent;

    public void SetDestination(Transform target) => _navMeshAgent.SetDestination(target.Position);
}
