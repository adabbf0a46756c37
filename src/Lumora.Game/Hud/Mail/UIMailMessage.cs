/*
 * Passes each value straight to its widget, so the row keeps no copy of the message and its caller
 * sets every part.
 */
namespace Lumora.Hud;

/// <summary>A row of the mailbox.</summary>
internal sealed class UIMailMessage : Component
{
    [Serialized] internal required LocalizedTextModule _titleText;
    [Serialized] internal required TextLabel _dateText;
    [Serialized] internal required Image _messageIcon;
    [Serialized] internal required DadidButton _dadidButton;
    [Serialized] internal required SceneObject _fadeRect;

    public DadidButton DadidButton => _dadidButton;

    /// <summary>
    /// A null title is shown as empty text.
    /// </summary>
    public void SetTitle(string? text) => _titleText.SetCustomText(text ?? "");

    public void SetDate(string text) => _dateText.Text = text;

    public void SetMessageIcon(Sprite sprite) => _messageIcon.Sprite = sprite;

    /// <summary>
    /// The fade is switched on for a message that is not actual.
    /// </summary>
    public void SetIsActual(bool isActual) => _fadeRect.SetActive(!isActual);
}
