namespace Lumora.Hero;

/// <summary>
/// The number that floats up from a fighter. Its type tells the arena's template from the usual one. A number that would
/// cover another that is still as low rises beside it instead, so that a flurry of hits stays readable.
/// </summary>
internal sealed class SimpleCounter : TypedFactoryProduct<bool>
{
    private const float FadeTime = 0.2f;
    private const float RiseSpeed = 75f;

    /// <summary>How many places on each side a number tries, in steps of half its font size.</summary>
    private const int Places = 24;

    [Serialized] internal required TextLabel _text;

    private Vector3 _position;
    private int _value;
    private float _shift;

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
        counter._shift = counter.FreeShift();
        counter._text.Transform.LocalPosition = Vector3.Right * counter._shift;
        counter.StartRoutine(counter.ShowRoutine());
        return counter;
    }

    protected override void OnLateFrame() => Transform.PlaceWorldToRectPoint(_position);

    protected override void OnDisable() => _text.Color = _text.Color with { A = 0f };

    /// <summary>
    /// The sideways offset nearest the middle, tried right and left by turns, where the text covers none of the numbers on
    /// the screen that are still within a line of its height.
    /// </summary>
    private float FreeShift()
    {
        var (at, width, line) = (Transform.LocalPosition, _text.PreferredWidth, _text.FontSize);
        var near = SimpleCounterFactory.Instance.ActiveProducts
            .Where(other => other != this)
            .Select(other =>
                (At: other.Transform.LocalPosition + other._text.Transform.LocalPosition, other._text.PreferredWidth))
            .Where(other => MathF.Abs(other.At.Y - at.Y) < line).ToList();
        var shift = 0f;
        for (var i = 0; i <= 2 * Places; i++)
        {
            shift = (i + 1) / 2 * line * 0.5f * (i % 2 == 1 ? 1f : -1f);
            var x = at.X + shift;
            if (!near.Exists(other => MathF.Abs(other.At.X - x) < (width + other.PreferredWidth) / 2f + line * 0.3f))
                return shift;
        }

        return shift;
    }

    private IEnumerable<Wait> ShowRoutine()
    {
        _text.Color = _text.Color with { A = 1f };
        yield return Wait.Frame;

        for (var t = 0f; t < 1f;)
        {
            t += Time.Delta;
            _text.Transform.LocalPosition = new Vector3(_shift, RiseSpeed * t, 0f);
            yield return Wait.Frame;
        }

        _text.TweenAlpha(0f, FadeTime).WithId(this);
        DestroyWithDelay(FadeTime);
    }
}
