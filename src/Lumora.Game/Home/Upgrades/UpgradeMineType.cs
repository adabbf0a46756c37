namespace Lumora.Home;

/// <summary>The track along which a gem mine or a trade ship is upgraded.</summary>
internal enum UpgradeMineType
{
    None = -1,
    Production = 0,
    Speed = 1,
    Capacity = 2,
}
