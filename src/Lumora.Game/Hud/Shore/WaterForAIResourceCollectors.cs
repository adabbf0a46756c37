/*
 * Sets FisherState on a worker who enters and clears it when he leaves, skipping one that OrNull
 * turns into null.
 */
namespace Lumora.Hud;

/// <summary>Has the workers in it swim.</summary>
internal sealed class WaterForAIResourceCollectors : BehaviourTrigger<AIResourceCollector>
{
    protected override void OnBeginInteraction(AIResourceCollector worker) => worker.OrNull()?.FisherState = true;

    protected override void OnEndInteraction(AIResourceCollector worker) => worker.OrNull()?.FisherState = false;
}
