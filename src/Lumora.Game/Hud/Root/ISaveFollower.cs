namespace Lumora.Hud;

/// <summary>
/// A widget that outlives the levels, and so has to be told when another saved game takes the running one's place.
/// </summary>
internal interface ISaveFollower
{
    void ReinitGameSave();
}
