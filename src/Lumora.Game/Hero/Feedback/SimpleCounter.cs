namespace Lumora.Hero;

/// <summary>The number that floats up from a fighter. Its type tells the arena's template from the usual one.</summary>
internal sealed class SimpleCounter : TypedFactoryProduct<bool>
{
    private const float FadeTime = 0.2f;
    private const float RiseSpeed = 75f;

    [Serialized] internal required TextLabel _text;

    private Vector3 _position;
    private int _value;

    /// <summary>0 stands for a dodged hit.</summary>
    public int Value
    {
        get => _value;
        set
        {
            _value = value;
            _text.Text = value == 0 ? "dodge_key".Localized().ToUpperInvariant() : $"{(value > 0 ? "+" : "")}{value}";
        }
    }

    public static SimpleCounter Create(int count, Vector3 position, Color color)
    {
        var counter = SimpleCounterFactory.Instance.Create(Location.NullableInstance is { IsArena: true });
        (counter.Value, counter._position, counter._text.Color) = (count, position, color);
        counter.Transform.PlaceWorldToRectPoint(position);
        counter.StartRoutine(counter.ShowRoutine());
        return counter;
    }

    protected override void OnLateFrame() => Transform.PlaceWorldToRectPoint(_position);

    protected override void OnDisable() => _text.Color = _text.Color with { A = 0f };

    private IEnumerable<Wait> ShowRoutine()
    {
        _text.Transform.LocalPosition = Vector3.Zero;
        _text.Color = _text.Color with { A = 1f };
        yield return Wait.Frame;

        for (var t = 0f; t < 1f;)
        {
            t += Time.Delta;
            _text.Transform.LocalPosition = Vector3.Up * (RiseSpeed * t);
            yield return Wait.Frame;
        }

        _text.TweenAlpha(0f, FadeTime).WithId(this);
        DestroyWithDelay(FadeTime);
    }
}
