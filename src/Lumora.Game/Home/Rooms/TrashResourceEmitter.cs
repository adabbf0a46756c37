/*
 * Sets up a rubbish pile on the shared emitter base, with fixed health, empty drops and handlers
 * for hits and collection. On creation it records the resting scale of each child of the root, and
 * OnHit bounces the parts from those records. Collection shrinks the root instead and then
 * switches the object off.
 */
namespace Lumora.Home;

/// <summary>A pile of rubbish in a room of the home: it gives nothing, bounces at each hit and shrinks away for good.</summary>
internal sealed class TrashResourceEmitter : BaseResourceEmitter
{
    public const float PileHealth = 49f;

    [Serialized] internal required Material _lightMaterial;
    [Serialized] internal required Material _darkMaterial;

    private readonly Dictionary<Transform, Vector3> _defaultPartScales = [];
    private readonly ResourceEmitterSettings _settings = ResourceEmitterSettings.Create(ResourceType.None, PileHealth, 10f, false, false);

    public override ResourceEmitterSettings ResourceEmitterSettings => _settings;

    public override float InitialHealth => PileHealth;

    /// <summary>
    /// Gathered on first use and kept, so renderers added later are not relit.
    /// </summary>
    public List<Renderer> Renderers => field ??= GetAllInChildren<Renderer>(includeInactive: true);

    public void UpdateView(bool roomAvailable)
    {
        foreach (var renderer in Renderers)
            renderer.Material = roomAvailable ? _lightMaterial : _darkMaterial;
    }

    protected override List<IBaseResource> DropContents(Vector3 position, int count, string placement) => [];

    protected override void OnCreate()
    {
        _disableSelfRevive = true;
        // Without a root no parts are recorded, and a hit plays only the puff.
        if (Root is { } root)
        {
            foreach (var part in root.Children)
                _defaultPartScales[part] = part.LocalScale;
        }

        Collected += OnCollected;
        ResourceCollected += OnHit;
    }

    private void OnHit(BaseResourceEmitter emitter)
    {
        CustomVfx.Create(CustomVfxType.FxTidyUpPoof, Transform.Position);
        foreach (var (part, scale) in _defaultPartScales)
        {
            // Both targets come from the recorded scale, not the current one, so hits in quick
            // succession can't make a part grow step by step: a scale of 1 goes to 1.2 and back to
            // 1.
            Tween.Sequence()
                .Append(part.TweenScale(scale * 1.2f, 0.1f).WithEase(Ease.OutCubic))
                .Append(part.TweenScale(scale, 0.1f))
                .WithEase(Ease.InCubic).WithId(this);
        }
    }

    private void OnCollected(BaseResourceEmitter emitter) =>
        ScaleRoot(0f, 0.5f, Ease.InQuint, () => SceneObject.SetActive(false));
}
