/*
 * Follows the island experience of the current save through XPBar. Enabling binds the bar to the
 * save and draws its total at once; later changes arrive by event and are animated. ReinitGameSave
 * repeats that binding for a bar that is already enabled.
 */
namespace Lumora.Hud;

/// <summary>The island's experience.</summary>
internal sealed class LevelProgressBar : XPBar, ISaveFollower
{
    [Serialized] internal required LocalizedTextModule _levelCounter;
    [Serialized] internal Image? _crown;

    private GameSaveData? _save;

    public static void Add100XP() => GameSaveData.Instance.AddXP(100);

    public static void Add1000XP() => GameSaveData.Instance.AddXP(1000);

    public static void Add10000XP() => GameSaveData.Instance.AddXP(10000);

    public static void SwitchXPLock() => GameSaveData.Instance.LockXPProduct = "XPLock1";

    /// <param name="sourcePosition">Where in the world the particles start; without one, at the hero.</param>
    public void UpdateXP(int value, bool animated, Vector3? sourcePosition = null)
    {
        // Without a location no source is passed, and Animate then skips the particles.
        if (animated)
            Animate(value, Location.NullableInstance is null ? null : () => sourcePosition ?? HeroPosition);
        else
            Draw(value);
    }

    public void ReinitGameSave()
    {
        // A disabled bar needs nothing here, since its next enable takes the current save.
        if (IsActiveAndEnabled)
            DeferredOnEnable();
    }

    protected override void DeferredAwake() => _crown?.SceneObject.SetActive(true);

    // Drawn anew each time, since the intro hides the bar while the experience grows.
    protected override void DeferredOnEnable()
    {
        // This can run twice without a disable between, so the old handler goes first; otherwise a
        // gain would be handled twice or a replaced save would keep calling.
        _save?.XPUpdated -= OnXPUpdated;
        _save = GameSaveData.Instance;
        _save.XPUpdated += OnXPUpdated;
        Draw(_save.XP);
    }

    protected override void DeferredOnDisable() => _save?.XPUpdated -= OnXPUpdated;

    protected override int LevelOf(int xp) => Settings.GetIslandLevelForXP(xp);

    protected override int EndOf(int level) => Settings.GetXPForIslandLevel(level);

    protected override void WriteLevel(int level) => _levelCounter.SetCustomText($"{level}");

    private void OnXPUpdated(int xp, int previousLevel, int level, Vector3? source) => UpdateXP(xp, animated: true, source);
}
