/*
 * Times ticks of an island full of triggers and roaming agents at two sizes, then the building of
 * its navigation surface. Build lays the island, scatters triggers and agents over it, lets the
 * agents get under way and returns the tick to time. It also leaves the count of moving agents in
 * the static Moving, which Run reads once both sizes are done. Turnstile and Roamer give the
 * triggers and agents their work during the ticks.
 */
namespace Lumora.Playtest;

/// <summary>Triggers, agents and their animation on an island of land cells strewn with obstacles.</summary>
internal sealed class SimulationBench : Bench
{
    private const float Side = 150f;
    private const int Turns = 5;

    /// <summary>Of the last turn of each size: a check that the agents kept busy.</summary>
    private static readonly SortedDictionary<int, int> Moving = [];

    public override string Name => "simulation";

    protected override void Run(Stage stage)
    {
        var (small, large) = AlternateMedians(() => Build(stage, scale: 1), () => Build(stage, scale: 10), Turns, rounds: 300);
        foreach (var (agents, moving) in Moving)
            Print($"moving_agents_of_{agents}", moving);
        Print("tick_ms", small.MeanMs);
        Print("tick_ms_p99", small.P99Ms);
        Print("tick_ms_10x", large.MeanMs);
        Print("nav_build_ms", MeasureBuild(stage).MeanMs);
        Print("alloc_bytes_per_tick", Math.Max(small.AllocatedBytes, large.AllocatedBytes));
    }

    private static Action Build(Stage stage, int scale)
    {
        stage.StartEmpty();
        // Area grows with the square of the side, so the root keeps the density equal: at scale 10
        // the side is about 474, which gives ten times the land for ten times the objects.
        var side = Side * MathF.Sqrt(scale);
        LayIsland(side, obstacles: 300 * scale).Build();
        for (var i = 0; i < 2000 * scale; i++)
        {
            var trigger = new SceneObject("Trigger", transform: new Transform { LocalPosition = Anywhere(side) });
            // One trigger in four is a box: 500 boxes and 1,500 spheres at scale 1.
            Collider shape = i % 4 == 0 ? new BoxCollider { Size = new(2.5f) } : new SphereCollider { Radius = 1.2f };
            trigger.Add(shape).IsTrigger = true;
            trigger.Add<Turnstile>();
        }

        var model = YardFigure.Dressed(Paint.Cream, Paint.Blue);
        var agents = Enumerable.Range(0, 200 * scale).Select(_ => YardFigure.Spawn(model, Anywhere(side))._agent).ToList();
        agents.ForEach(agent => agent.SceneObject.Add(new Roamer { _agent = agent }));

        GC.Collect();
        // Ten seconds of play before the timing let the agents find their first paths and spread
        // out, and make the count below one of agents already roaming.
        stage.Wait(10f);
        // The key is the number of agents, so a later turn of the same size overwrites the earlier
        // count.
        Moving[agents.Count] = agents.Count(agent => agent.Velocity.Length() > 0.5f);
        return GameLoop.Tick;
    }

    /// <summary>Much of a build is put off until it is needed, so each round also finds a path from corner to corner.</summary>
    private static Timing MeasureBuild(Stage stage)
    {
        stage.StartEmpty();
        var surface = LayIsland(Side, obstacles: 300);
        List<Vector3> corners = [];
        return Repeat(Rebuild, rounds: 20);

        void Rebuild()
        {
            // The surface spends one tick inactive before each build, and that tick is part of the
            // round's time.
            surface.SceneObject.SetActive(false);
            stage.Tick();
            surface.SceneObject.SetActive(true);
            surface.Build();
            if (Navigation.FindPath(Vector3.Zero, new Vector3(Side, 0f, Side), corners) != NavPathStatus.Complete)
                throw new PlaytestException("There is no way across the island.");
        }
    }

    private static NavSurface LayIsland(float side, int obstacles)
    {
        var (island, cells) = (new SceneObject("Island"), MathX.RoundToInt(side / Land.CellSize));
        for (var i = 0; i < cells * cells; i++)
        {
            // The remainder gives the column and the quotient the row; the half puts the cell's
            // centre there. With 3 cells a side, i = 4 is column 1, row 1, centred at 1.5 cell
            // sizes both ways, so the land starts at the origin, as Anywhere expects.
            var cell = island.AddChild("Cell", new Vector3(i % cells + 0.5f, 0f, i / cells + 0.5f) * Land.CellSize);
            cell.Add(NavFloor.Slab(new Vector2(Land.CellSize)));
        }

        for (var i = 0; i < obstacles; i++)
        {
            var obstacle = island.AddChild("Obstacle", Anywhere(side));
            obstacle.Transform.EulerAngles = Vector3.Up * Rng.Range(0f, 360f);
            obstacle.Add(i % 2 == 0
                ? NavObstacle.Cylinder(Rng.Range(0.5f, 1.5f))
                : NavObstacle.Box(Rng.Range(1f, 5f), Rng.Range(1f, 3f)));
        }

        // Added after the cells and obstacles are in place, but not built: both callers call Build
        // themselves.
        return island.Add<NavSurface>();
    }

    private static Vector3 Anywhere(float side) => new(Rng.Range(0f, side), 0f, Rng.Range(0f, side));

    private sealed class Turnstile : Component
    {
        public int Inside { get; private set; }

        /// <summary>
        /// Counts each collider that enters, so the number returns to zero only when every entry is
        /// matched by an exit.
        /// </summary>
        protected override void OnTriggerEntered(Collider other) => Inside++;

        protected override void OnTriggerExited(Collider other) => Inside--;
    }

    private sealed class Roamer : Component
    {
        [Serialized] internal required NavAgent _agent;

        protected override void OnFrame()
        {
            // The remaining distance is consulted only when no path is pending. An agent within 1
            // of its goal then gets a new one, at most 25 away from where it stands, so it keeps
            // walking.
            if (!_agent.IsPathPending && _agent.RemainingDistance < 1f)
                _agent.SetDestination(Transform.Position + Rng.InsideUnitCircle().ToXZ() * 25f);
        }
    }
}
