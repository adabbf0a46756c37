/*
 * Gives the base source its resource type, its settings and its pickups. Revived rolls for the
 * golden look, and DropContents reads that look back from the material set, so pickups match what
 * the source shows.
 */
namespace Lumora.Resources;

/// <summary>A source of one resource. Now and then it grows back golden.</summary>
internal class ResourceEmitter : BaseResourceEmitter
{
    [Serialized] internal ResourceType _type;
    [Serialized] internal ResourceBehaviourType _behaviourType;

    private readonly ResourceMaterialSet _resourceMaterialSet = new();
    private ResourceEmitterSettings? _resourceEmitterSettings;

    public ResourceType Type => _type;

    public override ResourceEmitterSettings ResourceEmitterSettings =>
        _resourceEmitterSettings ??= GameSettings.Instance.GetResourceEmitterSettings(_type)
            ?? ResourceEmitterSettings.Create(_type);

    protected override void Initialize()
    {
        _resourceMaterialSet.Initialize(SceneObject);
        base.Initialize();
    }

    protected override List<IBaseResource> DropContents(Vector3 position, int count, string placement)
    {
        // Joined with the configured behaviour as a flag, so the source's own behaviour is kept.
        var look = _resourceMaterialSet.GoldenSet ? ResourceBehaviourType.Golden : ResourceBehaviourType.Default;
        return Resource.CreateSet(_type, position, count, _behaviourType | look, placement);
    }

    protected override void PlayFeedbacks(ResourceCollector? collector) =>
        FeedbacksLibrary.Instance.PlayResourceFarm(_type, collector);

    protected override void Revived(ResourceCollector? collector)
    {
        // Without a collector, or with one that cannot receive offers, there is no roll and the
        // source returns to its plain look.
        _resourceMaterialSet.GoldenSet =
            collector.Exists() && collector.CanReceiveOffer && Rng.Value() <= ResourceEmitterSettings.GoldenResourceChance;

        // Otherwise the next merge would put the old look back.
        _partsMeshCombiner?.MaterialsOverride = [.. _partsMeshCombiner.Require<MeshRenderer>().Materials];
    }
}
