namespace Zized;

/// <summary>Tells designers' tools which strings a field may hold.</summary>
[AttributeUsage(AttributeTargets.Field)]
internal sealed class DropdownListAttribute : Attribute
{
    public DropdownListAttribute(params string[] strings) => Strings = strings;

    /// <summary>Takes the strings from a static method.</summary>
    public DropdownListAttribute(Type type, string methodName)
    {
        if (type.GetMethod(methodName) is { IsStatic: true } method)
            Strings = (string[])method.Invoke(null, null)!;
        else
            Log.Error($"Dropdown List: Can't find method {methodName} in {type}");
    }

    public string[] Strings { get; } = [];
}
