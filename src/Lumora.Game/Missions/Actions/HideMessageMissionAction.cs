namespace Lumora.Missions;

/// <summary>Takes down the bubble of a <see cref="ShowMessageMissionAction"/>.</summary>
internal sealed class HideMessageMissionAction : IslandAdditionalMissionAction
{
    [Serialized] internal required ShowMessageMissionAction _showAction;

    public override void Execute() => _showAction.Message.OrNull()?.HideAndDestroy();
}
