namespace Lumora.Hud;

/// <summary>Asks whether the player really wants the lesser of two saved games.</summary>
internal sealed class SaveSelectionWarningScreen : PopupScreen<SaveSelectionWarningScreen, object?, bool>
{
    [Serialized] internal required DadidButton _acceptButton;
    [Serialized] internal required DadidButton _declineButton;

    protected override void OnLoaded(object? parameters)
    {
        (Order, PlaneDistance) = (51, 390f);
        _acceptButton.OnClick += () => Close(true);
        _declineButton.OnClick += Dismiss;
        base.OnLoaded(parameters);
    }
}
