/*
 * Turns an image of rays and makes two spots swell and shrink at random while the component is
 * enabled. OnEnable decides which of the two endless routines to start and puts the rays in front
 * or behind; OnDisable kills both through the fields that hold them. The routines run on unscaled
 * time and read the serialized values as they go, so a new speed or scale limit reaches a running
 * routine without a restart.
 */
namespace Lumora.UI;

/// <summary>Turning rays and two flickering spots of light, to stand behind a reward.</summary>
internal sealed class ShiningRaysController : Component
{
    [Serialized] internal required RaysImage _raysImage;
    [Serialized] internal required Image _backgroundSpot;
    [Serialized] internal required Image _foregroundSpot;
    [Serialized] internal float _spotMinScale = 0.95f;
    [Serialized] internal float _spotMaxScale = 1.05f;
    [Serialized] internal float _raysRotationSpeed = 30f;
    [Serialized] internal bool _raysOnTop;
    private Routine? _raysRoutine;
    private Routine? _bodyRoutine;

    public RaysImage RaysImage => _raysImage;

    public Color RaysColor { get => _raysImage.Color; set => _raysImage.Color = value; }

    public Color BackgroundSpotColor { get => _backgroundSpot.Color; set => _backgroundSpot.Color = value; }

    public Color ForegroundSpotColor { get => _foregroundSpot.Color; set => _foregroundSpot.Color = value; }

    public float SpotMinScale { get => _spotMinScale; set => _spotMinScale = value; }

    public float SpotMaxScale { get => _spotMaxScale; set => _spotMaxScale = value; }

    public float RaysRotationSpeed { get => _raysRotationSpeed; set => _raysRotationSpeed = value; }

    public void MoveRaysOnTop() => _raysImage.Transform.SetAsLastSibling();

    public void MoveRaysOnBack() => _raysImage.Transform.SetAsFirstSibling();

    protected override void OnEnable()
    {
        if (_raysRotationSpeed != 0f)
            _raysRoutine = StartRoutine(TurnRoutine());
        // Looked at only here: a spot switched on later does not start the flicker until the
        // component is enabled again.
        var hasSpot = _backgroundSpot.SceneObject.IsActiveSelf || _foregroundSpot.SceneObject.IsActiveSelf;
        if (_spotMinScale != 1f && _spotMaxScale != 1f && hasSpot)
            _bodyRoutine = StartRoutine(GlowRoutine());

        // Applied on each enabling, so an order set earlier through MoveRaysOnTop or
        // MoveRaysOnBack gives way to the serialized one.
        if (_raysOnTop)
            MoveRaysOnTop();
        else
            MoveRaysOnBack();
    }

    protected override void OnDisable()
    {
        this.TryKillRoutine(ref _raysRoutine);
        this.TryKillRoutine(ref _bodyRoutine);
    }

    private IEnumerable<Wait> TurnRoutine()
    {
        while (true)
        {
            // Scaled by the frame's length to keep the speed even: at 30, a frame of 0.02 s turns
            // the rays by 0.6.
            _raysImage.Transform.Rotate(new Vector3(0f, 0f, _raysRotationSpeed * Time.UnscaledDelta));
            yield return Wait.Frame;
        }
    }

    private IEnumerable<Wait> GlowRoutine()
    {
        var (back, front) = (_backgroundSpot.Transform, _foregroundSpot.Transform);
        while (true)
        {
            // Each leg starts from the scale the last one left, so the light does not jump between
            // legs. The back spot's X stands for both spots, which are written the same uniform
            // scale below.
            var (start, end, duration) = (back.LocalScale.X, Rng.Range(_spotMinScale, _spotMaxScale), Rng.Range(0.1f, 0.3f));
            for (var time = 0f; time < duration;)
            {
                time += Time.UnscaledDelta;
                back.LocalScale = front.LocalScale = new Vector3(MathX.Lerp(start, end, time / duration));
                yield return Wait.Frame;
            }
        }
    }
}
