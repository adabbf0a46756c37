namespace Lumora.Cheats;

/// <summary>A dropdown of a cheat panel that lists the names of an enumeration's values.</summary>
internal abstract class UIEnumSelector<T> : Component where T : struct, Enum
{
    [Serialized] internal required Dropdown _dropdown;

    private bool _initialized;

    public T Value
    {
        get
        {
            Initialize();
            return Enum.TryParse<T>(_dropdown.Options.ElementAtOrDefault(_dropdown.Value)?.Text, out var value) ? value : default;
        }
        set
        {
            Initialize();
            var index = _dropdown.Options.FindIndex(option => option.Text == value.ToString());
            if (index >= 0)
                _dropdown.Value = index;
        }
    }

    /// <summary>Once: the names in the order of their values read as unsigned numbers, so that None (-1) comes last.</summary>
    public void Initialize()
    {
        if (_initialized)
            return;

        _initialized = true;
        _dropdown.Options.Clear();
        _dropdown.Options.AddRange(Enum.GetValues<T>()
            .OrderBy(value => unchecked((ulong)Convert.ToInt64(value, System.Globalization.CultureInfo.InvariantCulture)))
            .Select(value => new DropdownOption(value.ToString())));
        _dropdown.RefreshCaption();
    }

    protected override void OnCreate() => Value = Value;
}
