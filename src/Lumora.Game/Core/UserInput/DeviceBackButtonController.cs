/*
 * Subscribes to the shared back action once, on construction, and checks IsEnabled at each press.
 * Without the action it still keeps handlers but receives no presses.
 */
namespace DadidTools;

/// <summary>Takes its presses from the toolkit's back action.</summary>
internal sealed class DeviceBackButtonController : BackButtonController
{
    public DeviceBackButtonController()
    {
        if (DadidToolsAssets.Instance?.BackButtonAction is not { } action)
            return;

        action.Performed += _ =>
        {
            if (IsEnabled)
                PropagateBackButtonPressed();
        };
        action.Enable();
    }
}
