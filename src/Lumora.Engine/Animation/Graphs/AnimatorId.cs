namespace Lumora.Engine;

/// <summary>
/// The hash of a parameter's or a state's name. A string converts to it; keep one in a static field for hot paths.
/// </summary>
public readonly record struct AnimatorId(int Hash)
{
    public static implicit operator AnimatorId(int hash) => new(hash);

    public static implicit operator AnimatorId(string name) => new(Of(name));

    /// <summary>The same in every run, unlike a string's own hash.</summary>
    public static int Of(string name)
    {
        var hash = 2166136261u;
        foreach (var character in name)
            hash = (hash ^ character) * 16777619u;
        return (int)hash;
    }
}
