/*
 * Ties the shared arena condition to the special arena by giving the base class its saved level
 * index and routing its completion event to the inherited OnArenaCompleted.
 */
namespace Lumora.Missions;

/// <summary>Progress in the special raids.</summary>
internal sealed class SpecialArenaLevelMissionCondition : BaseArenaLevelMissionCondition
{
    protected override int LevelIndex { get => Save.SpecialArenaLevelIndex; set => Save.SpecialArenaLevelIndex = value; }

    protected override void OnInitialize()
    {
        Save.SpecialArenaCompleted += OnArenaCompleted;
        base.OnInitialize();
    }

    protected override void OnDeInitialize() => Save.SpecialArenaCompleted -= OnArenaCompleted;
}
