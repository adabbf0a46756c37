namespace Lumora.World;

/// <summary>The mound of a dig hole, which gives whatever the hole drop table draws.</summary>
internal sealed class ResourceHoleEmitter : BaseResourceEmitter
{
    public override ResourceEmitterSettings ResourceEmitterSettings =>
        field ??= ResourceEmitterSettings.Create(ResourceType.None, 1, GameSettings.Instance.HoleRespawnTime, false, true);

    protected override List<IBaseResource> DropContents(Vector3 position, int count, string placement)
    {
        AdsService.Instance?.ShowInterstitial("ad_interstitial_dig_out_hole");
        GameSaveData.Instance.CollectedHoleCount++;
        PlayFeedbacks(null);
        return FossilResourceHoleDropController.Instance.DropContents(position, placement);
    }
}
