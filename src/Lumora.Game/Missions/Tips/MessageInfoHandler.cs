namespace Lumora.Missions;

/// <summary>A walk-in point that shows at most one tip bubble while the hero stands in it.</summary>
internal class MessageInfoHandler : ResourceCollectorTrigger
{
    /// <summary>Without one the bubble floats over the hero.</summary>
    [Serialized] internal Transform? _anchor;
    [Serialized] internal bool _autoHideEnabled;
    [Serialized] internal float _autoHideTime = 1f;

    /// <summary>So long a bubble that a tap asked for stays, unless the hero has come to stand in the point meanwhile.</summary>
    private const float TapAnswerSeconds = 3.5f;

    private MessageInfo? _message;
    private bool _answersTap;

    public bool IsMessageShown => _message.Exists();

    /// <summary>Whether a tap on its ground, from afar, is answered as the hero's coming in is.</summary>
    protected virtual bool AnswersTaps => false;

    /// <summary>What the default bubble says; null for no tip just now.</summary>
    public virtual MessageInfoData? MessageInfoData() => new();

    /// <summary>Does nothing while this point's bubble is up.</summary>
    public virtual void ShowMessage(MessageInfoType type, MessageInfoData? messageInfoData = null)
    {
        if (IsMessageShown || (messageInfoData ?? MessageInfoData()) is not { } data)
            return;

        // Asked for from afar, it points at the place rather than at the hero.
        _message = MessageInfo.Create(type, _answersTap ? _anchor ?? Transform : _anchor, data);
        if (_answersTap)
            Tween.After(TapAnswerSeconds, () =>
            {
                if (Targets.Count == 0)
                    Dismiss();
            }).WithId(this);
        else if (_autoHideEnabled)
            Tween.After(_autoHideTime, Dismiss).WithId(this);
    }

    /// <summary>
    /// A tap on its ground asks what the hero would be told there: the same bubble, over this place, for a while.
    /// </summary>
    /// <returns>Whether it has a bubble up now.</returns>
    public bool AnswerTap(ResourceCollector hero)
    {
        if (!AnswersTaps || !IsActiveAndEnabled)
            return false;

        if (!IsMessageShown)
        {
            _answersTap = true;
            try
            {
                OnBeginInteraction(hero);
            }
            finally
            {
                _answersTap = false;
            }
        }

        return IsMessageShown;
    }

    /// <summary>Changes what the bubble that is up says, and keeps it up for as long as it was to stay.</summary>
    protected void RetellMessage(MessageInfoData data)
    {
        if (_message.Exists())
            _message.Retell(data);
    }

    public void HideMessage()
    {
        if (!IsMessageShown)
            return;

        Tween.KillAll(this);
        Dismiss();
    }

    protected override void OnBeginInteraction(ResourceCollector collector) => ShowMessage(MessageInfoType.Base);

    protected override void OnEndInteraction(ResourceCollector collector) => HideMessage();

    // A point switched off with the hero in it, as a purchase point is once it is paid, hears no end of the interaction.
    protected override void OnDisable()
    {
        base.OnDisable();
        HideMessage();
    }

    private void Dismiss()
    {
        if (_message.Exists())
        {
            Tween.KillAll(_message);
            _message.HideAndDestroy();
        }

        _message = null;
    }
}
