namespace Lumora.Resources;

/// <summary>Lets out a farm animal for each batch that the factory on its object finishes.</summary>
internal sealed class OnFactoryProcessedAnimalSpawn : Component
{
    [Serialized] internal AIAnimalType _animalToSpawn;
    [Serialized] internal required Transform _finishPoint;

    private BaseProcessingFactory? _factory;

    protected override void OnEnable()
    {
        _factory = Get<BaseProcessingFactory>();
        _factory?.OnFinishedProcess += Spawn;
    }

    protected override void OnDisable() => _factory?.OnFinishedProcess -= Spawn;

    private void Spawn() =>
        AIFarmAnimal.Create(_animalToSpawn, _finishPoint.Position, Quaternion.Identity, addCooldown: true).TryGrow(false);
}
