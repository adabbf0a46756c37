/*
 * Shows the number of tickets on a panel that takes input only once it has fully appeared.
 * OnLoaded starts it transparent and at zero scale, and enables it after ShowTime; the button, the
 * touch blocker and the back button then all lead to Close. Closing fades the panel and passes the
 * result to the base only after the same time.
 */
namespace Lumora.Offers;

/// <summary>Announces the day's tickets. They are given when it closes.</summary>
internal sealed class VipDailyRewardScreen : UIScreen<VipDailyRewardScreen, object?, object?>
{
    private const float ShowTime = 0.2f;

    [Serialized] internal required CanvasGroup _rootContent;
    [Serialized] internal required DadidButton _getButton;
    [Serialized] internal required DadidButton _touchBlocker;
    [Serialized] internal required TextLabel _ticketsText;

    public static VipDailyRewardScreen? Current => UIScreenLayout.FindScreen<VipDailyRewardScreen>();

    public override void OnBackButtonPressed(IBackButtonPressedEventArgs args)
    {
        // The key press is used up even while the panel is still appearing, so it reaches nothing
        // else.
        args.Suppress();
        if (_rootContent.Interactable)
            Close();
    }

    public void Close() => Close(null);

    public override void Close(object? result = null)
    {
        // Several controls lead here, and a second call would start a second fade and a second
        // base.Close.
        if (IsClosing)
            return;

        ClosingStarted();
        SetInteraction(false);
        _getButton.OnClick -= Close;
        (_rootCanvasGroup ?? _rootContent).HideCanvasGroup(0f, ShowTime);
        AfterShowTime(() => base.Close(result));
    }

    protected override void OnCreate()
    {
        _getButton.OnClick += Close;
        _touchBlocker.OnClick += Close;
    }

    protected override void OnLoaded(object? parameters)
    {
        _ticketsText.Text = $"x{GameSettings.Instance.VipDailyTickets}";
        SetInteraction(false);
        (_rootContent.Alpha, _rootContent.Transform.LocalScale) = (0f, Vector3.Zero);
        _rootContent.ShowCanvasGroup(0f, ShowTime);
        AfterShowTime(() =>
        {
            // Input and the base's loading step both wait for the end of the appearance.
            SetInteraction(true);
            base.OnLoaded(parameters);
        });
    }

    // The group's own sequence ends as its fade begins: a tap then took the gift from a panel still growing from nothing.
    private void AfterShowTime(Action step) =>
        Tween.Sequence().AppendInterval(ShowTime).AppendCallback(step).Unscaled().WithTarget(this);

    /// <summary>
    /// The back button reads _rootContent.Interactable, so this switch governs it too.
    /// </summary>
    private void SetInteraction(bool value)
    {
        _rootContent.Interactable = value;
        _getButton.Interactable = value;
        _touchBlocker.Interactable = value;
    }
}
