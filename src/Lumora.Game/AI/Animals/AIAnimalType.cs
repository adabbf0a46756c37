namespace Lumora.AI;

/// <summary>The wild and farm animals.</summary>
internal enum AIAnimalType
{
    Boar = 0,
    Sheep = 1,
    Chicken = 2,
    Alpaca = 3,
    BlackChicken = 4,
    WildBoar = 5,
    Fluffy = 6,
}
