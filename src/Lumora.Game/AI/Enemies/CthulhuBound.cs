namespace Lumora.AI;

/// <summary>
/// The barrier before the bound Cthulhu: shut unless the hero owns the trident and has been sent to fight him. While it is
/// shut, walking up to it tells what it takes; he neither looks out over it nor can be hurt across it.
/// </summary>
internal sealed class CthulhuBound : BehaviourTrigger<PlayerCharacter>
{
    public const string MissionId = "DI_46_Kill_Cthulhu";

    [Serialized] internal required NavObstacle _obstacle;
    [Serialized] internal SceneObject? _barrierView;
    [Serialized] internal AIEnemy? _cthulhu;

    private GameSaveData? _save;
    private GameplayData.TridentValueContainer? _trident;
    private PlayerCharacter? _tipShownTo;

    public bool Locked
    {
        get => _obstacle.Enabled;
        set
        {
            _obstacle.Enabled = value;
            _barrierView?.SetActive(value);
            Hold(value);
        }
    }

    private void Hold(bool bound)
    {
        if (_cthulhu is null)
            return;

        _cthulhu.Health.Shielded = bound;

        // A corpse keeps its senses off.
        if (!_cthulhu.Health.Enabled)
            return;

        _cthulhu.WarningTrigger.SceneObject.SetActive(!bound);
        _cthulhu.AttackTrigger.SceneObject.SetActive(!bound);
    }

    public void TryUnlock()
    {
        var save = GameSaveData.Instance;
        Locked = !(save.GetLevel(UpgradeType.TridentTool) >= 1 && save.IsMissionStarted(MissionId));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _trident = GameplayData.Instance.Trident;
        _trident.ValueChanged += OnTridentChanged;
        _save = GameSaveData.Instance;
        _save.CurrentTutorialChanged += OnMissionChanged;
        TryUnlock();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _trident?.ValueChanged -= OnTridentChanged;
        _save?.CurrentTutorialChanged -= OnMissionChanged;
        (_trident, _save) = (null, null);
    }

    protected override void OnBeginInteraction(PlayerCharacter hero)
    {
        if (!Locked)
            return;

        hero.ResourceCollector.MessageInfoHandlerResource?.ShowMessage(UpgradeType.TridentTool, level: 1);
        _tipShownTo = hero;
    }

    // The tip goes with the hero whether or not the barrier opened while it showed.
    protected override void OnEndInteraction(PlayerCharacter hero)
    {
        if (_tipShownTo != hero)
            return;

        hero.ResourceCollector.MessageInfoHandlerResource?.HideMessage();
        _tipShownTo = null;
    }

    private void OnTridentChanged(float value) => TryUnlock();

    // The new mission's record is written as it starts, just after it is announced.
    private void OnMissionChanged(string mission)
    {
        TryUnlock();
        StartRoutine(RetestRoutine());
    }

    private IEnumerable<Wait> RetestRoutine()
    {
        yield return Wait.Frame;
        TryUnlock();
    }
}
