/*
 * Runs a feedback form that swaps between a request group and a response group, one visible at a
 * time. Send shows the response group, starts the spinner and awaits the support service; the
 * outcome then replaces the spinner text and Close leads back to the form. The feedback id is null
 * until a send succeeds, and it decides both the final status and whether it can be copied.
 */
namespace Zuzori;

/// <summary>Sends a tester's message to the support service and shows the feedback id to quote, with a spinner meanwhile.</summary>
internal sealed class SupportConsoleWindow : CustomConsoleWindow, IConsoleOpeningHandler
{
    public const string SpinnerCharacters = "/-\\|";

    private const float SpinnerPeriod = 0.2f;

    /// <summary>
    /// Optional hook that receives each request after the message is set and before it is sent, so
    /// it can adjust the request.
    /// </summary>
    private readonly Action<SendFeedbackRequest>? _configureFeedbackForSubmission;
    private readonly ConsoleVertictalLayout _requestGroup;
    private readonly StringInputField _message;
    private readonly ConsoleVertictalLayout _responseGroup;
    private readonly ConsoleText _status;
    private readonly ConsoleButton _copyIdButton;
    private readonly ConsoleButton _closeButton;
    private string? _feedbackId;
    private int _spinnerIndex;
    private Routine? _spinner;

    public SupportConsoleWindow(Action<SendFeedbackRequest>? configureFeedbackForSubmission) : base("Support")
    {
        _configureFeedbackForSubmission = configureFeedbackForSubmission;
        _requestGroup = this.AddVerticalLayout();
        _message = _requestGroup.AddStringInputField().SetFixedHeight(200f);
        _message.View.InputField.IsMultiline = true;
        _message.View.InputField.Label.Alignment = Alignment.UpperLeft;
        (_message.View.InputField.Placeholder as TextLabel)?.Alignment = Alignment.UpperLeft;
        // The click handler cannot await the task, so exceptions that escape SendAsync go to the
        // logger.
        _requestGroup.AddButton("Send").AddClickHandler(_ => SendAsync().ApplyExceptionLogger());

        _responseGroup = this.AddVerticalLayout();
        _status = _responseGroup.AddText("Status\n...").SetFixedHeight(200f).SetFlexibleWidth(1f)
            .SetTextAlignment(Alignment.MiddleCenter);
        var buttons = _responseGroup.AddHorizontalLayout();
        // Reads the field at click time, so it copies the id of the latest send.
        _copyIdButton = buttons.AddButton("Copy Id").AddClickHandler(_ => ConsoleUtils.Clipboard = _feedbackId ?? "");
        _closeButton = buttons.AddButton("Close").AddClickHandler(_ => ShowRequest());
        _responseGroup.Visible = false;
    }

    public string Status => _status.Text;

    public string? FeedbackId => _feedbackId;

    /// <summary>
    /// Readiness is checked at each opening, not once at construction.
    /// </summary>
    public void OnConsoleOpening() => Interactable = SupportService.Instance.IsReady;

    private async Task SendAsync()
    {
        (_requestGroup.Visible, _responseGroup.Visible) = (false, true);
        (_closeButton.Interactable, _copyIdButton.Interactable) = (false, false);
        // Cleared so that a failed send cannot show the id of an earlier one.
        _feedbackId = null;
        // Runs on the host's scene object, not on this window. Without a host there is no spinner,
        // but the send still goes ahead.
        _spinner ??= AppHost.Instance?.SceneObject.StartRoutine(SpinnerRoutine());

        var failure = "";
        try
        {
            using var request = SupportService.Instance.SendFeedbackRequest();
            // An empty or null message is left unset, and the request is sent all the same.
            if (_message.Value is { Length: > 0 } message)
                request.SetMessage(message);
            _configureFeedbackForSubmission?.Invoke(request);
            _feedbackId = (await request.SendAsync(GlobalCancellationTokenSource.GlobalToken)).Id;
        }
        catch (Exception exception)
        {
            // Catches failures from creating, configuring or sending the request, cancellation
            // included, so the lines below still run and Close becomes usable again.
            failure = exception.Message;
        }

        // Must come before the status is written, or the spinner's next step would overwrite the
        // result.
        StopSpinner();
        _closeButton.Interactable = true;
        if (_feedbackId is not null)
        {
            _status.Text = "Done!\nFeedback Id: " + _feedbackId;
            _copyIdButton.Interactable = true;
            // Emptied on success alone; after a failure the text remains for another try.
            _message.SetValue("");
        }
        else
        {
            _status.Text = "Failed!\n" + failure;
        }
    }

    private void ShowRequest() => (_responseGroup.Visible, _requestGroup.Visible) = (false, true);

    private void StopSpinner()
    {
        if (_spinner is not null)
            AppHost.Instance?.SceneObject.StopRoutine(_spinner);
        _spinner = null;
    }

    private IEnumerable<Wait> SpinnerRoutine()
    {
        // The index wraps at four characters: 0, 1, 2, 3, then 0. The loop has no end of its own,
        // so StopSpinner has to stop it.
        for (_spinnerIndex = 0; ; _spinnerIndex = (_spinnerIndex + 1) % SpinnerCharacters.Length)
        {
            _status.Text = "Sending\n" + SpinnerCharacters[_spinnerIndex];
            yield return Wait.RealSeconds(SpinnerPeriod);
        }
    }
}
