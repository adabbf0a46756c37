/*
 * Sets progress to 1 from the saved flag at the start or from the saved game's event later, so a
 * kraken beaten beforehand counts too.
 */
namespace Lumora.Missions;

/// <summary>Defeat the kraken.</summary>
internal sealed class DefeatKrackenMissionCondition : MissionCondition
{
    public override bool IsFoughtInBattleZones => true;

    public void SetValue() => CurrentValue = 1;

    protected override void OnInitialize()
    {
        if (Save.KrackenWasDefeated)
            SetValue();
        Save.OnKrackenWasDefeated += SetValue;
    }

    protected override void OnDeInitialize() => Save.OnKrackenWasDefeated -= SetValue;
}
