/*
 * Fills a scroll view with balloons cloned from a template. PostMessage sets up a balloon's
 * content and side, lays it out, fits its text if needed, and then scrolls. The layout is rebuilt
 * by hand because the fitting and the scrolling both read sizes straight away.
 */
namespace Lumora.Missions;

/// <summary>A scrolling list of speech balloons.</summary>
internal sealed class ChatLog : Component
{
    [Serialized] internal required ChatMessage _messageTemplate;
    [Serialized] internal required ScrollView _scrollRect;
    [Serialized] internal required UiRect _content;
    [Serialized] internal required UiRect _viewport;
    [Serialized] internal Color _leftMessageBackgroundColor = Color.White;
    [Serialized] internal Color _leftMessageTextColor = Color.Black;
    [Serialized] internal Color _rightMessageBackgroundColor = Color.White;
    [Serialized] internal Color _rightMessageTextColor = Color.Black;

    public void PostMessage(string message, AINPCType npcType, ChatOrientation orientation, bool animate)
    {
        var balloon = _messageTemplate.Clone(_content);
        (balloon.Icon, balloon.Text, balloon.MessageOrientation) =
            (GameSettings.Instance.GetNPCSprite(npcType), message, orientation);
        // Hidden before the layout work and shown after it, so the balloon appears at its final
        // size.
        if (animate)
            balloon.PreShow();

        var isLeft = orientation == ChatOrientation.Left;
        balloon.SetBackgroundColor(isLeft ? _leftMessageBackgroundColor : _rightMessageBackgroundColor);
        balloon.TextColor = isLeft ? _leftMessageTextColor : _rightMessageTextColor;
        UiLayout.Rebuild(balloon.UiRect);
        // Only a text with its own line breaks is shrunk to keep them; others wrap at the normal
        // size. FitText reads the label's width, so the whole list is laid out first.
        if (message.Contains('\n'))
        {
            UiLayout.Rebuild(_content);
            balloon.FitText();
        }

        if (animate)
            balloon.Show();
        DoAutoscroll();
    }

    public void Clear() => _content.GetAllInChildren<ChatMessage>().ForEach(balloon => balloon.SceneObject.Destroy());

    /// <summary>A short dialogue starts at the top, and a long one shows its newest balloon.</summary>
    public void DoAutoscroll()
    {
        _scrollRect.StopMovement();
        UiLayout.Rebuild(_content);
        // With a viewport of 600, a content of 400 gives 0 and stays at the top, while a content
        // of 900 gives -300, which brings its end into view.
        _content.PlaceFromStart(Axis.Vertical, MathF.Min(0f, _viewport.Height - _content.Height), _content.Height);
    }
}
