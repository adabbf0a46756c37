namespace Lumora.Hud;

/// <summary>What a <see cref="GetOnBoatButton"/> tells of its press.</summary>
internal interface GetOnBoatHandler
{
    void GetOnBoat();
}
