/*
 * Checks the saved home rooms at the start and after each placement, and sets progress to 1 once
 * the condition holds.
 */
namespace Lumora.Missions;

/// <summary>Put a product into a room of the home: the named one, or any.</summary>
internal sealed class PlaceHomeProductMissionCondition : MissionCondition
{
    [Serialized] internal string _productId = "";

    private bool IsForSale => Settings.GetHomePartEconomyDescriptor(_productId) is not null;
    private bool IsPlaced => Save.HomeRooms.Values.Any(room => room.InteriorObjects.ContainsKey(_productId));

    public void PerformCondition() => CurrentValue = 1;

    protected override void OnInitialize()
    {
        UpdateState(initial: true);
        Save.HomeProductWasPlaced += OnPlaced;
    }

    protected override void OnDeInitialize() => Save.HomeProductWasPlaced -= OnPlaced;

    private void OnPlaced(string productId) => UpdateState(initial: false);

    private void UpdateState(bool initial)
    {
        // Without an id, the start does not count but the first placement does. With an id, the
        // product must be in some room, or have no economy descriptor, in which case the mission
        // completes at once instead of waiting for it.
        if (string.IsNullOrWhiteSpace(_productId) ? !initial : !IsForSale || IsPlaced)
            PerformCondition();
    }
}
