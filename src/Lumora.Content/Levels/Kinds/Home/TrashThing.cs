namespace Lumora.Content;

/// <summary>A pile of rubbish in a room of the home, which the hero clears once. Nest it in its room.</summary>
[Kind("trash")]
internal sealed record TrashThing : Thing
{
    /// <summary>The tool that breaks it: the axe for timber, the pickaxe for rubble.</summary>
    public UpgradeType Tool { get; init; } = UpgradeType.Axe;

    internal override float DefaultYaw => MathF.Round(Position.X * 37f + Position.Z * 53f) % 360f;

    public override void Build(Site site)
    {
        var root = site.Object;
        root.Layer = ObjectLayer.PlayerTrigger;
        var pile = root.AddChild("Pile");
        var bits = Tool == UpgradeType.Pickaxe ? HomeModels.Rubble : HomeModels.Junk;
        foreach (var bit in bits)
            bit.Spawn(pile);
        // The bits lie in one heap, whose body ends where the outermost bit does.
        var min = bits.Select(bit => bit.Footprint.Min).Aggregate(Vector2.Min);
        var max = bits.Select(bit => bit.Footprint.Max).Aggregate(Vector2.Max);
        var obstacle = root.Add(new NavObstacle { Size = (max - min).ToXZ(1f), Center = ((min + max) / 2f).ToXZ(0.5f) });
        root.Add(new TrashResourceEmitter
        {
            _upgradeType = Tool,
            _characterAction = Tool == UpgradeType.Pickaxe ? CharacterAction.UsePickaxe : CharacterAction.UseAxe,
            _scaleRoot = pile.Transform,
            _obstacle = obstacle,
            _collider = root.Add(new SphereCollider { Radius = 1.8f, IsTrigger = true, Enabled = false }),
            _lightMaterial = HomeTemplates.Light,
            _darkMaterial = HomeTemplates.Dark,
            _dontRevive = true,
        });
    }
}
