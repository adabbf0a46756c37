namespace Lumora.Hero;

/// <summary>The looks of a health bar.</summary>
internal enum HealthBarType
{
    Player = 0,
    Enemy = 1,
    Fish = 2,
    Tentacle = 3,
    AnimalRed = 4,
    Cthulhu = 5,
    StoneGolem = 6,
    Kraken = 7,
    AnimalBlue = 8,
    EnemySmall = 9,
    Boss = 10,
}
