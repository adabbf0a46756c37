namespace Lumora.Content;

/// <summary>An enemy that stands here from the start. Its entity id is the thing's save key.</summary>
[Kind("enemy")]
internal sealed record EnemyThing : Thing
{
    public required AIEnemyType Type { get; init; }

    /// <summary>The radius of a set-piece fight's ground, on which the enemy's bar and the combat music take over.</summary>
    public float Arena { get; init; }

    /// <summary>The id of a piece of equipment that it drops in place of the usual loot.</summary>
    public string? Item { get; init; }

    /// <summary>A portal stone that it drops in place of the usual loot.</summary>
    public ResourceType? Stone { get; init; }

    public override void Build(Site site)
    {
        if (EnemyRoster.Find(Type) is null)
            throw Error($"there is no recipe for the enemy {Type}.");

        // On a child, so that the enemy's death leaves alone what is nested here.
        var enemy = EnemyTemplates.Enemy(site.Object.AddChild($"{Type}"), Type, site.SaveKey);
        if (Item is not null)
            enemy._drop = enemy.SceneObject.Add(new InventoryItemDrop { _itemId = Item });
        else if (Stone is { } stone)
            enemy._drop =
                enemy.SceneObject.Add(new PortalStoneDrop { _resourceType = stone, _placement = AIEnemyDrop.BossPlacement });

        if (Arena <= 0f)
            return;

        var ground = site.Object.AddChild("Arena");
        ground.Layer = ObjectLayer.PlayerTrigger;
        ground.Add(new SphereCollider { Radius = Arena, IsTrigger = true });
        ground.Add(new EnemyBattleTrigger { _enemy = enemy });
    }
}
