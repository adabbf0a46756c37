/*
 * Assembles a ship battle in one pass of Build and leaves the running of it to the components it
 * adds. The galleon, floor and collider belong to the thing's own object, while the hatches,
 * tentacle, marks and corpses point hang from the level's world. Parts are made before the
 * components that refer to them: IntroTentacle and IntroScript share the crush mark, and
 * IntroScript and StoryTransition share the corpses point.
 */
namespace Lumora.Content;

/// <summary>
/// A warship's deck in a storm, with the battle on it: its "first" and "second" waves come from the "spawns", a tentacle
/// breaks through the hatch, and the giant "tentacle" smashes the ship when the hero comes near it. Then the story goes
/// on to the level "after".
/// </summary>
[Kind("ship-battle")]
internal sealed record ShipBattleThing : Thing
{
    /// <summary>
    /// X is the width across and Y the length along z, for both the walkable floor and the
    /// collider.
    /// </summary>
    private static readonly Vector2 Deck = new(8.6f, 20f);

    public required AIEnemyType[] First { get; init; }
    public required AIEnemyType[] Second { get; init; }
    public required Spot[] Spawns { get; init; }
    public required Spot Hatch { get; init; }
    public required Spot Tentacle { get; init; }
    public required string After { get; init; }

    internal override float DefaultYaw => 0f;

    public override void Build(Site site)
    {
        var galleon = StoryModels.Galleon.Spawn(site.Object);
        var rolling = galleon.Add(new Animator { Graph = StoryGraphs.Ship });
        site.Object.Add(NavFloor.Slab(Deck));
        // Lowered by half its 0.2 thickness, so that its top lies level with the object's origin.
        site.Object.Add(new BoxCollider { Size = new Vector3(Deck.X, 0.2f, Deck.Y), Center = Vector3.Down * 0.1f });

        var intact = StoryModels.DeckHatch.Spawn(site.Level.World, Hatch);
        var broken = StoryModels.DeckHatchBroken.Spawn(site.Level.World, Hatch);
        // Both hatches stand at the same spot, so the broken one starts hidden.
        broken.SetActive(false);

        var giant = StoryCast.Tentacle(site.Level.World, Tentacle, scale: 2.3f, yaw: YawTowards(Tentacle, Vector3.Zero));
        // Measured towards the level's origin, not this thing's position: a tentacle at x = 10
        // gives a crush point at x = 3.8.
        var crush = StoryCast.Mark(site, "Crush", Vector3.Lerp(Tentacle, Vector3.Zero, 0.62f));
        // Three units back on each axis centres the 6 by 6 area on the crush point.
        var reach = StoryCast.Area(site, "Reach", new Rect(crush.Position.X - 3f, crush.Position.Z - 3f, 6f, 6f));
        var tentacle = reach.Add(new IntroTentacle
        {
            _animator = giant,
            _shipAnimator = rolling,
            _shipCrushPoint = crush,
            _healthController = new()
            {
                _healthBarRoot = giant.SceneObject.AddChild("Bar", Vector3.Up * 5f).Transform,
                _healthBarType = HealthBarType.Tentacle,
            },
        });

        var corpses = site.Level.World.AddChild("Corpses", Vector3.Up * (Sea.Level - 0.2f)).Add(new IntroCorpsesPoint());
        site.Object.Add(new IntroScript
        {
            _tentacleSpawnPoint = StoryCast.Mark(site, "Hatch", Hatch),
            _tentacleCrushPoint = crush,
            _corpsesPoint = corpses,
            _deckHatch = intact,
            _deckHatchBroken = broken,
            _firstWave = [.. First],
            _secondWave = [.. Second],
            _bigTentacle = tentacle,
            _enemySpawnPoints = [.. Spawns.Select((spot, i) => StoryCast.Mark(site, $"Spawn{i}", spot))],
        });
        site.Object.Add(new StoryTransition { _corpsesPoint = corpses, _levelName = After });
    }

    /// <summary>
    /// Yaw 0 looks along +z, hence x before z: from (5, 0, 0) to the origin gives -90 degrees.
    /// </summary>
    private static float YawTowards(Vector3 from, Vector3 to) => MathF.Atan2(to.X - from.X, to.Z - from.Z) * MathX.RadToDeg;
}
