namespace Lumora.UI;

/// <summary>
/// Asks the player to confirm a step that cannot be taken back, such as spending real money. It answers true only for the
/// accepting button; the other one, the back button and the shade answer false.
/// </summary>
internal sealed class ConfirmScreen : PopupScreen<ConfirmScreen, ConfirmScreen.Question, bool>
{
    [Serialized] internal required LocalizedTextModule _title;
    [Serialized] internal required LocalizedTextModule _text;
    [Serialized] internal required LocalizedTextModule _acceptCaption;
    [Serialized] internal required DadidButton _acceptButton;
    [Serialized] internal required DadidButton _declineButton;
    [Serialized] internal required Button _touchBlocker;

    protected override void OnLoaded(Question question)
    {
        _title.SetKey(question.TitleKey, forceUpdateView: true);
        _text.SetArguments([.. question.Arguments]);
        _text.SetKey(question.TextKey, forceUpdateView: true);
        _acceptCaption.SetKey(question.AcceptKey, forceUpdateView: true);
        _acceptButton.OnClick += () =>
        {
            if (TakesInput)
                Close(true);
        };
        _declineButton.OnClick += Dismiss;
        DismissOn(_touchBlocker);
        base.OnLoaded(question);
    }

    /// <param name="Arguments">Localised texts that fill the text's gaps, such as a product's name.</param>
    internal sealed record Question(string TitleKey, string TextKey, string AcceptKey, params IReadOnlyList<string> Arguments);
}
