namespace Lumora.Offers;

/// <summary>An offer icon that shows, slot by slot, the kinds of resources that the offer gives.</summary>
internal sealed class SmartOfferIcon : Component
{
    /// <summary>The only resources that the icons have models for.</summary>
    public static readonly ResourceType[] SupporterResources =
    [
        ResourceType.Diamond, ResourceType.Sapphire, ResourceType.Emerald, ResourceType.Ruby, ResourceType.Crystal,
        ResourceType.Gold, ResourceType.Ticket, ResourceType.Scroll, ResourceType.Money, ResourceType.OrbsShards,
        ResourceType.GlyphSpecial, ResourceType.GlyphCommon, ResourceType.RuneArmor, ResourceType.RuneArtifact,
        ResourceType.RuneCape, ResourceType.RuneHelmet, ResourceType.RuneShield, ResourceType.RuneWeaponAxe,
        ResourceType.RuneWeaponArrow, ResourceType.RuneWeaponSword, ResourceType.HealthPotion,
    ];

    [Serialized] internal OfferIconResourceSelector[] _selectors = [];

    public void Init(IReadOnlyCollection<OfferResourceReward> resources, int chestSkinIdx)
    {
        Init([.. resources.Select(reward => reward.ResourceType).Where(SupporterResources.Contains)]);
        foreach (var selector in SceneObject.GetAllInChildren<MeshSelector>(includeInactive: true))
            selector.Select(chestSkinIdx);
    }

    public void Init(List<ResourceType>? resources)
    {
        foreach (var (selector, resource) in _selectors.Zip(Arrange(resources, _selectors.Length)))
            selector.Select(resource);
    }

    /// <summary>
    /// What each slot shows. One or two gems go to the last slots; three or more among other kinds are summed up as one
    /// diamond in front of them. A list that comes out shorter than the slots repeats its last entry, so that no slot
    /// is left without a model.
    /// </summary>
    public static List<ResourceType> Arrange(List<ResourceType>? resources, int slots)
    {
        List<ResourceType> list = resources is { Count: > 0 } ? [.. resources] : [ResourceType.Money];
        Pad(list, slots);
        var gems = list.Count(type => type.IsGem());
        if (gems == 0)
            return list;
        if (gems <= 2 || gems == list.Count)
            return [.. list.Take(slots).Reverse()];

        List<ResourceType> summed = [ResourceType.Diamond, .. list.Where(type => !type.IsGem())];
        Pad(summed, slots);
        return summed;
    }

    private static void Pad(List<ResourceType> list, int slots)
    {
        while (list.Count < slots)
            list.Add(list[^1]);
    }
}
