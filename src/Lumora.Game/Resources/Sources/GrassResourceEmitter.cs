/*
 * Shows a crop's health as the height of its grass, through property overrides on the renderer.
 * UpdateViewCoroutine replaces the base one and chooses between growing and cutting by comparing
 * the health's height with the one last shown. The base routine still handles the parts, but this
 * class reports the drops itself, once a hit.
 */
namespace Lumora.Resources;

/// <summary>A crop that is mown lower at each hit, and bends away from the blade.</summary>
internal sealed class GrassResourceEmitter : ResourceEmitter
{
    public const float DefaultGrassHeight = 2.1f;
    public const string HeightProperty = "_GrassHeight";
    public const string BendProperty = "_GrainAgentDirection";

    private const float GrowTime = 1.5f;
    private const float PartsDelay = 0.5f;
    private const float BendTime = 0.25f;

    [Serialized] internal required MeshRenderer _meshRenderer;

    /// <summary>Either stands in full or is cut to the ground.</summary>
    [Serialized] internal bool _oneStepHeight;

    [Serialized] internal bool _partBasedHealth;

    private float _height = 1f;

    public override float InitialHealth => _partBasedHealth ? base.InitialHealth : DefaultHealth;

    public float Height
    {
        get => _height;
        set => _meshRenderer.Overrides.Set(HeightProperty, _height = value);
    }

    /// <summary>
    /// Half of 100 health gives 50 * 2.1 / 100 = 1.05.
    /// </summary>
    private float HeightByHealth => Health * DefaultGrassHeight / InitialHealth;

    protected override void Initialize()
    {
        SetBend(Vector3.Zero);
        Height = HeightByHealth;
        base.Initialize();
    }

    protected override IEnumerable<Wait> UpdateViewCoroutine(
        ResourceCollector? collector, float delay, Action<Vector3, Vector3>? broken, Action? updated)
    {
        _busy = true;
        yield return Wait.Seconds(delay);

        var height = HeightByHealth;
        // With one step, 40 health still shows 2.1, though height itself is 0.84.
        var shown = !_oneStepHeight ? height : Health > 0f ? DefaultGrassHeight : 0f;

        // A hit always cuts, also while the grass is still shooting up after a load.
        Tween.KillAll(_meshRenderer);
        // Growth needs both a greater height and no drop callback, which marks a view change that
        // is not a hit.
        if (height > _height && broken is null)
        {
            SetBend(Vector3.Zero);
            // Brings the parts back half a second into the growth. It also clears _busy then, so
            // the crop can be hit while it is still rising.
            StartRoutine(base.UpdateViewCoroutine(collector, PartsDelay, null, null));
            yield return Tween.To(() => Height, value => Height = value, shown, GrowTime).WithEase(Ease.OutExpo)
                .WithTarget(_meshRenderer);
        }
        else
        {
            // Gets no callbacks, as both are called below: drops then come once a hit, however
            // many parts broke, and updated does not run twice.
            yield return Wait.For(base.UpdateViewCoroutine(collector, 0f, null, null));
            if (collector.Exists())
                StartRoutine(BendRoutine(Transform.InverseTransformDirection(collector.Transform.Forward)));
            else
                SetBend(Vector3.Zero);

            broken?.Invoke(Transform.Position + Vector3.Up * height, Transform.Position);
            Height = shown;
        }

        updated?.Invoke();
        _busy = false;
    }

    /// <summary>
    /// Crops skip the golden roll, so their drops keep the default look.
    /// </summary>
    protected override void Revived(ResourceCollector? collector) { }

    /// <summary>
    /// Swings out and back: the sine is 0 at the start, 1 halfway, where the bend is 0.5, and 0
    /// again at the end.
    /// </summary>
    private IEnumerable<Wait> BendRoutine(Vector3 direction) =>
        Gradually.Over(BendTime, t => SetBend(direction * MathF.Sin(t * MathF.PI) * 0.5f));

    private void SetBend(Vector3 bend) => _meshRenderer.Overrides.Set(BendProperty, new Vector4(bend, 0f));
}
