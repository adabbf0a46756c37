namespace Lumora.Missions;

/// <summary>
/// Collect diamonds. The saved game counts them too, so those found while the mission is not loaded are not lost.
/// </summary>
internal sealed class CollectDiamondResourceMissionCondition : CollectResourceMissionCondition
{
    protected override void OnInitialize()
    {
        base.OnInitialize();
        Save.CollectDiamondTutorial = TutorialId;
        CurrentValue = Math.Max(CurrentValue, Save.TutorialCollectDiamondCounter);
    }
}
