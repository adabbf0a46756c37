namespace Lumora.Missions;

/// <summary>A walk-in point that shows at most one tip bubble while the hero stands in it.</summary>
internal class MessageInfoHandler : ResourceCollectorTrigger
{
    /// <summary>Without one the bubble floats over the hero.</summary>
    [Serialized] internal Transform? _anchor;
    [Serialized] internal bool _autoHideEnabled;
    [Serialized] internal float _autoHideTime = 1f;

    private MessageInfo? _message;

    public bool IsMessageShown => _message.Exists();

    /// <summary>The part of the HUD that the bubble tells of and stands over, where it has one in sight.</summary>
    protected virtual UiRect? OverHud => null;

    /// <summary>What the default bubble says; null for no tip just now.</summary>
    public virtual MessageInfoData? MessageInfoData() => new();

    /// <summary>Does nothing while this point's bubble is up.</summary>
    public virtual void ShowMessage(MessageInfoType type, MessageInfoData? messageInfoData = null)
    {
        if (IsMessageShown || (messageInfoData ?? MessageInfoData()) is not { } data)
            return;

        _message = OverHud is { } part ? MessageInfo.CreateOverHud(type, part, data) : MessageInfo.Create(type, _anchor, data);
        if (_autoHideEnabled)
            DismissAfter(_autoHideTime);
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

    /// <summary>A bubble that waited unseen for another over the hero stays for as long again: the time is there to read it.</summary>
    private void DismissAfter(float seconds) => Tween.After(seconds, () =>
    {
        if (_message.Exists() && _message.TakeTimeHeldBack() is > 0f and var owed)
            DismissAfter(owed);
        else
            Dismiss();
    }).WithId(this);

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
