namespace Lumora.Missions;

/// <summary>Open the screen of the island's name and flag.</summary>
internal sealed class IslandNameFlagMissionCondition : MissionCondition
{
    public override Transform? GetCameraFocus(Transform? defaultTarget) => GetCameraFocusByMask("FlagStuff") ?? defaultTarget;

    protected override void OnInitialize() => Save.ZazududuScreenWasShown += ForceComplete;

    protected override void OnDeInitialize() => Save.ZazududuScreenWasShown -= ForceComplete;
}
