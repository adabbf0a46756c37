namespace Lumora.Engine;

/// <summary>Actions that are switched on and off together.</summary>
public sealed class ActionMap(string name, IReadOnlyList<InputAction> actions)
{
    public string Name => name;
    public IReadOnlyList<InputAction> Actions => actions;

    /// <summary>Whether any of its actions is enabled.</summary>
    public bool Enabled => actions.Any(action => action.Enabled);

    public InputAction this[string actionName] => actions.FirstOrDefault(action => action.Name == actionName)
        ?? throw new KeyNotFoundException($"The map '{name}' has no action '{actionName}'.");

    public void Enable()
    {
        foreach (var action in actions)
            action.Enable();
    }

    public void Disable()
    {
        foreach (var action in actions)
            action.Disable();
    }
}
