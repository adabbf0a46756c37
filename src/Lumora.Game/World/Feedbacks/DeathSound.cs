namespace Lumora.World;

/// <summary>The voice in which a character dies.</summary>
internal enum DeathSound
{
    None = -1,
    Bipedal = 0,
    Tank = 1,
    Other = 2,
    Player = 3,
}
