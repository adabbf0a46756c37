namespace Zized;

/// <summary>Tells designers' tools to show a unit after a value.</summary>
[AttributeUsage(AttributeTargets.Field)]
internal sealed class PostfixAttribute(string text, float width) : Attribute
{
    public string Text => text;
    public float Width => width;
}
