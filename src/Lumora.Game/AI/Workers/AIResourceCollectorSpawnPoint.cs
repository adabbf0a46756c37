namespace Lumora.AI;

/// <summary>Keeps one worker at work for as long as it is enabled.</summary>
internal sealed class AIResourceCollectorSpawnPoint : Component
{
    [Serialized] internal AIResourceCollectorType _aiCharacterType;

    private readonly List<AIResourceCollector> _activeCharacters = [];

    protected override void OnEnable() =>
        _activeCharacters.Add(AIResourceCollector.Create(_aiCharacterType, Transform.Position, Transform.Rotation));

    protected override void OnDisable()
    {
        _activeCharacters.ForEach(worker => worker.OrNull()?.Destroy());
        _activeCharacters.Clear();
    }
}
