namespace Lumora.AI;

/// <summary>Asks whether to leave a raid. The player must choose: the back button does nothing.</summary>
internal sealed class RaidExitWarningScreen : PopupScreen<RaidExitWarningScreen, object?, RaidExitWarningScreen.Result>
{
    [Serialized] internal required DadidButton _exitButton;
    [Serialized] internal required DadidButton _stayButton;

    public override void OnBackButtonPressed(IBackButtonPressedEventArgs args) => args.Suppress();

    protected override void OnCreate()
    {
        _stayButton.OnClick += () => Close(new Result(false));
        _exitButton.OnClick += () => Close(new Result(true));
    }

    protected override void Dismiss()
    {
    }

    internal readonly record struct Result(bool IsExited);
}
