/*
 * Draws an island as two 3D views, a coloured one and a grey ghost, and shows the one or the other
 * by changing the first one's colour. The screen clones the card, sets its state, texts and
 * resources, gives it a model through SetIsland and hears of taps through OnSelected. For a reveal
 * it puts the card back to Locked and calls AnimateIslandOpening, which ends by setting
 * InPorgress. That animation uses the icons gathered by SetResources, so the resources must be set
 * before it.
 */
namespace Lumora.Hud;

/// <summary>
/// The card of one island on the islands map: its model in colour or greyed behind a lock, its name, flag, resources,
/// progress and quest mark, and the reveal of an island that has just come within reach.
/// </summary>
internal sealed class MapIslandItem : Component
{
    private const string Dissolve = "_DisolveAmount";

    /// <summary>A place still to come is a faint, smaller name on the sea, so that the islands there are stand out.</summary>
    private const float ComingSoonAlpha = 0.6f;

    private const float ComingSoonScale = 0.7f;

    [Serialized] internal required Flag _flag;
    [Serialized] internal required LocalizedTextModule _islandNameLocalizedModule;
    [Serialized] internal Image? _resourceIconTemplate;
    [Serialized] internal required UiRect _resourcesParent;
    [Serialized] internal ProgressBarFillImage? _progressImage;
    [Serialized] internal required DadidButton _button;
    [Serialized] internal required Transform _shipPosition;
    [Serialized] internal required SceneObject _questIndicator;
    [Serialized] internal required Transform _islandHolder;
    [Serialized] internal required SceneObject _islandInfo;
    [Serialized] internal required SceneObject _progressBarObject;
    [Serialized] internal required Image _lockObject;
    [Serialized] internal required UI3DScene _activeObjectUI3DScene;
    [Serialized] internal required UI3DScene _shadowUI3DScene;
    [Serialized] internal Material? _inactiveIslandMaterial;
    [Serialized] internal CanvasGroup? _group;

    private IslandObject? _islandObject;
    private IslandObject? _shadowObject;
    /// <summary>
    /// Starts as None, so the first real state is applied and not taken for a repeat.
    /// </summary>
    private State _currentState;
    /// <summary>
    /// In the order of the resources, the template itself first; the reveal pops them up in this
    /// order.
    /// </summary>
    private readonly List<Image> _resourceIcons = [];

    public event Action? OnSelected;

    internal enum State
    {
        None = 0,
        ComingSoon = 1,
        Locked = 2,
        Unexplored = 3,
        InPorgress = 4,
        Completed = 5,
    }

    public State CurrentState => _currentState;
    public Vector3 ShipPosition => _shipPosition.Position;
    public IslandObject? IslandModel => _islandObject;
    public Flag Flag => _flag;
    public string? Title => _islandNameLocalizedModule.Text;
    public bool HasQuestIndicator => _questIndicator.IsActiveSelf;

    /// <summary>How much the card shows: less for a place still to come.</summary>
    public float Prominence => (_group?.Alpha ?? 1f) * Transform.LocalScale.X;

    public void SetState(State state)
    {
        // A repeated state changes nothing. The reveal therefore needs the card to be Locked
        // beforehand, or its last call would return here without switching anything.
        if (state == _currentState)
            return;

        _currentState = state;
        // Back to a common look first, so that each case sets only what differs and nothing of a
        // coming-soon card's faintness or size lingers.
        _lockObject.SceneObject.SetActive(false);
        _islandInfo.SetActive(false);
        _progressBarObject.SetActive(true);
        _activeObjectUI3DScene.Color = Color.White;
        _group?.Alpha = 1f;
        Transform.LocalScale = Vector3.One;
        switch (state)
        {
            // A place still to come is only its name on the sea: no island to unlock, so no ghost and no lock.
            case State.ComingSoon:
                _activeObjectUI3DScene.Color = Color.White with { A = 0f };
                _shadowUI3DScene.SceneObject.SetActive(false);
                // Alpha 0.6 and scale 0.7 give a Prominence of 0.42, against 1 for an ordinary
                // card.
                _group?.Alpha = ComingSoonAlpha;
                Transform.LocalScale = new Vector3(ComingSoonScale);
                break;
            case State.Locked:
                // Made transparent, not switched off, so that the ghost shows through and the
                // reveal can tween the colour back to white.
                _activeObjectUI3DScene.Color = Color.White with { A = 0f };
                _lockObject.SceneObject.SetActive(true);
                break;
            case State.Unexplored or State.InPorgress:
                _islandInfo.SetActive(true);
                break;
            case State.Completed:
                _islandInfo.SetActive(true);
                _progressBarObject.SetActive(false);
                break;
        }
    }

    // Each view holds its own copy: the coloured one keeps the island's materials, the greyed one the ghost's.
    public void SetIsland(IslandObject template)
    {
        // Meant for one call per card: another would add models beside the earlier ones, which are
        // not removed.
        _islandObject = template.Clone(_islandHolder);
        _shadowObject = template.Clone(_shadowUI3DScene.Holder);
        if (SceneObject.IsActive)
            StartRoutine(RenderViewsRoutine());
    }

    public void SetResources(IReadOnlyList<ResourceType>? resources)
    {
        // Null leaves the icons untouched, while an empty list hides the template.
        if (resources is null || _resourceIconTemplate is null)
            return;

        _resourceIconTemplate.SceneObject.SetActive(resources.Count > 0);
        foreach (var (index, resource) in resources.Index())
        {
            // The first resource uses the template and the rest clone it, so three resources make
            // two clones. It is switched on before that, so the clones start out visible.
            var icon = index == 0 ? _resourceIconTemplate : _resourceIconTemplate.Clone(_resourcesParent);
            icon.Sprite = GameSettings.Instance.GetResourceIcon(resource);
            _resourceIcons.Add(icon);
        }
    }

    public void SetIslandName(string name) => _islandNameLocalizedModule.SetCustomText(name, forceUpdateView: true);

    public void SetTitleKey(string key) => _islandNameLocalizedModule.SetKey(key, forceUpdateView: true);

    public void SetQuestIndicatorActive(bool active) => _questIndicator.SetActive(active);

    /// <summary>
    /// Takes a fraction from 0 to 1, not a percentage.
    /// </summary>
    public void SetProgress(float progress) => _progressImage?.FillAmount = progress;

    public void InitializeFlag(string islandId) => _flag.Initialize(GameSaveData.Instance.GetIslandFlagData(islandId));

    public void SelectIsland() => OnSelected?.Invoke();

    public void AnimateIslandOpening()
    {
        Transform[] grown = [_progressBarObject.Transform, _flag.Transform, _islandNameLocalizedModule.Transform];
        // Shrunk to nothing before the info is switched on, so that the parts do not flash at full
        // size before their turn.
        foreach (var part in grown.Concat(_resourceIcons.Select(icon => icon.Transform)))
            part.LocalScale = Vector3.Zero;
        _islandInfo.SetActive(true);

        // The lock gets a material of its own, as dissolving a shared one would dissolve the locks
        // of other cards too.
        var material = _lockObject.Material = new Material(_lockObject.GetDrawnMaterial() ?? _lockObject.Material!);
        Tween.To(() => material.Values.GetFloat(Dissolve), value => material.Values.Set(Dissolve, value), 1f, 0.4f)
            .Unscaled().WithId(this);
        // Icons wait for the main sequence, which ends at 0.7 s: the first starts at 0.75 s, the
        // second at 0.85 s.
        foreach (var (index, icon) in _resourceIcons.Index())
            Tween.Sequence().AppendInterval(0.65f + 0.1f * (index + 1)).Append(icon.Transform.TweenScale(1f, 0.1f))
                .Unscaled().WithId(this);

        // The lock swells while the coloured island fades in, both over 0.4 s; then the bar, the
        // flag and the name grow in turn, done at 0.5, 0.6 and 0.7 s.
        var sequence = Tween.Sequence()
            .Append(_lockObject.Transform.TweenScale(2f, 0.4f))
            .Join(_activeObjectUI3DScene.TweenColor(Color.White, 0.4f));
        foreach (var part in grown)
            sequence.Append(part.TweenScale(1f, 0.1f));
        sequence.Unscaled().WithId(this).OnComplete(() =>
        {
            // Size and dissolve are put back so that the lock looks whole if the card is locked
            // again; SetState then hides it.
            _lockObject.Transform.LocalScale = Vector3.One;
            material.Values.Set(Dissolve, 0f);
            SetState(State.InPorgress);
        });
    }

    protected override void OnCreate() => _button.OnClick += SelectIsland;

    protected override void OnDestroy()
    {
        // The tweens and the routine work on this card's parts and must not outlive it.
        Tween.KillAll(this);
        StopAllRoutines();
    }

    private IEnumerable<Wait> RenderViewsRoutine()
    {
        _activeObjectUI3DScene.Enabled = true;
        yield return Wait.Frame;
        // Only the shadow copy turns grey, and before its view is enabled here; the coloured copy
        // keeps its materials.
        _shadowObject?.SetInactive();
        _shadowUI3DScene.Enabled = true;
    }
}
