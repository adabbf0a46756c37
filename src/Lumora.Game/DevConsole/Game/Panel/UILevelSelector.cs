namespace Lumora.Cheats;

/// <summary>A dropdown of level names on a cheat panel.</summary>
internal sealed class UILevelSelector : Component
{
    [Serialized] internal required Dropdown _selector;

    public Dropdown Selector => _selector;

    /// <summary>Selecting a name that is not offered leaves the selection as it is.</summary>
    public string Value
    {
        get => _selector.Options.ElementAtOrDefault(_selector.Value)?.Text ?? "";
        set
        {
            var index = _selector.Options.FindIndex(option => option.Text == value);
            if (index >= 0)
                _selector.Value = index;
        }
    }
}
