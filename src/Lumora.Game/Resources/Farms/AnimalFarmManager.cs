namespace Lumora.Resources;

/// <summary>Answers where each type of animal belongs. One whose farm is not built yet is at home anywhere.</summary>
internal sealed class AnimalFarmManager : Singleton<AnimalFarmManager>
{
    [Serialized] internal BaseFarm[] _farms = [];

    public Vector3 ClampInFarmBounds(AIAnimalType type, Vector3 position) =>
        BoxOf(type) is { } box ? box.ClosestPoint(position) with { Y = position.Y } : position;

    public bool IsInsideFarm(AIAnimalType type, Transform transform) => BoxOf(type)?.Contains(transform.Position) ?? true;

    public Vector3 ClosestPointToFarm(AIAnimalType type, Transform transform) =>
        _farms.Length == 0 ? Transform.Position : BoxOf(type)?.ClosestPoint(transform.Position) ?? transform.Position;

    private Bounds? BoxOf(AIAnimalType type) => _farms.Length == 0 ? null : BaseFarm.GetInstance(type)?._farmBounds.Bounds;
}
