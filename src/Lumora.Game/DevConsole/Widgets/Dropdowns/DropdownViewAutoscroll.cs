namespace Zuzori;

/// <summary>Scrolls a dropdown's list, each time it opens, so that the chosen row is in the middle of it.</summary>
internal sealed class DropdownViewAutoscroll : UiComponent
{
    [Serialized] internal required DropdownView _view;
    [Serialized] internal required Scrollbar _scrollbar;

    protected override void OnStart()
    {
        var dropdown = _view.Dropdown;
        var (options, lines) = (dropdown.Options.Count, _view.MaxLines);
        if (!dropdown.IsActiveAndEnabled || !dropdown.IsInteractable || options <= lines)
            return;

        var share = (float)(dropdown.Value - lines / 2) / (options - lines);
        _scrollbar.Value = MathF.Max(_scrollbar.Direction == TrackDirection.TopToBottom ? share : 1f - share, 0.0001f);
    }
}
