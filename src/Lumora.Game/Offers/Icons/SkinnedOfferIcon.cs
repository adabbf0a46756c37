namespace Lumora.Offers;

/// <summary>An offer icon whose parts take the skins that the offer names, with gems or coins spilling out.</summary>
internal sealed class SkinnedOfferIcon : Component
{
    [Serialized] internal IndexBasedSelector[] _skins = [];
    [Serialized] internal SceneObject? _gems;
    [Serialized] internal SceneObject? _coins;

    public void Init(IReadOnlyCollection<OfferResourceReward> resources, int[] idx)
    {
        for (var i = 0; i < _skins.Length; i++)
            _skins[i].Select(i < idx.Length ? Math.Clamp(idx[i], 0, Math.Max(_skins[i].SkinsCount - 1, 0)) : 0);

        var gold = resources.Any(reward => reward.ResourceType == ResourceType.Gold);
        _gems?.SetActive(gold);
        _coins?.SetActive(!gold);
    }
}
