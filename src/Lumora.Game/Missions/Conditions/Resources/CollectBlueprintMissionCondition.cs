/*
 * Completes once the saved game lists the named blueprint as purchased, checked at the start and
 * on each BlueprintPurchased event.
 */
namespace Lumora.Missions;

/// <summary>Get a blueprint from the research lab or the museum.</summary>
internal sealed class CollectBlueprintMissionCondition : MissionCondition
{
    [Serialized] internal string _blueprint = "";
    [Serialized] internal bool _isMuseumBlueprint;

    public override Transform? GetCameraFocus(Transform? defaultTarget) =>
        GetCameraFocusByName(_isMuseumBlueprint ? "SettlementMuseum" : "SettlementResearchLab") ?? defaultTarget;

    protected override void OnInitialize()
    {
        // A finished mission does not subscribe; removing the handler later is then a no-op.
        if (WasPerformed)
            return;

        Check(_blueprint);
        Save.BlueprintPurchased += Check;
    }

    protected override void OnDeInitialize() => Save.BlueprintPurchased -= Check;

    private void Check(string productId)
    {
        // Events for other blueprints are passed over, and for the right one the saved game
        // decides between 1 and 0.
        if (productId == _blueprint)
            CurrentValue = Save.IsProductBlueprintPurchased(productId) ? 1 : 0;
    }
}
