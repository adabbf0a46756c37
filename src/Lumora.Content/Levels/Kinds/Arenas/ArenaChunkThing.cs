namespace Lumora.Content;

/// <summary>
/// One hand-made piece of an arena, kept as a template that the arena copies: floors, an exit marker on each side that
/// it joins on by, and for a fight room the area that starts its fight and the points its enemies come out of.
/// </summary>
[Kind("arena-chunk")]
internal sealed record ArenaChunkThing : Thing
{
    private const float OpeningHalfWidth = 2f;
    private const float OpeningDepth = 5f;
    private const float FightMargin = 2f;

    public required CaveChunkType Type { get; init; }
    public required string Look { get; init; }
    public required Rect[] Rooms { get; init; }
    public required Dictionary<CaveChunkDirection, Spot> Exits { get; init; }

    /// <summary>Sides whose markers only place the piece: the rock stays, as behind the entrance and the exit.</summary>
    public CaveChunkDirection[] Walled { get; init; } = [];

    /// <summary>Where the hero starts, in the entrance.</summary>
    public Spot? Spawn { get; init; }

    /// <summary>Where the waves or the boss come out; a room with some has a fight over its first room.</summary>
    public Spot[] Enemies { get; init; } = [];

    internal override float DefaultYaw => 0f;

    public override void Build(Site site)
    {
        var look = typeof(CaveLook).GetProperty(Look)?.GetValue(null) as CaveLook ?? throw Error($"there is no look '{Look}'.");
        var chunk = site.Object;
        CavernThing.Carve(chunk, look, Rooms, [], point => IsOpening(point) || IsPastAnEnd(point));
        chunk.Add(new CaveChunk
        {
            _type = Type,
            _exits = [.. Exits.Select(exit => new CaveChunk.Exit
            {
                _direction = exit.Key,
                _pose = chunk.AddChild($"Exit{exit.Key}", exit.Value).Transform,
            })],
            _spawnPoint = Spawn is { } spawn ? chunk.AddChild("Spawn", spawn).Transform : null,
            _seals = [.. Seals(chunk, look)],
        });

        if (Enemies is not [])
        {
            var area = Rooms[0];
            var fight = CavesContent.Volume(
                chunk, "Fight", area.Width - 2f * FightMargin, area.Height - 2f * FightMargin, area.Center.ToXZ());
            fight.Add(new CaveRoomTrigger());
            foreach (var (point, index) in Enemies.Select((point, index) => (point, index)))
                fight.AddChild($"Enemy{index}", (Vector3)point - fight.Transform.Position).Add(new AIEnemySpawnPoint());
        }

        // A template never wakes: the arena wakes its copies.
        chunk.SetActive(false);
    }

    private bool IsOpening(Vector3 point) =>
        Exits.Where(exit => !Walled.Contains(exit.Key)).Any(exit => IsOpening(exit.Key, point));

    private bool IsOpening(CaveChunkDirection side, Vector3 point)
    {
        var outward = CaveChunk.Outward(side);
        var from = point - (Vector3)Exits[side];
        var along = Vector3.Dot(from, outward);
        var across = MathF.Abs(Vector3.Dot(from, new Vector3(outward.Z, 0f, outward.X)));
        return along > -1.5f && along < OpeningDepth && across < OpeningHalfWidth;
    }

    /// <summary>
    /// The rock of each opening, kept apart to close it again: an arena goes on through one or two sides of a room, and an
    /// opening on any other side is a gap in the wall that leads nowhere, where a player looks for the way on. A corridor
    /// is always passed through both its ends.
    /// </summary>
    private IEnumerable<CaveChunk.Seal> Seals(SceneObject chunk, CaveLook look)
    {
        if (Type is CaveChunkType.HorizontalCorridor or CaveChunkType.VerticalCorridor)
            yield break;

        foreach (var side in Exits.Keys.Where(side => !Walled.Contains(side)))
        {
            var seal = chunk.AddChild($"Seal{side}");
            CavernThing.Seal(seal, look, Rooms, point => IsOpening(side, point));
            yield return new CaveChunk.Seal { _side = side, _rock = seal.Transform };
        }
    }

    /// <summary>
    /// Rock beyond a corridor's end would stand in the room it leads to, where that room's own floor and walls already are:
    /// tall rock there, with no wall under it, let the hero walk into it out of sight beside the doorway.
    /// </summary>
    private bool IsPastAnEnd(Vector3 point) => Type is CaveChunkType.HorizontalCorridor or CaveChunkType.VerticalCorridor
        && Exits.Any(exit => Vector3.Dot(point - (Vector3)exit.Value, CaveChunk.Outward(exit.Key)) > 0f);
}
