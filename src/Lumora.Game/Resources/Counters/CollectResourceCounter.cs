namespace Lumora.Resources;

/// <summary>The amount that rises over a collector when it takes a pickup.</summary>
internal sealed class CollectResourceCounter : FactoryProduct
{
    private const float Lift = 2f;
    private const float Rise = 75f;
    private const float OutlineShare = 0.2f;

    /// <summary>In the canvas's units, from one row to the next: the letters' height, whatever the camera's distance.</summary>
    private const float RowHeight = 54f;
    private const float PopScale = 1.3f;
    private const float PopTime = 0.2f;

    [Serialized] internal required TextLabel _text;
    [Serialized] internal required UIIntTextValue _amountText;
    [Serialized] internal UiOutline[] _outline = [];

    private Vector3 _spawnPoint;
    private ResourceCollector? _collector;
    private ResourceType _type;
    private int _row;
    private float _age;
    private float _height;

    public int Value { get => _amountText.Value; private set => _amountText.Value = value; }

    /// <summary>Still on its way up and readable; one that has faded or gone takes no more.</summary>
    public bool IsRising => this.Exists() && SceneObject.IsActive && _text.Alpha > 0.5f;

    /// <summary>An amount at a random place over the collector.</summary>
    public static CollectResourceCounter Create(ResourceCollector collector, int count = 0)
    {
        var popup = CollectResourceCounterFactory.Instance.Create();
        popup._spawnPoint =
            collector.Transform.Position + new Vector3(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), Rng.Range(-1f, 1f));
        popup._text.Color = Color.Lerp(Color.White, Palette.Instance.TextBeige, Rng.Value());
        (popup._collector, popup._type, popup._row, popup.Value) = (collector, ResourceType.None, 0, count);
        (popup._age, popup._height) = (0f, 0f);
        popup.Place();
        popup.StartRoutine(popup.ShowRoutine());
        return popup;
    }

    /// <summary>
    /// An amount of one resource that later credits of it add to. The amounts rising over one collector at a time stand in rows
    /// one over the other, so that they never cross: the first at a random place when <paramref name="random"/>, else straight
    /// over him, and each other above the lowest in the lowest free row.
    /// </summary>
    public static CollectResourceCounter CreateInRow(
        ResourceCollector collector, ResourceType type, int count, IReadOnlyList<CollectResourceCounter> rising, bool random)
    {
        var popup = Create(collector, count);
        popup._type = type;
        if (rising.Count == 0)
        {
            if (!random)
                popup._spawnPoint = collector.Transform.Position;
        }
        else
        {
            var row = 0;
            while (rising.Any(other => other._row == row))
                row++;
            // Over the same point, and as high as the others have risen, so that the rows keep apart as they rise.
            var first = rising.MinBy(other => other._row)!;
            (popup._row, popup._spawnPoint, popup._height) = (row, first._spawnPoint, first._height);
        }

        popup.Place();
        return popup;
    }

    /// <summary>Where its letters lie now, in another rectangle's units: the middle of its text and the letters' size.</summary>
    public Rect LettersIn(Transform space)
    {
        var size = new Vector2(_text.PreferredWidth, _text.PreferredHeight);
        return new Rect(((UiRect)_text.Transform).GetRectIn(space).Center - size / 2f, size);
    }

    /// <summary>
    /// Whether an amount still on its way up lies in that part of the screen, in pixels, now or on the rest of its way: what
    /// floats over the hero keeps off it, or the "+1" of his first wood would rise unread behind the tip that explains it.
    /// </summary>
    public static bool Covers(Rect screen)
    {
        if (CollectResourceCounterFactory.NullableInstance is not { } factory)
            return false;

        // By index: this runs every frame, and an interface's enumerator would be garbage.
        var amounts = factory.ActiveProducts;
        for (var i = 0; i < amounts.Count; i++)
        {
            if (amounts[i].IsRising && amounts[i].WayOnScreen().Overlaps(screen))
                return true;
        }

        return false;
    }

    /// <summary>Its letters on the screen, in pixels, from where they stand to the height that they rise to.</summary>
    private Rect WayOnScreen()
    {
        var text = (UiRect)_text.Transform;
        var (area, units) = (text.ScreenRect, text.Rect.Size);
        var perUnit = units.Y > 0f ? area.Height / units.Y : 0f;
        var letters = new Vector2(_text.PreferredWidth, _text.PreferredHeight) * perUnit;
        var at = new Rect(area.Center - letters / 2f, letters);
        return at with { Height = at.Height + (Rise - _height) * perUnit };
    }

    /// <summary>Whether this is a rising amount over that collector, which the next credits of its resource add to.</summary>
    public bool IsRisingOver(ResourceCollector collector) => IsRising && _collector == collector;

    public ResourceType Type => _type;

    /// <summary>Adds to the amount with a pop, and gives it its whole time again, so that it stays while more arrives.</summary>
    public void AddCount(int count)
    {
        Value += count;
        _age = 0f;
        Tween.KillAll(this);
        _text.Transform.LocalScale = new Vector3(PopScale);
        _text.Transform.TweenScale(1f, PopTime).WithEase(Ease.OutQuint).WithId(this).Unscaled();
    }

    protected override void OnLateFrame() => Place();

    protected override void OnDisable()
    {
        Tween.KillAll(this);
        _text.Transform.LocalScale = Vector3.One;
        _collector = null;
    }

    private void Place()
    {
        if (GameplayCamera.NullableInstance is { } camera && Transform.Parent is UiRect parent)
            Transform.LocalPosition = parent.LocalPointOver(_spawnPoint + Vector3.Up * Lift, camera.Camera).ToXY();
    }

    // It rises to its height and fades over a second. An amount that grows keeps the height it reached, rather than
    // dropping back under the numbers over it, and starts its second again.
    private IEnumerable<Wait> ShowRoutine()
    {
        Show();
        while (_age < 1f)
        {
            yield return Wait.Frame;
            _age = MathF.Min(1f, _age + Time.Delta);
            _height = MathF.Min(Rise, _height + Rise * Time.Delta);
            Show();
        }

        Destroy();
    }

    private void Show()
    {
        _text.Transform.LocalPosition = Vector3.Up * (RowHeight * _row + _height);
        _text.Alpha = 1f - MathF.Pow(2f, 10f * (_age - 1f));
        foreach (var outline in _outline)
            outline.Color = outline.Color.SetA(OutlineShare * _text.Alpha);
    }
}
