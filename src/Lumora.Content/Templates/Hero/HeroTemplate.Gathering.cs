namespace Lumora.Content;

internal static partial class HeroTemplate
{
    /// <summary>
    /// With a pickup's own reach, it holds the middle of every source that he works, where a hit throws its pickups from:
    /// each is his from the moment it flies, and comes to him wherever it lands. The widest source reach is a tree's in front
    /// of it.
    /// </summary>
    private const float PickupReach = 2.9f;

    private static ResourceCollector AddCollector(SceneObject root, CharacterAnimator animator, CharacterToolController tools)
    {
        var bag = root.Add(new EntityId { _id = ResourceStorage.PlayerStorageName });
        var tips = root.AddChild("Tips");
        tips.Add(new MessageInfoHandlerFirstTimeFoundResource { _autoHideEnabled = true, _autoHideTime = 3.5f });
        tips.Add(new MessageInfoHandlerFullBag { _autoHideEnabled = true, _autoHideTime = 3.5f });
        var collector = root.Add(new ResourceCollector
        {
            _resourceStorage = root.Add(new ResourceStorage { _enityId = bag, _recalculateOnEnable = true }),
            _animator = animator,
            _toolController = tools,
            _messageInfoHandlerResource = tips.Add(new MessageInfoHandlerResource()),
        });
        root.Add(new ResourceStorageFillView { _resourceStorage = collector.ResourceStorage, _characterAnimator = animator });

        var reach = root.AddChild("PickupTrigger", Vector3.Up * 0.5f);
        reach.Layer = ObjectLayer.ResourceTrigger;
        reach.Add(new SphereCollider { Radius = PickupReach, IsTrigger = true });
        reach.Add(new ResourceTrigger { _target = collector });
        return collector;
    }
}
