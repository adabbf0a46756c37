namespace Zized;

/// <summary>Tells designers' tools that a field only counts while a flag, fixed or named, is set.</summary>
[AttributeUsage(AttributeTargets.Field)]
internal sealed class AvailableIfAttribute : Attribute
{
    public AvailableIfAttribute(bool isAvailable) => IsAvailable = isAvailable;

    public AvailableIfAttribute(string propertyName) => PropertyName = propertyName;

    public bool IsAvailable { get; }
    public string? PropertyName { get; }
    public bool Invert { get; set; }
    public bool Hide { get; set; }
}
