/*
 * Runs two endless routines from OnEnable: TurnRays spins the rays at a steady speed and Beat
 * scales the background between random sizes. Both read their settings as they go, so values set
 * through the properties take effect without a restart, the scale limits from the next beat on.
 */
namespace Lumora.Offers;

/// <summary>Turning rays and a beating glow behind a card that the store wants noticed. It moves on real time.</summary>
internal sealed class StoreScreenItemShine : Component
{
    [Serialized] internal required Image _rays;
    [Serialized] internal required Image _bodyBackground;
    [Serialized] internal required Image _bodyForeground;
    [Serialized] internal float _bodyMinScale = 0.95f;
    [Serialized] internal float _bodyMaxScale = 1.05f;
    [Serialized] internal float _raysRotationSpeed = 30f; // degrees a second
    [Serialized] internal bool _raysOnTop;

    public Color RaysColor { get => _rays.Color; set => _rays.Color = value; }
    public Color BodyBackgroundColor { get => _bodyBackground.Color; set => _bodyBackground.Color = value; }
    public Color BodyForegroundColor { get => _bodyForeground.Color; set => _bodyForeground.Color = value; }
    public Sprite? RaysSprite { get => _rays.Sprite; set => _rays.Sprite = value; }
    public float BodyMinScale { get => _bodyMinScale; set => _bodyMinScale = value; }
    public float BodyMaxScale { get => _bodyMaxScale; set => _bodyMaxScale = value; }
    public float RaysRotationSpeed { get => _raysRotationSpeed; set => _raysRotationSpeed = value; }

    public void MoveRaysOnTop() => _rays.Transform.SetAsLastSibling();

    public void MoveRaysOnBack() => _rays.Transform.SetAsFirstSibling();

    protected override void OnEnable()
    {
        if (_raysOnTop)
            MoveRaysOnTop();
        else
            MoveRaysOnBack();
        StartRoutine(TurnRays());
        StartRoutine(Beat());
    }

    private IEnumerable<Wait> TurnRays()
    {
        while (true)
        {
            _rays.Transform.LocalEulerAngles += new Vector3(0f, 0f, _raysRotationSpeed * Time.UnscaledDelta);
            yield return Wait.Frame;
        }
    }

    private IEnumerable<Wait> Beat()
    {
        var body = _bodyBackground.Transform;
        while (true)
        {
            // Starting from the present scale makes each beat carry on where the last one ended,
            // without a jump.
            var (from, to) = (body.LocalScale, new Vector3(Rng.Range(_bodyMinScale, _bodyMaxScale)));
            // With at least 0.1 here, the division by time holds and the inner loop yields at
            // least once a beat; without a yield the outer loop would never give up the frame.
            var time = Rng.Range(0.1f, 0.3f);
            for (var t = 0f; t < time; t += Time.UnscaledDelta)
            {
                body.LocalScale = Vector3.Lerp(from, to, t / time);
                yield return Wait.Frame;
            }

            // The last step in the loop falls short of the target, for example at t / time = 0.96,
            // so the scale is set to it exactly.
            body.LocalScale = to;
        }
    }
}
