/*
 * Lets a plain object act as a widget by forwarding its rectangle, visibility and sizes to the one
 * view it is given. It keeps no state besides that view, so changes made through either are seen
 * by both.
 */
namespace Zuzori;

/// <summary>A widget that is a plain object owning one view, whose place, switch and sizes are the view's.</summary>
internal abstract class ViewWidget<TView>(TView view) : IConsoleWidget, ILayoutWidthApi, ILayoutHeightApi
    where TView : SizedWidgetView
{
    /// <summary>
    /// Set once at construction and never replaced; derived classes reach the view's own members
    /// through it.
    /// </summary>
    private protected readonly TView _view = view;

    public TView View => _view;

    public UiRect RectTransform => _view.RectTransform;

    public bool Visible { get => _view.Visible; set => _view.Visible = value; }

    public float MinWidth { get => _view.MinWidth; set => _view.MinWidth = value; }

    public float PreferredWidth { get => _view.PreferredWidth; set => _view.PreferredWidth = value; }

    public float FlexibleWidth { get => _view.FlexibleWidth; set => _view.FlexibleWidth = value; }

    public float MinHeight { get => _view.MinHeight; set => _view.MinHeight = value; }

    public float PreferredHeight { get => _view.PreferredHeight; set => _view.PreferredHeight = value; }

    public float FlexibleHeight { get => _view.FlexibleHeight; set => _view.FlexibleHeight = value; }
}
