namespace Lumora.Missions;

/// <summary>
/// A tip over the hero that its owner gives once, the first time it is called for: it stands for as long as it takes to read,
/// and goes as soon as what called for it has passed. An owner that lives as long as the level gives it once in a level.
/// </summary>
internal sealed class OneTimeTip(float seconds)
{
    private MessageInfo? _tip;
    private float _age;
    private bool _given;

    /// <summary>Each frame, whether it is called for; the key is asked for only as it is given.</summary>
    public void Update(bool calledFor, Func<string> key)
    {
        if (_tip is not null)
        {
            if (!calledFor || (_age += Time.Delta) >= seconds)
                Hide();
        }
        else if (calledFor && !_given)
        {
            (_given, _age) = (true, 0f);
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
