namespace Lumora.Resources;

/// <summary>A resource's icon and a count, which bounces when it changes.</summary>
internal class ResourceIndicator : TypedFactoryProduct<ResourceIndicatorType>
{
    private const float BounceScale = 1.3f;
    private const float BounceTime = 0.2f;

    [Serialized] internal ResourceType _resourceType = ResourceType.None;
    [Serialized] internal required Image _icon;

    /// <summary>None where another widget writes the number.</summary>
    [Serialized] internal TextLabel? _counter;

    [Serialized] internal bool _iconAutoUpdateEnabled = true;

    /// <summary>
    /// What swells as the count changes; none for the whole indicator. In a row or a column of counters it is the number,
    /// which swells inside its own plate: a whole counter swollen to 1.3 covered the one beside it.
    /// </summary>
    [Serialized] internal Transform? _bounced;

    /// <summary>
    /// 0 for a count, where room is short. A price that is paid with a button shows the button's digit: the formatter never
    /// rounds up, so 1700 with none would read 1K beside a button that charges 1.7K.
    /// </summary>
    [Serialized] internal int _fractionalDigits;

    private int _resourceCount;

    public ResourceType ResourceType
    {
        get => _resourceType;
        set
        {
            _resourceType = value;
            if (value != ResourceType.None && _iconAutoUpdateEnabled)
                _icon.Sprite = GameSettings.Instance.GetResourceIcon(value);
        }
    }

    public int Count
    {
        get => _resourceCount;
        set
        {
            if (value != _resourceCount)
                Bounce();
            Show(value);
            CountWasChanged();
        }
    }

    public BaseNumberFormatter Formatter => AANotationNumberFormatter.Default;

    /// <summary>Shows the value without a bounce.</summary>
    public void Init(ResourceType type, int value)
    {
        ResourceType = type;
        Show(value);
    }

    public virtual string GetCounterText() => Formatter.FormatNumber(_resourceCount, _fractionalDigits);

    protected virtual void CountWasChanged() { }

    protected void Show(int value)
    {
        _resourceCount = value;
        _counter?.Text = GetCounterText();
    }

    protected void Bounce()
    {
        if (Tween.IsTweening(this))
            return;

        Bounced.LocalScale = new Vector3(BounceScale);
        Bounced.TweenScale(1f, BounceTime).WithEase(Ease.OutQuint).WithId(this).Unscaled();
    }

    protected override void OnEnable() => Bounced.LocalScale = Vector3.One;

    protected override void OnDisable()
    {
        Tween.KillAll(this);
        Bounced.LocalScale = Vector3.One;
    }

    private Transform Bounced => _bounced ?? Transform;
}
