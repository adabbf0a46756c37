/*
 * Completes when the free pet is taken: a save that already has it counts at once, otherwise the
 * save's event does it.
 */
namespace Lumora.Missions;

/// <summary>Take the free pet.</summary>
internal sealed class DrivePetMissionCondition : MissionCondition
{
    public void OnFreePetGotten() => CurrentValue = 1;

    protected override void OnInitialize()
    {
        if (Save.FreePetWasGotten)
            OnFreePetGotten();
        else
            Save.FreePetGotten += OnFreePetGotten;
    }

    protected override void OnDeInitialize() => Save.FreePetGotten -= OnFreePetGotten;
}
