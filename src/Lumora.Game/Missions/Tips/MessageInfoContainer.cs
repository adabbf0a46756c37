namespace Lumora.Missions;

/// <summary>One row of a table of tip icons.</summary>
internal abstract class MessageInfoContainer<T> where T : struct, Enum
{
    [Serialized] internal T _type;
    [Serialized] internal Sprite? _icon;

    public T Type => _type;
    public Sprite? Icon => _icon;
}
