namespace Zuzori;

/// <summary>The dropdown control of the console's dropdowns, with the rows its opened list shows.</summary>
internal sealed class DropdownView : SizedWidgetView
{
    [Serialized] internal required Dropdown _dropdown;
    [Serialized] internal int _maxLines = 10;

    public Dropdown Dropdown => _dropdown;

    /// <summary>The caption that the widget wrote last.</summary>
    public string? InitialValueText { get; set; }

    /// <summary>How many rows the opened list shows; each is as tall as the dropdown.</summary>
    public int MaxLines
    {
        get => _maxLines;
        set
        {
            if (value == _maxLines)
                return;

            _maxLines = value;
            _dropdown.Template.SetSize(Axis.Vertical, _layoutElement.PreferredHeight * value);
        }
    }

    public static DropdownView CreateView() => InternalResources.CreateFromResource<DropdownView>("Controls/DropdownView");

    /// <summary>The control writes its caption from its options as it starts; this puts the widget's own back.</summary>
    protected override void OnStart() => StartRoutine(RestoreCaption());

    private IEnumerable<Wait> RestoreCaption()
    {
        yield return Wait.Frame;
        if (InitialValueText is { } text && _dropdown.Caption is { } caption)
            caption.Text = text;
    }
}
