namespace Lumora.Home;

/// <summary>A floor covering, as a shop shows it and a pack carries it. Rooms only copy its look.</summary>
internal sealed class HomeFloor : HomeProduct
{
    public static void Create(string id, Vector3 position, Action<HomeFloor>? result) =>
        HomeFloorFactory.Instance.Create(id, null, floor =>
        {
            floor.Initialize(position);
            result?.Invoke(floor);
        });

    public void Initialize(Vector3 position) => Transform.Position = position;
}
