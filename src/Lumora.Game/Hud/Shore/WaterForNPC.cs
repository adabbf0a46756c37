namespace Lumora.Hud;

/// <summary>Has a villager swim while it is in the water.</summary>
internal sealed class WaterForNPC : BehaviourTrigger<AINPC>
{
    protected override void OnBeginInteraction(AINPC villager) => villager.FisherState = true;

    protected override void OnEndInteraction(AINPC villager) => villager.FisherState = false;
}
