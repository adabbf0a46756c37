/*
 * Binds the shared arena counting to the save's ordinary arena index and completion event; the
 * base class reads and writes progress through LevelIndex.
 */
namespace Lumora.Missions;

/// <summary>Progress in the ordinary raids.</summary>
internal sealed class ArenaLevelMissionCondition : BaseArenaLevelMissionCondition
{
    protected override int LevelIndex { get => Save.ArenaLevelIndex; set => Save.ArenaLevelIndex = value; }

    protected override void OnInitialize()
    {
        Save.SimpleArenaCompleted += OnArenaCompleted;
        base.OnInitialize();
    }

    protected override void OnDeInitialize() => Save.SimpleArenaCompleted -= OnArenaCompleted;
}
