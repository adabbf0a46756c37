/*
 * Select shows or hides the tool for an action, hands its start time to the attack and restarts
 * the trail. Apart from that, a tool with _useGoldMaterial listens to the boost controller while
 * enabled and wears the gold material as long as a boost of its upgrade type is active. Both boost
 * events and OnEnable go through UpdateGold, which asks the controller for the present state,
 * whichever event came.
 */
namespace Lumora.Hero;

/// <summary>A tool on a character's rig, shown for the actions that it serves.</summary>
internal sealed class CharacterTool : Component
{
    private const float TrailTime = 1f;

    [Serialized] internal CharacterAction _characterAction;
    [Serialized] internal List<CharacterAction> _additionalActions = [];
    [Serialized] internal CharacterAction _characterWalkingState = CharacterAction.None;
    [Serialized] internal float _characterActionTime;
    [Serialized] internal List<TrailRenderer> _trailRenderers = [];
    [Serialized] internal bool _useGoldMaterial;
    [Serialized] internal MeshRenderer? _meshRenderer;
    [Serialized] internal MeshRenderer? _nonGoldMeshRenderer;
    [Serialized] internal int _materialIndex;
    [Serialized] internal Material? _defaultMaterial;
    [Serialized] internal UpgradeType _upgradeType;

    /// <summary>Shown along with the tool of its action, but never the selected one.</summary>
    [Serialized] internal bool _dontSelect;

    [Serialized] internal bool _useTriggerBound;

    [Serialized] internal PlayerCharacterAttack? _characterAttack;

    private float _characterActionTimeMultiplier = 1f;
    private Routine? _showTrailRoutine;
    private PlayerBoostController? _boosts;

    public List<TrailRenderer> TrailRenderers => _trailRenderers;

    public CharacterAction CharacterAction => _characterAction;

    public CharacterAction CharacterWalkingState => _characterWalkingState;

    /// <summary>
    /// An action time of 0.8 with a multiplier of 0.5 gives 0.4.
    /// </summary>
    public float CharacterActionTime => _characterActionTime * _characterActionTimeMultiplier;

    public bool UseTriggerBound => _useTriggerBound;

    public bool DontSelect => _dontSelect;

    /// <summary>Shows the tool if it serves the action, hides it otherwise, and tells which.</summary>
    public bool Select(CharacterAction action)
    {
        var matches = action == _characterAction || _additionalActions.Contains(action);
        SceneObject.SetActive(matches);
        // A time of 0 is passed as float.Epsilon, so the attack gets a positive number; the
        // multiplier is not applied here.
        if (matches)
            _characterAttack?.ToolStartActionTime = MathF.Max(_characterActionTime, float.Epsilon);
        if (_trailRenderers.Count > 0 && SceneObject.IsActive)
        {
            // Without the stop, an earlier run would cut the new trail short: selected at 0 and
            // again at 0.6 seconds, it would end at 1.0 instead of 1.6.
            _showTrailRoutine?.Stop();
            _showTrailRoutine = StartRoutine(ShowTrailRoutine());
        }

        return matches;
    }

    public void SetActionTimeMultiplier(float multiplier) => _characterActionTimeMultiplier = multiplier;

    public void EnableTrail(bool enable)
    {
        foreach (var trail in _trailRenderers)
            trail.Enabled = enable;
    }

    public void SetGoldMaterial() => SetLook(Assets.Require<Material>(ResourceMaterial.GoldPath), isGold: true);

    public void SetDefaultMaterial() => SetLook(_defaultMaterial, isGold: false);

    protected override void OnEnable()
    {
        // Null for tools without gold, which then keep their look. OnDisable unsubscribes from
        // this same stored instance.
        _boosts = _useGoldMaterial ? PlayerBoostController.NullableInstance : null;
        _boosts?.OfferCreated += OnBoostCreated;
        _boosts?.OfferExpired += UpdateGold;
        // Catches a boost that began or ended while the tool was disabled and not subscribed.
        UpdateGold(_upgradeType);
    }

    protected override void OnDisable()
    {
        _boosts?.OfferCreated -= OnBoostCreated;
        _boosts?.OfferExpired -= UpdateGold;
    }

    private void OnBoostCreated(UpgradeType type, float seconds) => UpdateGold(type);

    private void UpdateGold(UpgradeType changed)
    {
        if (_boosts is null || changed != _upgradeType)
            return;

        if (_boosts.HasActive(_upgradeType))
            SetGoldMaterial();
        else
            SetDefaultMaterial();
    }

    private void SetLook(Material? material, bool isGold)
    {
        // A null material leaves the mesh as it is, yet the second renderer is still switched.
        if (material is not null)
            _meshRenderer?.SetMaterial(_materialIndex, material);
        _nonGoldMeshRenderer?.Enabled = !isGold;
    }

    private IEnumerable<Wait> ShowTrailRoutine()
    {
        EnableTrail(true);
        yield return Wait.Seconds(TrailTime);

        EnableTrail(false);
        _showTrailRoutine = null;
    }
}
