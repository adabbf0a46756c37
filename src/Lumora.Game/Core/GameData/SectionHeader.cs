namespace DadidTools;

/// <summary>A heading above a settings field in the designers' tools.</summary>
[AttributeUsage(AttributeTargets.Field)]
internal sealed class SectionHeader(string name, float space = -1f) : Attribute
{
    public string Name => name;
    public float Space => space;
}
