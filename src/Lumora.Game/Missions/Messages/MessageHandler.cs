namespace Lumora.Missions;

/// <summary>What a mission link or a purchase point has to say, in a bubble that stays until the player moves.</summary>
internal sealed class MessageHandler : Component
{
    [Serialized] internal string _text = "";
    [Serialized] internal Transform? _anchor;
    [Serialized] internal bool _isTaskOwner;

    public string Text => _text;
    public Transform? Anchor => _anchor;

    /// <summary>The text belongs to a mission step, so a purchase point does not show it by itself.</summary>
    public bool IsTaskOwner => _isTaskOwner;

    /// <param name="action">Runs when the bubble is dismissed, and never without a text.</param>
    public void ShowMassage(Action? action = null)
    {
        if (string.IsNullOrEmpty(_text))
            return;

        var (message, joystick) = (Message.Create(_anchor, _text), Joystick.Instance);
        joystick.Moved += Dismiss;

        void Dismiss()
        {
            joystick.Moved -= Dismiss;
            if (message.Exists())
                message.HideAndDestroy();
            action?.Invoke();
        }
    }
}
