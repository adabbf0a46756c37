namespace Lumora.Hud;

/// <summary>The museum's door, where the monuments' blueprints are sold.</summary>
internal sealed class SettlementMuseumTrigger : SettlementBuildingTrigger
{
    // TODO(MonumentLink): the list _monumentLinks, read through MonumentLinks.
    public override void ShowScreen(SettlementControlButton.ControlType type)
    {
        // TODO(MonumentBlueprintScreen): the museum's type opens it with MonumentLinks; any other does nothing.
    }
}
