/*
 * Completes when the saved flag for the chosen colour is set. The flag is checked at the start,
 * unless the mission is already done, and again whenever a portal stone is found.
 */
namespace Lumora.Missions;

/// <summary>Find the portal stone of one colour.</summary>
internal sealed class FindPortalStoneMissionCondition : MissionCondition
{
    [Serialized] internal ResourceType _portalStoneType = ResourceType.PortalStoneBlue;

    public ResourceType PortalStoneType { get => _portalStoneType; set => _portalStoneType = value; }
    public override ResourceType? IconResource => _portalStoneType;

    /// <summary>
    /// Resource types other than these three count as not found.
    /// </summary>
    private bool WasFound => _portalStoneType switch
    {
        ResourceType.PortalStoneRed => Save.RedPortalStoneWasFound,
        ResourceType.PortalStoneGreen => Save.GreenPortalStoneWasFound,
        ResourceType.PortalStoneBlue => Save.BluePortalStoneWasFound,
        _ => false,
    };

    protected override void OnInitialize()
    {
        if (WasPerformed)
            return;

        Check(_portalStoneType);
        Save.PortalStoneWasFound += Check;
    }

    protected override void OnDeInitialize() => Save.PortalStoneWasFound -= Check;

    /// <summary>
    /// The reported type is ignored and the flag of the mission's own colour is read, so finding a
    /// red stone does not complete a mission for the blue one.
    /// </summary>
    private void Check(ResourceType _)
    {
        if (WasFound)
            CurrentValue = 1;
    }
}
