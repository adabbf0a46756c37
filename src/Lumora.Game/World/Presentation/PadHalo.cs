namespace Lumora.World;

/// <summary>
/// A ring round a pad that opens out while the hero is in its reach. Seen from above, a hero on a pad covers it with his body,
/// and a player could not tell whether he stood on it or a step beside it, so he walked on past it or nudged about.
/// </summary>
internal sealed class PadHalo : Component
{
    private const float ClosedScale = 0.6f;
    private const float OpenTime = 0.2f;
    private const float CloseTime = 0.12f;

    [Serialized] internal required SceneObject _halo;

    /// <summary>
    /// The pad, whose triggers, its own and its children's, tell whether the hero is in reach; where it has none, those on the
    /// object that it lies on do, as a purchase point's own trigger does for the disc under its price.
    /// </summary>
    [Serialized] internal required SceneObject _reach;

    private List<IOccupiedTrigger> _triggers = [];

    /// <summary>Whether it shows, or is opening.</summary>
    public bool IsShown { get; private set; }

    protected override void OnStart()
    {
        _triggers = _reach.GetAllInChildren<IOccupiedTrigger>(includeInactive: true);
        if (_triggers.Count == 0 && _reach.Transform.Parent?.SceneObject is { } under)
            _triggers = under.GetAll<IOccupiedTrigger>();
        _halo.SetActive(false);
    }

    protected override void OnLateFrame()
    {
        var isOccupied = _triggers.Exists(trigger => trigger.IsOccupied);
        if (isOccupied == IsShown)
            return;

        IsShown = isOccupied;
        Tween.KillAll(this);
        var ring = _halo.Transform;
        if (isOccupied)
        {
            _halo.SetActive(true);
            ring.LocalScale = new Vector3(ClosedScale, 1f, ClosedScale);
            ring.TweenScale(Vector3.One, OpenTime).WithEase(Ease.OutBack).WithId(this);
        }
        else
        {
            ring.TweenScale(new Vector3(ClosedScale, 1f, ClosedScale), CloseTime).WithEase(Ease.InSine).WithId(this)
                .OnComplete(() => _halo.SetActive(false));
        }
    }

    protected override void OnDisable()
    {
        Tween.KillAll(this);
        (IsShown, _halo.Transform.LocalScale) = (false, Vector3.One);
        _halo.SetActive(false);
    }
}
