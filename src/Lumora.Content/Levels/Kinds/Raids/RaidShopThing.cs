namespace Lumora.Content;

/// <summary>One of the raid hub's two shops, of orb shards or of healing potions; it closes when the hero walks away.</summary>
[Kind("raid-shop")]
internal sealed record RaidShopThing : StallThing
{
    /// <summary><c>OrbsShards</c> or <c>HealthPotion</c>.</summary>
    public ResourceType Goods { get; init; } = ResourceType.OrbsShards;

    public override void Build(Site site)
    {
        var anchor = site.Object.AddChild("Button", Vector3.Up * 3.3f).Transform;
        if (Goods == ResourceType.HealthPotion)
        {
            AddStall(site, HubModels.PotionStall).Add(new RaidHealShopScreenTrigger
            {
                _type = SettlementControlButton.ControlType.HealthPotionsShop,
                _anchor = anchor,
                _hideScreenOnEndInteraction = true,
            });
        }
        else if (Goods == ResourceType.OrbsShards)
        {
            AddStall(site, HubModels.ShardStall).Add(new RaidOrbsShardsShopScreenTrigger
            {
                _type = SettlementControlButton.ControlType.OrbsShardsShop,
                _anchor = anchor,
                _hideScreenOnEndInteraction = true,
            });
        }
        else
        {
            throw Error($"A raid shop sells OrbsShards or HealthPotion, not {Goods}.");
        }
    }
}
