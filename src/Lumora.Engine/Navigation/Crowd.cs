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
    private int _nextSearcher;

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
        map.PlaceObstacles();
        foreach (var agent in _agents)
            agent.Review(map.Changes, deltaTime);
        map.Changes.Clear();

        // The turn goes round, so that nobody waits for ever behind agents that ask every frame.
        _budget = Math.Min(_budget + SearchBudget, SearchBudget);
        for (var i = 0; i < _agents.Count && _budget > 0; i++)
        {
            _nextSearcher = (_nextSearcher + 1) % _agents.Count;
            if (_agents[_nextSearcher].WantsSearch)
                _budget -= SearchBaseCost + _agents[_nextSearcher].Search();
        }

        if (deltaTime <= 0f)
            return;

        foreach (var agent in _agents)
            agent.Walk(deltaTime);
    }
}
