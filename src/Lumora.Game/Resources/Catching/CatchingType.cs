namespace Lumora.Resources;

/// <summary>How the hero carries an animal.</summary>
internal enum CatchingType
{
    None = 0,
    SingleAnimal = 1,
    AnimalSack = 2,
}
