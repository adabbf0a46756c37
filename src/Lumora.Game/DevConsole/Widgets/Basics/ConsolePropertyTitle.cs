/*
 * Wraps a text view as a row's title, with fixed starting widths and upper left alignment.
 */
namespace Zuzori;

/// <summary>The title at the left of a property row.</summary>
internal sealed class ConsolePropertyTitle : IConsoleWidget
{
    /// <summary>
    /// The preferred width; the title may shrink to its minimum of 200, and -1 leaves its flexible
    /// width unset.
    /// </summary>
    public const float DefaultWidth = 420f;

    private readonly ConsoleText _view;

    public ConsolePropertyTitle(string title)
    {
        _view = ConsoleText.Create();
        _view.Text = title;
        (_view.MinWidth, _view.PreferredWidth, _view.FlexibleWidth) = (200f, DefaultWidth, -1f);
        _view.TextAlignment = Alignment.UpperLeft;
    }

    public UiRect RectTransform => _view.RectTransform;

    public bool Visible { get => _view.Visible; set => _view.Visible = value; }

    public bool Enabled { get => _view.TextEnabled; set => _view.TextEnabled = value; }

    public string Text => _view.Text;
}
