namespace Lumora.Home;

/// <summary>A stop of the home's upgrade road: not drawn yet, reached, or still ahead.</summary>
internal enum HomeUpgradeRoadLevelState
{
    None = -1,
    Active = 0,
    Locked = 1,
}
