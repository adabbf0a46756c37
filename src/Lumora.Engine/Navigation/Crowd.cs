namespace Lumora.Engine;

/// <summary>Steps all agents, and shares out the time for path searches among them.</summary>
internal sealed class Crowd
{
    // In nodes looked at. A search always runs to its end; what it overdraws, the next ticks go without.
    private const int SearchBudget = 3000;
    private const int SearchBaseCost = 20;

    private readonly List<NavAgent> _agents = [];
    private readonly SpatialGrid<NavAgent> _places = new(4f);
    private int _budget;
    private int _firstInLine;

    public void Add(NavAgent agent)
    {
        _agents.Add(agent);
        agent.Handle = _places.Add(agent, agent.PersonalSpace);
    }

    public void Remove(NavAgent agent)
    {
        _agents.Remove(agent);
        _places.Remove(agent.Handle);
    }

    public void NoteMove(NavAgent agent) => _places.Move(agent.Handle, agent.PersonalSpace);

    public SpatialGrid<NavAgent>.Cursor Near(Rect area) => _places.Query(area);

    public void Step(NavMap map, float deltaTime)
    {
        map.SettleObstacles();
        map.PlaceObstacles();
        _budget = Math.Min(_budget + SearchBudget, SearchBudget);

        // The round starts with the first who had to wait, so that nobody waits for ever behind those who ask every frame.
        var (first, isAnyWaiting) = (_firstInLine, false);
        for (var i = 0; i < _agents.Count; i++)
        {
            var index = (first + i) % _agents.Count;
            var agent = _agents[index];
            agent.Review(map.Changes, deltaTime);
            if (agent.WantsSearch && _budget > 0)
                _budget -= SearchBaseCost + agent.Search();
            else if (agent.WantsSearch && !isAnyWaiting)
                (_firstInLine, isAnyWaiting) = (index, true);

            if (deltaTime > 0f)
                agent.Walk(deltaTime);
        }

        map.Changes.Clear();
    }
}
