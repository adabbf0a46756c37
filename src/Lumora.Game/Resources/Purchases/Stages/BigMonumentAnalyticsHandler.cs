namespace Lumora.Resources;

/// <summary>Reports each stage of the big monument, counted in rounds.</summary>
internal sealed class BigMonumentAnalyticsHandler : MultyStageBuildingAction
{
    [Serialized] internal int _iterationPartsCount = 20;

    public override void StageCompleted(int stage)
    {
        var (round, step) = Math.DivRem(stage - 1, _iterationPartsCount);
        AnalyticsHelper.TrackBigMonumentStageCompleted(step + 1, round + 1);
    }
}
