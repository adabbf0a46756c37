namespace Lumora.AI;

/// <summary>Ranks the agents of one group in the order of their enabling, so that of two who meet only one gives way.</summary>
internal sealed class AIAgentPriority : Component
{
    private static readonly Dictionary<int, List<AIAgentPriority>> _priorityGroups = [];

    [Serialized] internal required NavAgent _agent;
    [Serialized] internal int _priority = 50;

    static AIAgentPriority() => Statics.OnReset(_priorityGroups.Clear);

    private List<AIAgentPriority> Group => _priorityGroups.GetOrCreate(_priority);

    protected override void OnEnable()
    {
        Group.Add(this);
        _agent.AvoidancePriority = _priority + Group.Count;
    }

    protected override void OnDisable() => Group.Remove(this);
}
