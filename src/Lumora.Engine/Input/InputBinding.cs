namespace Lumora.Engine;

/// <summary>Ties a control, named by a path such as <c>&lt;Keyboard&gt;/escape</c>, to an action.</summary>
public sealed record InputBinding
{
    public string Name { get; init; } = "";
    public string Id { get; init; } = "";
    public string Path { get; init; } = "";

    /// <summary>The control schemes' groups that it belongs to, separated by semicolons.</summary>
    public string Groups { get; init; } = "";

    public string Action { get; init; } = "";

    /// <summary>Heads the parts that follow it; <c>2DVector</c> is the one kind.</summary>
    public bool IsComposite { get; init; }

    public bool IsPartOfComposite { get; init; }

    /// <summary>Whether it agrees with every member that the mask fills in.</summary>
    public bool Matches(InputBinding mask) =>
        Agrees(mask.Name, Name) && Agrees(mask.Id, Id) && Agrees(mask.Path, Path) && Agrees(mask.Action, Action)
        && (mask.Groups == "" || mask.Groups.Split(';').Intersect(Groups.Split(';')).Any());

    private static bool Agrees(string wanted, string actual) =>
        wanted == "" || wanted.Equals(actual, StringComparison.OrdinalIgnoreCase);
}
