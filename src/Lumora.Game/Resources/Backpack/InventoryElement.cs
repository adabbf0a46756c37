/*
 * Shows one resource with its icon, count, lock and selection mark, and turns a click into a
 * selection or a hint. UpdateElement sets the whole state and can be called again to reuse the
 * cell; OnClicked then acts on the ClickAction stored there. Selection goes through the handler
 * when there is one, and hint results come back to listeners through HintRequested.
 */
namespace Lumora.Resources;

/// <summary>One cell of a grid of resources.</summary>
internal sealed class InventoryElement : Component
{
    [Serialized] internal required Graphic _back;
    [Serialized] internal required Image _icon;
    [Serialized] internal required Image _selection;
    [Serialized] internal required TextLabel _counter;
    [Serialized] internal required SceneObject _lock;
    [Serialized] internal Color _lockBackColor = Color.White;
    [Serialized] internal required DadidButton _button;

    private InventoryElementHandler? _handler;
    private ClickAction _clickAction = ClickAction.None;

    public event Action<ResourceHintResult>? HintRequested;

    internal enum ClickAction { None = -1, Select = 0, ShowHint = 1 }

    public ResourceType ResourceType { get; private set; } = ResourceType.None;

    /// <summary>
    /// The setter stores the value and shows or hides the selection mark in one step, so the two
    /// cannot drift apart.
    /// </summary>
    public bool IsChosen { get; set => _selection.SceneObject.SetActive(field = value); }

    /// <summary>A locked cell is an empty one, and a count below 0 is not shown.</summary>
    public void UpdateElement(
        bool isLocked, ClickAction clickAction, ResourceType resourceType, int count, InventoryElementHandler? handler)
    {
        (_handler, ResourceType, _clickAction, IsChosen) = (handler, resourceType, clickAction, false);
        _button.Enabled = clickAction != ClickAction.None;
        _button.SceneObject.SetActive(!isLocked);
        _counter.SceneObject.SetActive(!isLocked);
        _lock.SetActive(isLocked);
        _back.Color = isLocked ? _lockBackColor : Color.White;
        // A count of 0 still prints "0", while -1 leaves the label blank.
        if (!isLocked)
            (_icon.Sprite, _counter.Text) = (GameSettings.Instance.GetResourceIcon(resourceType), count < 0 ? "" : $"{count}");
    }

    protected override void OnCreate() => _button.OnClick += OnClicked;

    private void OnClicked()
    {
        if (_clickAction == ClickAction.ShowHint)
            ShowHint();
        else if (_clickAction == ClickAction.Select)
            Toggle();
    }

    private void Toggle()
    {
        // Without a handler the cell flips its own mark. With one it only passes on the wanted
        // state and leaves IsChosen alone, so the handler has to set it. Unchoosing skips the
        // ElementCanBeChosen question, so a chosen cell can be released even when nothing more may
        // be chosen.
        if (_handler is null)
            IsChosen = !IsChosen;
        else if (IsChosen || _handler.ElementCanBeChosen(ResourceType))
            _handler.ElementWasChosen(ResourceType, !IsChosen);
        else
            AlertsService.ShowBriefly("not_enough_storage_key");
    }

    /// <summary>
    /// The sphere and glyph screens report back through OnHintClosed; the map screen gets no
    /// callback, so it does not lead to HintRequested.
    /// </summary>
    private void ShowHint()
    {
        if (ResourceType.IsAscensionSphere())
            AscensionSpheresHintScreen.Show(OnHintClosed);

        if (ResourceType.IsGlyph())
            GlyphScreen.ShowWithHint(OnHintClosed);
        if (ResourceType is ResourceType.SpecialMapPart or ResourceType.SpecialMap)
            MysteryMapInfoScreen.Show(new MysteryMapInfoScreen.Input(MapCompleted: ResourceType == ResourceType.SpecialMap));
    }

    internal void OnHintClosed(ResourceHintResult result)
    {
        if (result != ResourceHintResult.None)
            HintRequested?.Invoke(result);
    }
}
