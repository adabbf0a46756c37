/*
 * Shows the box's fill through material values and plays its animator's triggers. OnFrame keeps
 * writing the world heights between which the fill runs, while Progress sets how far it has come
 * and SetFilled switches between the tint and white. PlayOpen stores two actions and fires a
 * trigger; DoOpenVfx and DoOpenCallback, called from the animation's events, each release one of
 * them.
 */
namespace Lumora.UI;

/// <summary>A gift's box, which its material fills. It shares its object with the animator, to hear its events.</summary>
internal sealed class GiftBox : Component
{
    public const string IdleTrigger = "Idle";
    public const string OpenTrigger = "Open";
    public const string OpenResultTrigger = "Open_Result";

    /// <summary>Half the box's width and depth, in its own units.</summary>
    public const float halfSize = 250f;

    [Serialized] internal required Renderer _renderer;
    [Serialized] internal required Animator _animator;
    [Serialized] internal Color _progressionTint = new(0.5f, 0.5f, 0.5f);
    [Serialized] internal float _topBound;
    [Serialized] internal float _bottomBound;
    private bool _isFilled;
    private Action? _openVfx;
    private Action? _openCallback;

    public float Progress { get; set => Values.Set("_FillState", field = value); }

    public float OverlayIntensity { get; set => Values.Set("_LerpValue", field = value); }

    public Color ProgressionTint
    {
        get => _progressionTint;
        set
        {
            _progressionTint = value;
            // Writes the colour again for the current state, so a new tint shows at once on an
            // unfilled box and waits on a filled one.
            SetFilled(_isFilled);
        }
    }

    private MaterialValues Values => _renderer.OwnMaterial.Values;

    public void SetFilled(bool isFilled)
    {
        _isFilled = isFilled;
        Values.Set("_FillColor", isFilled ? Color.White : _progressionTint);
    }

    public void PlayIdle()
    {
        SetFilled(true);
        _animator.SetTrigger(IdleTrigger);
    }

    /// <summary>
    /// The actions are stored before the trigger is set, so they are in place when the events
    /// arrive. They replace any that are still pending from an earlier call.
    /// </summary>
    public void PlayOpen(bool jumpOn, Action? openVfx, Action? openCallback)
    {
        (_openVfx, _openCallback) = (openVfx, openCallback);
        SetFilled(true);
        _animator.SetTrigger(jumpOn ? OpenResultTrigger : OpenTrigger);
    }

    public void DoOpenVfx() => CallOnce(ref _openVfx);

    public void DoOpenCallback() => CallOnce(ref _openCallback);

    protected override void OnCreate()
    {
        // The lid is a renderer of its own, and fills with the rest.
        foreach (var part in GetAllInChildren<MeshRenderer>().Where(part => part != _renderer))
            part.Material = _renderer.OwnMaterial;
        // Puts the tint into the material, which would otherwise keep its own fill colour until
        // the first SetFilled.
        SetFilled(false);
    }

    /// <summary>
    /// Repeated every frame because tweens scale the box and its parents may move, either of which
    /// shifts the heights. The two points are opposite corners, so a tilted parent widens the span.
    /// </summary>
    protected override void OnFrame() => Values
        .Set("_FillStart", WorldHeight(new Vector3(-halfSize, _bottomBound, -halfSize)))
        .Set("_FillEnd", WorldHeight(new Vector3(halfSize, _topBound, halfSize)));

    private static void CallOnce(ref Action? pending)
    {
        // The field is cleared before the call, so a repeated event does nothing and an action
        // that stores a new one does not have it wiped.
        var action = pending;
        pending = null;
        action?.Invoke();
    }

    private float WorldHeight(Vector3 offset)
    {
        // Applies the box's own scale and position but not its own rotation, then the parent's
        // full transform. With scale 1.5 and position 0, a bound of 100 lies at 150 in the
        // parent's space.
        var point = Transform.LocalPosition + Transform.LocalScale * offset;
        return (Transform.Parent?.TransformPoint(point) ?? point).Y;
    }
}
