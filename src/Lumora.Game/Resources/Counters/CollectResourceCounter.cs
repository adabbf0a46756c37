namespace Lumora.Resources;

/// <summary>The amount that rises over a collector when it takes a pickup.</summary>
internal sealed class CollectResourceCounter : FactoryProduct
{
    private const float Lift = 2f;
    private const float Rise = 75f;
    private const float OutlineShare = 0.2f;
    private const float RowHeight = 1.1f;

    [Serialized] internal required TextLabel _text;
    [Serialized] internal required UIIntTextValue _amountText;
    [Serialized] internal UiOutline[] _outline = [];

    private Vector3 _spawnPoint;

    public int Value { get => _amountText.Value; private set => _amountText.Value = value; }

    /// <summary>Still on its way up and readable; one that has faded or gone takes no more.</summary>
    public bool IsRising => this.Exists() && SceneObject.IsActive && _text.Alpha > 0.5f;

    public static CollectResourceCounter Create(ResourceCollector collector, int count = 0)
    {
        var popup = CollectResourceCounterFactory.Instance.Create();
        popup._spawnPoint =
            collector.Transform.Position + new Vector3(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), Rng.Range(-1f, 1f));
        popup._text.Color = Color.Lerp(Color.White, Palette.Instance.TextBeige, Rng.Value());
        popup.Value = count;
        popup.Place();
        popup.StartRoutine(popup.ShowRoutine());
        return popup;
    }

    /// <summary>An amount that others add to, straight above the collector in the given row, so that rows never cross.</summary>
    public static CollectResourceCounter CreateInRow(ResourceCollector collector, int count, int row)
    {
        var popup = Create(collector, count);
        popup._spawnPoint = collector.Transform.Position + Vector3.Up * (RowHeight * row);
        popup.Place();
        return popup;
    }

    /// <summary>Adds to the amount and starts its rise again, so that it stays while more arrives.</summary>
    public void AddCount(int count)
    {
        Value += count;
        StopAllRoutines();
        StartRoutine(ShowRoutine());
    }

    protected override void OnLateFrame() => Place();

    private void Place()
    {
        if (GameplayCamera.NullableInstance is { } camera && Transform.Parent is UiRect parent)
            Transform.LocalPosition = parent.LocalPointOver(_spawnPoint + Vector3.Up * Lift, camera.Camera).ToXY();
    }

    private IEnumerable<Wait> ShowRoutine()
    {
        yield return Wait.For(Gradually.Over(1f, t =>
        {
            _text.Transform.LocalPosition = Vector3.Up * Rise * t;
            _text.Alpha = 1f - MathF.Pow(2f, 10f * (t - 1f));
            foreach (var outline in _outline)
                outline.Color = outline.Color.SetA(OutlineShare * _text.Alpha);
        }));
        Destroy();
    }
}
