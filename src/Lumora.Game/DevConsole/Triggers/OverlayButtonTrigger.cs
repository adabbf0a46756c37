/*
 * Holds the overlay button's defaults and preference keys, and creates its view when bound. The
 * setters return the trigger for chaining. The view reads the defaults only in its Init, so
 * changing them after that moves or hides nothing.
 */
namespace Zuzori;

/// <summary>A button on the overlay that opens the console, which the tester can drag out of the way.</summary>
internal sealed class OverlayButtonTrigger : IDevConsoleTrigger
{
    public const string VisibleKey = "OverlayButtonTrigger.Visible";
    public const string PositionKey = "OverlayButtonTrigger.Position";

    public bool VisibleByDefault { get; private set; } = true;

    /// <summary>
    /// Measured from DefaultAnchor: with (1, 0), the parent's bottom right corner, this is 100
    /// units left of it and 100 up.
    /// </summary>
    public Vector2 DefaultPosition { get; private set; } = new(-100f, 100f);

    public Vector2 DefaultAnchor { get; private set; } = new(1f, 0f);

    /// <summary>The button, once bound.</summary>
    public OverlayButtonTriggerView? View { get; private set; }

    public OverlayButtonTrigger SetVisibleByDefault(bool visible)
    {
        VisibleByDefault = visible;
        return this;
    }

    public OverlayButtonTrigger SetDefaultPosition(Vector2 position, Vector2 anchor)
    {
        (DefaultPosition, DefaultAnchor) = (position, anchor);
        return this;
    }

    public OverlayButtonTrigger SetDefaultPosition(Vector2 position) => SetDefaultPosition(position, new Vector2(0.5f));

    public void BindToDevConsole(IDevConsoleDesigner designer, IDevConsole console)
    {
        var view = View = OverlayButtonTriggerView.Create();
        view.Clicked += console.Open;
        designer.Overlay.AddWidget(view);
        // Init needs the designer's dashboard for its toolbar toggle, so it runs as an initialize
        // action and not here.
        designer.AddInitializeAction(ready => view.Init(ready, this));
    }
}
