/*
 * Shows a pet at its place in the level and takes it away again. Enabling the point asks the offer
 * controller to start its routine for this point's id; the routine clears the point, waits for the
 * hero, lets an active offer run out, and then calls ReleasePet. Disabling the point clears it.
 */
namespace Lumora.Hero;

/// <summary>Where a pet waits while nobody rides it.</summary>
internal sealed class CharacterPetSpawnPoint : TypedInstanceBehaviour<CharacterPetSpawnPointId, CharacterPetSpawnPoint>
{
    [Serialized] internal CharacterPetType _type;
    [Serialized] internal int _id;
    [Serialized] internal required CaveTimer _timer;
    [Serialized] internal Vector3 _offset;

    /// <summary>It shows the next pet of the settings' order each time one comes back.</summary>
    [Serialized] internal bool _cyclicSpawnPoint;

    private CharacterPet? _characterPet;

    /// <summary>
    /// Worked out anew on each read, so a cyclic point can answer another id once the save has
    /// changed.
    /// </summary>
    public override CharacterPetSpawnPointId Type => new(_cyclicSpawnPoint ? GameSaveData.Instance.GetNextPet() : PetType, _id);

    public CharacterPetType PetType => GameSettings.Instance.GetPetOverride(_type, _id);

    public CharacterPet? Pet => _characterPet.OrNull();

    public bool IsPetAvailable() => CharacterPetOfferController.Instance.IsAvailableForZone;

    public void Clear()
    {
        Pet?.Destroy();
        _characterPet = null;
    }

    public void PetStoreClear() => Clear();

    public void ReleasePet(CharacterPetOfferController controller, bool offerCreated)
    {
        if (!IsPetAvailable())
            return;

        // Read before the save is written below, under the id that the point has had until now.
        var cooldown = controller.GetActiveCooldown(Type);
        if (_cyclicSpawnPoint && offerCreated)
            GameSaveData.Instance.PlayerCharacterPet = Type.Type;

        Clear();
        _characterPet = CharacterPet.Create(Type, Transform, _offset, Quaternion.LookRotation(Vector3.Back), cooldown, null);
        _timer.Initialize(cooldown, null);
        // He gets off only after a ride; a first showing leaves him alone.
        if (offerCreated)
            controller.Dismount();
    }

    protected override void OnCreate()
    {
        if (!IsPetAvailable())
            SceneObject.SetActive(false);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        CharacterPetOfferController.Instance.CreatePet(Type);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }
}
