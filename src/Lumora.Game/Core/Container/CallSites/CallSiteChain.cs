namespace Zuzori;

/// <summary>The types whose call sites are being planned, outermost first; meeting one again is a cycle.</summary>
internal sealed class CallSiteChain
{
    private readonly List<Type> _types = [];

    public void Add(Type type)
    {
        if (_types.Contains(type))
        {
            throw new InvalidOperationException(string.Join(Environment.NewLine, (string[])
            [
                $"A circular dependency was detected for the service of type '{type.DisplayName}'.",
                .. _types.Select(link => $"{link.DisplayName} ->"),
                type.DisplayName,
            ]));
        }

        _types.Add(type);
    }

    public void Remove(Type type) => _types.Remove(type);
}
