namespace Lumora.Hero;

/// <summary>The number that floats up from a fighter or a plate. Its type tells the arena's template from the other.</summary>
internal sealed class SimpleCounter : TypedFactoryProduct<bool>
{
    private const float FadeTime = 0.2f;
    private const float RiseSpeed = 75f;

    /// <summary>In the canvas's units, between two numbers stacked one over the other: outlines reach past the letters.</summary>
    private const float StackGap = 6f;

    /// <summary>In the canvas's units, between two numbers side by side, so that they read as two past their outlines.</summary>
    private const float AsideGap = 32f;

    /// <summary>How much a unit's step aside counts against a unit's lift, when a number looks for a free start.</summary>
    private const float AsideCost = 0.6f;

    /// <summary>The same for the hero's own numbers, which had rather stand beside his bar than over his head.</summary>
    private const float HeroAsideCost = 0.2f;

    /// <summary>In the canvas's units: further aside, a number no longer reads as its fighter's.</summary>
    private const float MaxAside = 360f;


    [Serialized] internal required TextLabel _text;

    private Vector3 _position;
    private int _value;
    private Vector2 _shift;
    private Vector2 _size;

    // Kept between uses, so that finding a place makes no garbage in a fight.
    private readonly List<Rect> _rising = [];
    private readonly List<Rect> _still = [];
    private readonly List<float> _asides = [];
    private readonly List<UiRect> _markers = [];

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

    /// <param name="overHero">A number of the hero's own, which stands beside his bar rather than on it.</param>
    public static SimpleCounter Create(int count, Vector3 position, Color color, bool overHero = false)
    {
        var counter = Take();
        counter.Value = count;
        return counter.Show(position, color, overHero);
    }

    /// <summary>A count of a whole, such as "1/2", rather than an amount.</summary>
    public static SimpleCounter Create(string text, Vector3 position, Color color)
    {
        var counter = Take();
        counter._text.Text = text;
        return counter.Show(position, color, overHero: false);
    }

    private static SimpleCounter Take() => SimpleCounterFactory.Instance.Create(Location.NullableInstance is { IsArena: true });

    /// <summary>Once its words are written, since where it starts depends on their size.</summary>
    private SimpleCounter Show(Vector3 position, Color color, bool overHero)
    {
        (_position, _text.Color) = (position, color);
        Transform.PlaceWorldToRectPoint(position);
        _size = new Vector2(_text.PreferredWidth, _text.PreferredHeight);
        _shift = FreeShift(overHero);
        StartRoutine(ShowRoutine());
        return this;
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
    /// How far aside and how far over its place a new number starts, so as not to print over one that is still showing, nor
    /// to rise over the hero and his bar, through a foe's bar or through the amounts that his pickups raise over him: blows
    /// that land in one instant on foes who stand together would otherwise read as one number, "-145-145", and a fight round
    /// the hero would bury him and his health under them. It takes the nearest free start, counting a step aside a little
    /// cheaper than one up, and steps away from the hero, or for his own numbers to the left of his bar. All numbers rise
    /// alike, so one that starts clear of the others stays clear.
    /// </summary>
    private Vector2 FreeShift(bool overHero)
    {
        _text.Transform.LocalPosition = Vector3.Zero;
        var letters = Letters;
        _rising.Clear();
        _still.Clear();
        var others = SimpleCounterFactory.Instance.ActiveProducts;
        for (var i = 0; i < others.Count; i++)
        {
            if (others[i] != this && others[i]._text.Color.A > 0f)
                AddNear(_rising, others[i].Letters, letters);
        }

        var hero = HeroColumn();
        if (hero is { } column)
            AddNear(_still, column, letters);
        // Nor through the bars over the foes' heads: a number over a small foe's bar hid how much of it was left.
        if (Transform.Parent is { } space && HealthBarFactory.NullableInstance is { } bars)
        {
            var shown = bars.ActiveProducts;
            for (var i = 0; i < shown.Count; i++)
            {
                if (shown[i] is HealthBar { SceneObject.IsActive: true } bar)
                    AddNear(_still, ((UiRect)bar.Transform).GetRectIn(space), letters);
            }
        }

        // Nor through the markers over foes in the dim of a room: a foe's numbers rose into his marker, and neither read.
        if (Transform.Parent is { } room)
        {
            _markers.Clear();
            EnemyEdgeMarkers.CollectShown(_markers);
            foreach (var marker in _markers)
                AddNear(_still, marker.GetRectIn(room), letters);
        }

        if (Transform.Parent is { } parent && CollectResourceCounterFactory.NullableInstance is { } pickups)
        {
            var amounts = pickups.ActiveProducts;
            for (var i = 0; i < amounts.Count; i++)
            {
                if (amounts[i].IsRising)
                    AddNear(_rising, amounts[i].LettersIn(parent), letters);
            }
        }

        // The side it would rather step to: away from the hero, or for his own numbers to the left.
        var away = hero is { } middle && !overHero && letters.Center.X > middle.Center.X ? 1f : -1f;
        _asides.Clear();
        _asides.Add(0f);
        AddAsides(_rising, letters);
        AddAsides(_still, letters);
        var (best, cost) = (Vector2.Zero, float.MaxValue);
        foreach (var aside in _asides)
        {
            if (MathF.Abs(aside) > MaxAside)
                continue;

            var lift = FreeLift(letters with { X = letters.X + aside });
            var price = lift + (overHero ? HeroAsideCost : AsideCost) * MathF.Abs(aside) + (aside * away < 0f ? 1f : 0f);
            if (price < cost)
                (best, cost) = (new Vector2(aside, lift), price);
        }

        return best;
    }

    /// <summary>
    /// Only what it may meet counts: what lies beyond its farthest step aside, or wholly below it, which it never goes down
    /// to, leaves it alone; so a fight of a hundred foes weighs no more than the crowd about one.
    /// </summary>
    private static void AddNear(List<Rect> near, Rect other, Rect letters)
    {
        var reach = MaxAside + letters.Width;
        if (other.Max.X > letters.X - reach && other.X < letters.Max.X + reach && other.Max.Y + StackGap > letters.Y)
            near.Add(other);
    }

    /// <summary>The steps aside that put the letters just clear of one of the others, on either side.</summary>
    private void AddAsides(List<Rect> others, Rect letters)
    {
        foreach (var other in others)
        {
            _asides.Add(other.Max.X + AsideGap - letters.X);
            _asides.Add(other.X - AsideGap - letters.Max.X);
        }
    }

    /// <summary>How far up the letters start clear of the rising numbers, and rise clear of what stays put.</summary>
    private float FreeLift(Rect letters)
    {
        var lift = 0f;
        for (var moved = true; moved;)
        {
            moved = false;
            var mine = letters with { Y = letters.Y + lift };
            foreach (var theirs in _rising)
            {
                var clear = theirs.Max.Y + StackGap - letters.Y;
                // Only ever higher, so the stacking ends: a lift to just over another may still touch it by a rounding.
                if (clear > lift && Across(mine, theirs) && mine.Max.Y + StackGap > theirs.Y)
                    (lift, moved) = (clear, true);
            }

            foreach (var theirs in _still)
            {
                var clear = theirs.Max.Y + StackGap - letters.Y;
                if (clear > lift && Across(mine, theirs) && mine.Max.Y + RiseSpeed + StackGap > theirs.Y)
                    (lift, moved) = (clear, true);
            }
        }

        return lift;

        // Side by side they keep a gap as well, a hair less than the steps aside leave, so that those count as clear.
        static bool Across(Rect mine, Rect theirs) =>
            mine.X < theirs.Max.X + AsideGap - 1f && mine.Max.X + AsideGap - 1f > theirs.X;
    }

    /// <summary>The hero and his health bar over him, in this number's parent, while the bar shows.</summary>
    private Rect? HeroColumn()
    {
        if (Location.NullableInstance?.PlayerCharacter.OrNull() is not { } hero || Transform.Parent is not UiRect parent
            || hero.Health._healthController.HealthBar is not { } bar || !bar.SceneObject.IsActive
            || bar.Transform is not UiRect barRect || !Helpers.WorldToScreenPoint(hero.Transform.Position, parent, out var feet))
            return null;

        var over = barRect.GetRectIn(parent);
        if (!parent.Rect.Overlaps(over))
            return null;
        var bottom = MathF.Min(feet.Y, over.Y);
        return new Rect(new Vector2(over.X, bottom), new Vector2(over.Width, over.Max.Y - bottom));
    }

    protected override void OnLateFrame() => Transform.PlaceWorldToRectPoint(_position);

    protected override void OnDisable() => _text.Color = _text.Color with { A = 0f };

    private IEnumerable<Wait> ShowRoutine()
    {
        _text.Transform.LocalPosition = _shift.ToXY();
        _text.Color = _text.Color with { A = 1f };
        yield return Wait.Frame;

        for (var t = 0f; t < 1f;)
        {
            t += Time.Delta;
            _text.Transform.LocalPosition = (_shift + Vector2.UnitY * RiseSpeed * t).ToXY();
            yield return Wait.Frame;
        }

        _text.TweenAlpha(0f, FadeTime).WithId(this);
        DestroyWithDelay(FadeTime);
    }
}
