namespace Lumora.Resources;

/// <summary>A building site whose pieces come and go as the price is paid.</summary>
internal sealed class BuildingUnlockProgress : BaseProductUnlockProgress
{
    [Serialized] internal List<BuildingUnlockProgressPart> _parts = [];

    /// <summary>For a copy that previews the building: leaves only what stands in the end.</summary>
    public void SetAsBuiltAndClear()
    {
        _parts.ForEach(part => part.SetAsBuiltAndClear());
        _parts.RemoveAll(part => !part.IsVisibleAt(1f));
    }

    protected override void SetValue(float fill) => _parts.ForEach(part => part.UpdateVisibility(fill));
}
