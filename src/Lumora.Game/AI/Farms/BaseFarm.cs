namespace Lumora.AI;

/// <summary>The ground of one type of farm animal, which keeps those in the world in step with the saved count.</summary>
internal abstract class BaseFarm : TypedInstanceBehaviour<AIAnimalType, BaseFarm>
{
    [Serialized] internal AIAnimalType _farmType;
    [Serialized] internal List<BaseProcessingFactory> _farmProcessings = [];
    [Serialized] internal required BoxCollider _farmBounds;

    /// <summary>The animals that count as present, wherever they are now.</summary>
    protected int _spawned;

    private Bounds? _bounds;
    private GameSaveData? _save;

    public override AIAnimalType Type => _farmType;

    public Bounds Bounds => _bounds ??= _farmBounds.Bounds;

    public bool HasActiveFactory => _farmProcessings.Exists(static factory => factory.SceneObject.IsActive);

    protected int SavedCount => GameSaveData.Instance.GetAnimalCount(Type);

    protected abstract void UpdateAnimalsCount(AIAnimalType type, int count);

    protected override void OnEnable()
    {
        base.OnEnable();

        // Only once: an animal that is in a factory at a later enabling has been counted before.
        if (_save is null)
            _farmProcessings.ForEach(CountAnimalsIn);

        _save = GameSaveData.Instance;
        _save.AnimalCountUpdated += UpdateAnimalsCount;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _save?.AnimalCountUpdated -= UpdateAnimalsCount;
    }

    protected AIFarmAnimal Spawn(Vector3 position, bool isGrown)
    {
        var animal = AIFarmAnimal.Create(Type, position, Quaternion.Identity, addCooldown: false);
        animal.TryGrow(isGrown);
        _spawned++;
        return animal;
    }

    private void CountAnimalsIn(BaseProcessingFactory factory)
    {
        factory.ProcessOfflineResources(useFinishEvent: false);
        _spawned += factory.GetResourceCount();
    }
}
