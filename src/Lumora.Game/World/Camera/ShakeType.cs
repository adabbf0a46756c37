namespace Lumora.World;

/// <summary>The ways in which the camera can shake.</summary>
internal enum ShakeType
{
    None = -1,
    Default = 0,
    CrystalPortal = 1,
    GolemStep = 2,
    FatmanAway = 3,
    Boss = 4,
    Tank = 5,
}
