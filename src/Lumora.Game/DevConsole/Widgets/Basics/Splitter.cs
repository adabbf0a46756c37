namespace Zuzori;

/// <summary>A line between widgets, across a column or down a row.</summary>
internal sealed class Splitter : IConsoleWidget
{
    private readonly SplitterView _view;

    public Splitter(LayoutOrientation orientation)
    {
        _view = SplitterView.Create();
        _view.SetOrientation(orientation);
    }

    public UiRect RectTransform => _view.RectTransform;

    public bool Visible { get => _view.Visible; set => _view.Visible = value; }

    public LayoutOrientation Orientation => _view.Orientation;
}
