namespace Lumora.Home;

// The furniture: restoring it from the saved game, adding, removing, fixing and saving it.
internal sealed partial class HomeRoom
{
    private readonly List<InteriorObject> _interiorObjects = [];
    private readonly List<string> _interiorObjectIds = [];

    // Saved pieces whose objects have not arrived, and may never, when their download fails. Saving keeps their poses.
    private readonly Dictionary<string, ObjectPose> _pending = [];

    public IReadOnlyList<InteriorObject> InteriorObjects => _interiorObjects;

    public bool HasInteriorObject(string id) => _interiorObjectIds.Contains(id);

    public InteriorObject? FindInteriorObject(string id) => _interiorObjects.Find(piece => piece.Type == id);

    /// <summary>
    /// A new piece goes in the middle of the room, a little raised and showing its front, and is then brought within its
    /// walls.
    /// </summary>
    public void AddInteriorObject(string id, Action<InteriorObject>? result) =>
        CreateInteriorObject(id, Bounds.Center + new Vector3(0.5f), InteriorObject.FacingViewer, piece =>
        {
            piece.ClampBounds();
            result?.Invoke(piece);
        });

    public void CreateInteriorObject(string id, Vector3 position, Quaternion rotation, Action<InteriorObject>? result) =>
        InteriorObject.Create(id, position, rotation, this, piece =>
        {
            _interiorObjects.Add(piece);
            _interiorObjectIds.Add(id);
            result?.Invoke(piece);
        });

    public void RemoveInteriorObject(InteriorObject piece)
    {
        _interiorObjectIds.Remove(piece.Type);
        _interiorObjects.Remove(piece);
        piece.Destroy();
    }

    public void SaveInteriorObjects()
    {
        if (!GameSaveData.Instance.IsRoomAvailable(_type))
            return;

        var pending = _pending.Where(entry => !_interiorObjectIds.Contains(entry.Key)).Select(entry => (entry.Key, entry.Value));
        RoomContainer.SetRoomData([.. pending, .. _interiorObjects.Select(HomeRoomContainer.PoseOf)], _floorId, _wallsId);
        var save = GameSaveData.Instance;
        foreach (var id in _interiorObjectIds)
            save.PlacedHomeProduct(id);
        save.PlacedHomeProduct(_floorId);
        save.PlacedHomeProduct(_wallsId);
    }

    /// <summary>A piece that never stood free is taken away; the others settle where they are.</summary>
    public void FixInteriorObjectPositions()
    {
        for (var i = _interiorObjects.Count - 1; i >= 0; i--)
        {
            var piece = _interiorObjects[i];
            piece.ValidatePosition();
            if (piece.HasValidPosition())
            {
                piece.FixPosition(piece.Transform.Forward);
            }
            else
            {
                CustomVfx.Create(CustomVfxType.FxFirePoof, piece.Transform.Position);
                RemoveInteriorObject(piece);
            }
        }
    }

    private IEnumerable<Wait> RestoreRoutine()
    {
        yield return Wait.PhysicsStep;
        foreach (var (id, pose) in RoomContainer.InteriorObjects.ToList())
        {
            _pending[id] = pose;
            CreateInteriorObject(id, pose.Position, pose.Rotation, piece =>
            {
                _pending.Remove(id);
                if (piece.MoveInside(_interiorObjects))
                {
                    Log.Warning(DocumentJson.Clip($"The home part '{id}' stood outside the {_type} and was moved into it."));
                    RoomContainer.Move(id, HomeRoomContainer.PoseOf(piece).Pose);
                }

                piece.ValidatePosition();
            });
        }
    }
}
