/*
 * Opens the blueprint screen with this door's monument links when the museum button is pressed;
 * other button types do nothing, since the override does not call the base.
 */
namespace Lumora.Hud;

/// <summary>The museum's door, where the monuments' blueprints are crafted.</summary>
internal sealed class SettlementMuseumTrigger : SettlementBuildingTrigger
{
    [Serialized] internal List<MonumentLink> _monumentLinks = [];

    public IReadOnlyList<MonumentLink> MonumentLinks => _monumentLinks;

    public override void ShowScreen(SettlementControlButton.ControlType type)
    {
        if (type == SettlementControlButton.ControlType.Museum)
            MonumentBlueprintScreen.ShowUnlessOpen(new MonumentBlueprintScreen.Parameters(_monumentLinks));
    }
}
