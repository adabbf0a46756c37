/*
 * Creates one animal of a random listed type when switched on, and clears the zone's saved choice
 * once that animal returns to its factory.
 */
namespace Lumora.World;

/// <summary>A place where a farm animal turns up. Switching it off leaves the animal roaming.</summary>
internal sealed class AnimalSpawnPoint : ZoneElement<AnimalSpawnPoint>
{
    [Serialized] internal List<AIAnimalType> _animalTypes = [];

    private bool _active;

    public override bool Active
    {
        get => _active;
        set
        {
            // Only a change from off to on creates an animal, so repeating the saved choice adds
            // no second one.
            if (value && !_active && _animalTypes.Count > 0)
            {
                var animal =
                    AIFarmAnimal.Create(_animalTypes.GetRandom(), Transform.Position, Transform.Rotation, addCooldown: false);
                animal.ReturnedToFactory += OnCaught;
            }

            // Stays true after a catch, until the manager's next pass over the zone switches it
            // off.
            _active = value;
        }
    }

    private void OnCaught(TypedFactoryProduct<AIAnimalType> animal)
    {
        animal.ReturnedToFactory -= OnCaught;
        RecordCleared(GameSaveData.Instance.AnimalUpdate);
    }
}
