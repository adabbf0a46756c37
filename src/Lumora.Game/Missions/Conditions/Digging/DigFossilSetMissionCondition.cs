namespace Lumora.Missions;

/// <summary>Dig up the fossils of an exhibit, unless they have already been spent on it.</summary>
internal sealed class DigFossilSetMissionCondition : DigResourceSetMissionCondition
{
    protected override void OnInitialize()
    {
        base.OnInitialize();
        if (Link?.GetInteractableComponent<LimitedResourceReceiver>() is { } exhibit
            && (exhibit.IsFull() || (exhibit.IsBlueprintRequired && Save.IsProductBlueprintPurchased(exhibit.ProductId))))
            CurrentValue = TargetValue;
    }
}
