namespace DadidTools;

/// <summary>A note on a field for whoever tunes it. The running game ignores it.</summary>
[AttributeUsage(AttributeTargets.Field)]
internal sealed class HelpAttribute(string text, HelpAttribute.MessageType type = HelpAttribute.MessageType.Info) : Attribute
{
    public readonly string text = text;
    public readonly MessageType type = type;

    internal enum MessageType { None, Info, Warning, Error }
}
