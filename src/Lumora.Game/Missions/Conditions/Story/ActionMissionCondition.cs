/*
 * Completes when the saved game records the action named by _actionId. An action recorded earlier
 * counts at once; a later one arrives through the event, where other ids are ignored.
 */
namespace Lumora.Missions;

/// <summary>Do something that the game records by name, such as a talk.</summary>
internal sealed class ActionMissionCondition : MissionCondition
{
    public const string EnterToHub = "EnterToHub";
    public const string AscendWeapon = "HUB_AscendWeapon";

    [Serialized] internal string _actionId = "";

    protected override void OnInitialize()
    {
        CurrentValue = Save.IsMissionActionCompleted(_actionId) ? 1 : 0;
        Save.MissionActionCompleted += OnActionCompleted;
    }

    protected override void OnDeInitialize() => Save.MissionActionCompleted -= OnActionCompleted;

    private void OnActionCompleted(string id)
    {
        if (id == _actionId)
            CurrentValue = 1;
    }
}
