namespace Lumora.Hud;

/// <summary>Which capacity a storehouse follows.</summary>
internal enum ResourceStorehouseType
{
    Player = 0,
    Underground = 1,
}
