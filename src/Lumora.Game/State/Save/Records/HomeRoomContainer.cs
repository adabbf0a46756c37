using Newtonsoft.Json;

namespace Lumora.State;

/// <summary>The furnishing of one room.</summary>
[JsonObject(MemberSerialization.OptIn)]
internal sealed class HomeRoomContainer
{
    [JsonProperty] private Dictionary<string, ObjectPose> _interiorObjects = [];
    [JsonProperty] private string? _floor;
    [JsonProperty] private string? _walls;

    /// <summary>Where each placed product stands.</summary>
    public IReadOnlyDictionary<string, ObjectPose> InteriorObjects => _interiorObjects;

    public string Floor => string.IsNullOrEmpty(_floor) ? _floor = GameSettings.Instance.DefaultRoomFloor : _floor;

    public string Walls => string.IsNullOrEmpty(_walls) ? _walls = GameSettings.Instance.DefaultRoomWalls : _walls;

    /// <summary>What the room keeps of a placed piece: its product id and its world pose.</summary>
    public static (string Id, ObjectPose Pose) PoseOf(InteriorObject piece) =>
        (piece.Type, new ObjectPose(piece.Transform.Position, piece.Transform.Rotation));

    /// <summary>Forgets the parts that the catalogue lacks, as a damaged or newer save may name, with a line for each.</summary>
    public HomeRoomContainer ForgetUnknownParts(
        HomeRoomType room, Func<string, bool> isPiece, Func<string, bool> isFloor, Func<string, bool> isWalls)
    {
        foreach (var id in _interiorObjects.Keys.Where(id => !isPiece(id)).ToList())
        {
            _interiorObjects.Remove(id);
            Log.Warning(DocumentJson.Clip($"The unknown home part '{id}' was taken out of the {room}."));
        }

        if (_floor is { Length: > 0 } floor && !isFloor(floor))
        {
            Log.Warning(DocumentJson.Clip($"The unknown floor '{floor}' of the {room} gave way to the usual one."));
            _floor = null;
        }

        if (_walls is { Length: > 0 } walls && !isWalls(walls))
        {
            Log.Warning(DocumentJson.Clip($"The unknown walls '{walls}' of the {room} gave way to the usual ones."));
            _walls = null;
        }

        return this;
    }

    /// <summary>Keeps a new pose for one placed product.</summary>
    public void Move(string id, ObjectPose pose) => _interiorObjects[id] = pose;

    /// <summary>Replaces the furnishing with these products and world poses. Of two with one id, the later stays.</summary>
    public void SetRoomData(IEnumerable<(string Id, ObjectPose Pose)> objects, string? floor, string? walls)
    {
        _interiorObjects.Clear();
        foreach (var (id, pose) in objects)
            _interiorObjects[id] = pose;

        _floor = floor;
        _walls = walls;
    }
}
