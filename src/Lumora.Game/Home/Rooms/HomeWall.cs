/*
 * Gets a wallpaper from the factory by id, then gives it its mesh and pose before handing it to
 * the caller's callback.
 */
namespace Lumora.Home;

/// <summary>A wallpaper on a piece of wall, plain or with a doorway.</summary>
internal sealed class HomeWall : HomeProduct
{
    [Serialized] internal Mesh? _doorMesh;

    private Mesh? _wallMesh;
    private MeshRenderer? _meshFilter;

    public static void Create(string id, Vector3 position, Vector3 direction, bool isDoor, Action<HomeWall>? result) =>
        HomeWallFactory.Instance.Create(id, null, wall =>
        {
            wall.Initialize(position, direction, isDoor);
            result?.Invoke(wall);
        });

    public void Initialize(Vector3 position, Vector3 direction, bool isDoor)
    {
        // The plain mesh is remembered on the first call, before a doorway can replace it, so a
        // reused wall can switch back.
        if (_meshFilter is null)
        {
            _meshFilter = Require<MeshRenderer>();
            _wallMesh = _meshFilter.Mesh;
        }

        _meshFilter.Mesh = isDoor ? _doorMesh : _wallMesh;
        Transform.SetPositionAndRotation(position, Quaternion.LookRotation(direction, Vector3.Up));
    }
}
