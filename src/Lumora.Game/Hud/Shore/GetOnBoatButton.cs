/*
 * Hands a press on to the handler that Create was given. The click is attached once in OnCreate
 * and reads the handler at press time, so a later handler needs no new subscription.
 */
namespace Lumora.Hud;

/// <summary>Floats over a boat, and boards it.</summary>
internal sealed class GetOnBoatButton : FloatingButton
{
    [Serialized] internal required DadidButton _button;

    private GetOnBoatHandler? _handler;

    public static GetOnBoatButton Create(GetOnBoatHandler handler, Transform anchor)
    {
        var button = GetOnBoatButtonFactory.Instance.Create();
        button._handler = handler;
        button.Initialize(anchor);
        return button;
    }

    protected override bool IsOfferedAtHero => true;

    protected override void OnCreate() => _button.OnClick += () => _handler?.GetOnBoat();
}
