namespace Lumora.Missions;

/// <summary>Has the next tree or rock that breaks drop a golden tool.</summary>
internal sealed class ForceCreateToolOfferMissionAction : IslandAdditionalMissionAction
{
    public override void Execute() => OfferResource.ForceCreateTool = true;
}
