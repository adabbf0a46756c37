/*
 * Looks up the entries whose stage equals the one just completed and creates their resources at
 * the player's current position. Several entries may share a stage, and a stage without entries
 * drops nothing.
 */
namespace Lumora.Resources;

/// <summary>Drops a stage's rewards at the hero's feet.</summary>
internal sealed class MultyStageBuildingResourceRewardAction : MultyStageBuildingAction
{
    [Serialized] internal string _placement = "multy_stage_build_reward";
    [Serialized] internal List<Reward> _rewards = [];

    public override void StageCompleted(int stage)
    {
        foreach (var set in _rewards.Where(reward => reward.Stage == stage).Select(reward => reward.ResourceSet))
        {
            Resource.CreateSet(
                set.Type, Location.Instance.RealPlayerCurrentPosition, set.Count, ResourceBehaviourType.DontDestroy, _placement);
        }
    }

    internal sealed class Reward
    {
        [Serialized] public required ResourceSet ResourceSet { get; set; }
        /// <summary>
        /// Compared with a count that starts at 1, so an entry left at 0 matches no stage.
        /// </summary>
        [Serialized] public int Stage { get; set; }
    }
}
