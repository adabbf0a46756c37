namespace Lumora.State;

/// <summary>The base of the groups that are mainly one list.</summary>
internal abstract class GameSettingsList<T>
{
    [Serialized] internal List<T> _list = [];

    internal List<T> List => _list;
}
