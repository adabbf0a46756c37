/*
 * Builds input actions from a JSON document and switches them on and off through their maps. The
 * constructor turns each map entry into an ActionMap whose actions own the bindings that name
 * them. The two filters, BindingMask and Devices, both go through Rebind, which makes every action
 * resolve its controls again with IsAllowed as the test. Filtering leaves the Bindings lists
 * whole, so indexes into them stay valid.
 */
using Newtonsoft.Json;

namespace Lumora.Engine;

/// <summary>The action maps and control schemes of one JSON document.</summary>
public sealed class ActionSet : IDisposable
{
    private ActionSet(Document document)
    {
        Name = document.Name;
        ControlSchemes = document.ControlSchemes ?? [];
        // Each InputAction resolves its bindings as it is built, with all of them allowed, so an
        // unknown control path throws here and not when a filter changes.
        Maps = [.. document.Maps.Select(map => new ActionMap(map.Name, [.. map.Actions.Select(action => Create(action, map))]))];
    }

    public string Name { get; }
    public IReadOnlyList<ActionMap> Maps { get; }
    public IReadOnlyList<ControlScheme> ControlSchemes { get; }
    public IEnumerable<InputAction> Actions => Maps.SelectMany(map => map.Actions);
    public IEnumerable<InputBinding> Bindings => Actions.SelectMany(action => action.Bindings);

    /// <summary>When set, only bindings that match it are listened to.</summary>
    public InputBinding? BindingMask
    {
        get;
        set
        {
            // Stored before Rebind, because IsAllowed reads the property. An enabled action whose
            // held control is filtered out is canceled at its next update.
            field = value;
            Rebind();
        }
    }

    /// <summary>When set, only these devices (such as <c>&lt;Keyboard&gt;</c>) are listened to.</summary>
    public IReadOnlyList<string>? Devices
    {
        get;
        set
        {
            field = value;
            Rebind();
        }
    }

    public ActionMap this[string mapName] => Maps.FirstOrDefault(map => map.Name == mapName)
        ?? throw new KeyNotFoundException($"'{Name}' has no action map '{mapName}'.");

    public static ActionSet FromJson(string json) =>
        new(JsonConvert.DeserializeObject<Document>(json) ?? throw new FormatException("The action document is empty."));

    /// <summary>Finds an action by its id, its name, or <c>Map/Action</c>.</summary>
    public InputAction? FindAction(string nameOrId, bool throwIfNotFound = false) =>
        Actions.FirstOrDefault(action => action.Id == nameOrId || action.Name == nameOrId)
        ?? Maps.SelectMany(map => map.Actions.Where(action => $"{map.Name}/{action.Name}" == nameOrId)).FirstOrDefault()
        ?? (throwIfNotFound ? throw new KeyNotFoundException($"'{Name}' has no action '{nameOrId}'.") : null);

    /// <summary>The index, among its action's bindings, of the first binding that matches; -1 for none.</summary>
    public int FindBinding(InputBinding mask, out InputAction? action)
    {
        action = Actions.FirstOrDefault(candidate => candidate.Bindings.Any(binding => binding.Matches(mask)));
        // Counts the bindings ahead of the match: if only the third matches, the result is 2.
        // Composite heads and parts count too.
        return action?.Bindings.TakeWhile(binding => !binding.Matches(mask)).Count() ?? -1;
    }

    public void Enable()
    {
        foreach (var map in Maps)
            map.Enable();
    }

    public void Disable()
    {
        foreach (var map in Maps)
            map.Disable();
    }

    public void Dispose() => Disable();

    /// <summary>
    /// Keeps the document's order, which ties parts to the composite before them. Parts must
    /// therefore name the action as well, in the same case.
    /// </summary>
    private static InputAction Create(ActionEntry action, MapEntry map) =>
        new(action.Name, action.Id ?? "", action.InitialStateCheck, [.. map.Bindings.Where(b => b.Action == action.Name)]);

    private void Rebind()
    {
        foreach (var action in Actions)
            action.Rebind(IsAllowed);
    }

    /// <summary>
    /// An empty device list allows nothing, while null allows everything.
    /// </summary>
    private bool IsAllowed(InputBinding binding) => (BindingMask is null || binding.Matches(BindingMask))
        && (Devices is null || Devices.Any(device => binding.Path.StartsWith(device, StringComparison.OrdinalIgnoreCase)));

    private sealed record Document(string Name, MapEntry[] Maps, ControlScheme[]? ControlSchemes);

    private sealed record MapEntry(string Name, ActionEntry[] Actions, InputBinding[] Bindings);

    private sealed record ActionEntry(string Name, string? Id, bool InitialStateCheck);
}
