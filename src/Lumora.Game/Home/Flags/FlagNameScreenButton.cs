/*
 * Joins a floating button to the handler that opens the flag editor. Create takes a button from
 * the pool, and Initialize stores the handler and anchor before it passes the anchor to the base.
 * A click calls the handler held at that moment, or does nothing without one.
 */
namespace Lumora.Home;

/// <summary>Floats over the flag's walk-in point, and opens the flag editor.</summary>
internal sealed class FlagNameScreenButton : FloatingButton
{
    [Serialized] internal required DadidButton _button;
    [Serialized] internal Transform? _anchor;

    private FlagNameScreenHandler? _handler;

    public DadidButton Button => _button;

    public static FlagNameScreenButton Create(FlagNameScreenHandler handler, Transform anchor)
    {
        var button = FlagNameScreenButtonFactory.Instance.Create();
        button.Initialize(handler, anchor);
        return button;
    }

    public void Initialize(FlagNameScreenHandler handler, Transform anchor)
    {
        (_handler, _anchor) = (handler, anchor);
        Initialize(anchor);
    }

    protected override bool IsOfferedAtHero => true;

    protected override void OnCreate() => _button.OnClick += () => _handler?.ShowFlagNameScreen();
}
