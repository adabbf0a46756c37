/*
 * Pays out a boss's chest according to where it stands: an arena chest goes through
 * ArenaDropController, any other through DropCaveContents, which may also unlock an upgrade and
 * make a special drop. Either way OnCollected ends in InvokeOpenEvent, which can also be called
 * alone to mark the chest opened.
 */
namespace Lumora.AI;

/// <summary>What the chest behind a boss gives. Opening it is what lets the hero out.</summary>
internal sealed class BossChestResourceAction : BaseOfferResourceAction
{
    [Serialized] internal required Vfx _vfx;
    [Serialized] internal UpgradeType _unlockUpgrade = UpgradeType.None;
    [Serialized] internal string _missionToUnlockUpgrade = "";
    [Serialized] internal AIEnemyDropBase? _specialDrop;
    [Serialized] internal string _missionForSpecialDrop = "";

    public event Action? Opened;

    public bool IsOpened { get; private set; }

    public override void OnCollected()
    {
        var isArena = Location.Instance.IsArena;
        _vfx.Play();
        if (isArena)
            ArenaDropController.Instance.DropChestContents(Transform.Position);
        else
            DropCaveContents();

        AnalyticsHelper.OpenChest(isArena ? "boss_arena_chest" : "boss_di_chest");
        InvokeOpenEvent();
    }

    /// <summary>Marks it opened without dropping anything.</summary>
    public void InvokeOpenEvent()
    {
        // Set before the event is raised, so that a handler reading IsOpened already finds it
        // true.
        IsOpened = true;
        Opened?.Invoke();
    }

    /// <summary>
    /// A mission field left at its default puts no condition on its step; otherwise the step
    /// happens only while that mission is the current tutorial.
    /// </summary>
    private static bool IsDue(string mission) => mission is "" || mission == GameSaveData.Instance.CurrentTutorial;

    private void DropCaveContents()
    {
        BossEnemyDropController.Instance.DropContents(
            Transform.Position, GameSettings.Instance.BossChestDropSpawnAmounts, "boss_chest");
        if (_unlockUpgrade != UpgradeType.None && IsDue(_missionToUnlockUpgrade))
            GameSaveData.Instance.UnlockUpgrade(_unlockUpgrade);
        if (IsDue(_missionForSpecialDrop))
            _specialDrop?.Drop(AIEnemyClass.Boss);
    }
}
