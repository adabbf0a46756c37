/*
 * Remembers in a set which actions it disabled, so that actions already off stay off when input
 * returns.
 */
namespace DadidTools;

/// <summary>Switches off every enabled input action, and later switches on only those.</summary>
internal sealed class DeviceTouchesController : ITouchesController
{
    private readonly HashSet<InputAction> _inputActions = [];

    /// <summary>
    /// The initial true goes straight to the field without running the setter, so construction
    /// touches no action.
    /// </summary>
    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            if (value)
                EnableInputActions();
            else
                DisableInputActions();
        }
    } = true;

    private void DisableInputActions()
    {
        foreach (var action in InputAction.ListEnabled())
        {
            action.Disable();
            _inputActions.Add(action);
        }
    }

    private void EnableInputActions()
    {
        foreach (var action in _inputActions)
            action.Enable();
        // Forgetting them keeps a later switch-on from enabling actions that others have disabled
        // since.
        _inputActions.Clear();
    }
}
