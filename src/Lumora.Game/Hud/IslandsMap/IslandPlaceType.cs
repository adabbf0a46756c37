namespace Lumora.Hud;

/// <summary>How an island sits on the islands map.</summary>
internal enum IslandPlaceType
{
    Default = 0,
    BlackHole = 1,
    Mystery = 2,
    NotOnTheMap = 3,
}
