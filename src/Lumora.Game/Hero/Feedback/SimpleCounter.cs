namespace Lumora.Hero;

/// <summary>The number that floats up from a fighter. Its type tells the arena's template from the usual one.</summary>
internal sealed class SimpleCounter : TypedFactoryProduct<bool>
{
    private const float FadeTime = 0.2f;
    private const float RiseSpeed = 75f;

    /// <summary>In the canvas's units, between two numbers stacked one over the other: outlines reach past the letters.</summary>
    private const float StackGap = 6f;

    [Serialized] internal required TextLabel _text;

    private Vector3 _position;
    private int _value;
    private float _lift;
    private Vector2 _size;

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
        (counter._lift, counter._size) = (0f, new Vector2(counter._text.PreferredWidth, counter._text.PreferredHeight));
        counter._lift = counter.FreeLift();
        counter.StartRoutine(counter.ShowRoutine());
        return counter;
    }

    /// <summary>Where its letters lie in its parent now: the middle and the size.</summary>
    internal Rect Letters
    {
        get
        {
            var text = (UiRect)_text.Transform;
            var middle = Transform.LocalPosition.XY + text.LocalPosition.XY + text.Rect.Center;
            return new Rect(middle - _size / 2f, _size);
        }
    }

    /// <summary>
    /// How far over its place a new number starts, so as not to print over one that is still showing: blows that land in one
    /// instant on foes who stand together would otherwise read as one number, "-145-145". All of them rise alike, so one
    /// that starts clear of the others stays clear.
    /// </summary>
    private float FreeLift()
    {
        _text.Transform.LocalPosition = Vector3.Zero;
        var (letters, lift) = (Letters, 0f);
        var others = SimpleCounterFactory.Instance.ActiveProducts;
        for (var moved = true; moved;)
        {
            moved = false;
            for (var i = 0; i < others.Count; i++)
            {
                var other = others[i];
                if (other == this || other._text.Color.A <= 0f)
                    continue;

                var (mine, theirs) = (letters with { Y = letters.Y + lift }, other.Letters);
                var clear = theirs.Max.Y + StackGap - letters.Y;

                // Only ever higher, so the stacking ends: a lift to just over another may still touch it by a rounding.
                if (clear > lift && mine.X < theirs.Max.X && mine.Max.X > theirs.X && mine.Max.Y + StackGap > theirs.Y)
                    (lift, moved) = (clear, true);
            }
        }

        return lift;
    }

    protected override void OnLateFrame() => Transform.PlaceWorldToRectPoint(_position);

    protected override void OnDisable() => _text.Color = _text.Color with { A = 0f };

    private IEnumerable<Wait> ShowRoutine()
    {
        _text.Transform.LocalPosition = Vector3.Up * _lift;
        _text.Color = _text.Color with { A = 1f };
        yield return Wait.Frame;

        for (var t = 0f; t < 1f;)
        {
            t += Time.Delta;
            _text.Transform.LocalPosition = Vector3.Up * (_lift + RiseSpeed * t);
            yield return Wait.Frame;
        }

        _text.TweenAlpha(0f, FadeTime).WithId(this);
        DestroyWithDelay(FadeTime);
    }
}
