/*
 * Draws the hero's experience in two roles, chosen by _isLevelHUD. The HUD bar listens to the save
 * and animates gains, and starts hidden while the attack power upgrade is at level zero. Other
 * bars draw the total when enabled and otherwise wait for UpdateXP. ReinitGameSave reruns the
 * awake and enable hooks, so these detach an old handler before they attach a new one.
 */
namespace Lumora.Hud;

/// <summary>The hero's experience. On the HUD it follows his gains, and appears with his first weapon.</summary>
internal sealed class PlayerLevelProgressBar : XPBar, ISaveFollower
{
    [Serialized] internal LocalizedTextModule? _levelCounter;
    [Serialized] internal TextLabel? _plainLevelCounter;
    [Serialized] internal bool _isLevelHUD;

    private GameSaveData? _save;
    private IUpgradeDescriptor? _descriptor;

    public static void Add100XP() => GameSaveData.Instance.AddPlayerXP(100);

    /// <summary>Whether the HUD's bar, if it is in sight, reads that level yet.</summary>
    public static bool HudShows(int level) =>
        GameHudManager.Instance?.GetAllInChildren<PlayerLevelProgressBar>()
            .FirstOrDefault(bar => bar._isLevelHUD && bar.IsActiveAndEnabled) is not { } hud
        || hud.ShownLevel >= level;

    public void UpdateXP(int value, bool animated)
    {
        if (animated)
            Animate(value);
        else
            Draw(value);
    }

    public void ReinitGameSave()
    {
        DeferredAwake();
        if (IsActiveAndEnabled)
            DeferredOnEnable();
    }

    protected override void DeferredAwake()
    {
        if (!_isLevelHUD)
            return;

        _descriptor?.UpgradeApplied -= Appear;
        _descriptor = Settings.GetUpgradeDescriptor(UpgradeType.PlayerAttackPower);
        // Kept until destruction, since the upgrade has to reach the bar while it is inactive.
        _descriptor.UpgradeApplied += Appear;
        SceneObject.SetActive(_descriptor.CurrentLevel > 0);
    }

    protected override void DeferredOnEnable()
    {
        _save?.PlayerXPUpdated -= OnXPUpdated;
        _save = GameSaveData.Instance;
        if (_isLevelHUD)
            _save.PlayerXPUpdated += OnXPUpdated;
        Draw(_save.PlayerXP);
    }

    /// <summary>
    /// Hiding in DeferredAwake can bring this about before the first enable, while _save is still
    /// null.
    /// </summary>
    protected override void DeferredOnDisable() => _save?.PlayerXPUpdated -= OnXPUpdated;

    protected override void DeferredOnDestroy()
    {
        _descriptor?.UpgradeApplied -= Appear;
        // The base kills the tweens that still run for this bar.
        base.DeferredOnDestroy();
    }

    protected override int LevelOf(int xp) => Settings.GetPlayerLevelForXP(xp);

    /// <summary>
    /// GetXPForPlayerLevel is read as the total at which a level begins, so level 3 ends at its
    /// value for 4.
    /// </summary>
    protected override int EndOf(int level) => Settings.GetXPForPlayerLevel(level + 1);

    protected override void WriteLevel(int level)
    {
        if (_levelCounter is not null)
            _levelCounter.SetArguments(_isLevelHUD ? $"{level}" : $"<color=#16e1ff>{level}</color>");
        else
            _plainLevelCounter?.Text = $"{level}";
    }

    private void Appear() => SceneObject.SetActive(true);

    private void OnXPUpdated(int xp, int previousLevel, int level, Vector3? source) => UpdateXP(xp, _isLevelHUD);
}
