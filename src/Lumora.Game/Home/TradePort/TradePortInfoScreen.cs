namespace Lumora.Home;

/// <summary>Tells how the trade port works. The port shows it once by itself, after the first ship comes in.</summary>
internal sealed class TradePortInfoScreen : PopupScreen<TradePortInfoScreen>
{
    [Serialized] internal required DadidButton _nextButton;

    public static TradePortInfoScreen? Current => UIScreenLayout.FindScreen<TradePortInfoScreen>();

    protected override void OnCreate() => _nextButton.OnClick += () =>
    {
        if (TakesInput)
            Close();
    };
}
