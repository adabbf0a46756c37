namespace Lumora.Missions;

/// <summary>
/// A tip over the hero that its owner gives once, the first time it is called for: it stands for as long as it takes to read,
/// and goes as soon as what called for it has passed. An owner that lives as long as the level gives it once in a level,
/// unless it asks for it again once it has been called for a while longer since it went: a player who keeps at what the tip
/// warned of has plainly not taken it in.
/// </summary>
/// <param name="seconds">How long it stands.</param>
/// <param name="againAfter">Of being called for since it went, before it is given again; none gives it once.</param>
internal sealed class OneTimeTip(float seconds, float? againAfter = null)
{
    private MessageInfo? _tip;
    private float _age;
    private bool _given;
    private float _calledFor;

    public bool IsShown => _tip is not null;

    /// <summary>Each frame, whether it is called for; the key is asked for only as it is given.</summary>
    public void Update(bool calledFor, Func<string> key)
    {
        if (_tip is not null)
        {
            if (!calledFor || (_age += Time.Delta) >= seconds)
                Hide();
            return;
        }

        if (_given && calledFor && againAfter is { } wait && (_calledFor += Time.Delta) >= wait)
            _given = false;
        if (calledFor && !_given)
        {
            (_given, _age, _calledFor) = (true, 0f, 0f);
            _tip = MessageInfo.Create(MessageInfoType.Base, null, new MessageInfoData { DescriptionKey = key() });
        }
    }

    public void Hide()
    {
        if (_tip.OrNull() is { } tip)
            tip.HideAndDestroy();
        _tip = null;
    }
}
