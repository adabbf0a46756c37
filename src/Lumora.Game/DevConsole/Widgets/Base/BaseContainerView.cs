/*
 * Records each added widget and places its rectangle under the content rectangle, in the order of
 * the calls. One canvas group switches interaction.
 */
namespace Zuzori;

/// <summary>A widget view that holds other widgets under its content rectangle.</summary>
internal abstract class BaseContainerView : BaseWidgetView, IConsoleContainerWidget
{
    [Serialized] internal required UiRect _content;
    [Serialized] internal required CanvasGroup _canvasGroup;
    private readonly List<IConsoleWidget> _widgets = [];

    public IReadOnlyList<IConsoleWidget> Widgets => _widgets;

    public UiRect Content => _content;

    public bool Interactable { get => _canvasGroup.Interactable; set => _canvasGroup.Interactable = value; }

    public void AddWidget(IConsoleWidget widget)
    {
        _widgets.Add(widget);
        widget.RectTransform.SetParent(_content);
        // Set after the parent, so the widget ends at scale one relative to the content, whatever
        // it had before.
        widget.RectTransform.LocalScale = Vector3.One;
    }
}
