namespace Lumora.Missions;

/// <summary>Takes down the bubble of a <see cref="ShowMessageMissionAction"/>.</summary>
internal sealed class HideMessageMissionAction : IslandAdditionalMissionAction
{
    [Serialized] internal required ShowMessageMissionAction _showAction;

    public override void Execute() => _showAction.Message.OrNull()?.HideAndDestroy();
}

// TODO(OfferResource): two more additional actions. ForceCreateToolOfferMissionAction sets ForceCreateTool.
// SpawnOfferResourceMissionAction (_offerResourceType = Chest, _upgradeType, _pose) creates an offer pickup with the placement
// "spawn_offer_resource_tutorial" after the tutorial camera's delay and focus time and 2 s more. It lies at _pose, or else 4.2
// from the hero towards (-0.5..0.5, 0, 0.5..1), with z negated away from home: on the nearest walkable point within 10, or at him.
