namespace Lumora.Resources;

/// <summary>A purchase point whose owner sets the price, and records whatever paying it means.</summary>
internal sealed class MultipurposeResourceReceiver : LimitedResourceReceiverBase
{
    private readonly List<ResourceSet> _resourceSets = [];

    public override IReadOnlyList<ResourceSet> ResourceSets => _resourceSets;

    public override void MarkPurchased()
    {
    }

    public void AddResourceSet(ResourceSet line) => _resourceSets.Add(line);

    /// <summary>What was paid stays.</summary>
    public void ClearResourceSet()
    {
        _resourceSets.Clear();
        ForgetPrice();
    }

    public void ResetState()
    {
        ResourceStorage.ClearStorage();
        ClearResourceSet();
    }
}
