namespace Zuzori;

/// <summary>Tells the dashboard's pager when its content, the grid of pages, changes size.</summary>
internal sealed class ConsoleDashboardScrollContent : UiComponent
{
    [Serialized] internal required ConsoleDashboardScroll _scroll;

    protected override void OnEnable() => _scroll.UpdateGridDimensions();

    protected override void OnRectChanged() => _scroll.UpdateGridDimensions();
}
