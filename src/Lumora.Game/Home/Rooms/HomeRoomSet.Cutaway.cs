namespace Lumora.Home;

// The walls between the camera and the hero's room, which come down while he is in it.
internal sealed partial class HomeRoomSet
{
    /// <summary>
    /// How much of its height a wall keeps while it stands between the camera and the hero's room. A room of the front row is
    /// open to the camera over its rail, but one further back was seen over the whole back wall of the room before it, which
    /// hid him from the waist down wherever he stood near it, and left only his silhouette through its paper.
    /// </summary>
    public const float CutWallShare = 0.3f;

    /// <summary>How long, in seconds, a wall takes to come down or to stand up again.</summary>
    private const float CutSeconds = 0.25f;

    /// <summary>How far before a room's floor a wall may stand and still be before it: the walls' thickness and a little more.</summary>
    private const float BeforeReach = 1f;

    private readonly HashSet<HomePlaceholder> _cut = [];
    private readonly HashSet<InteriorObject> _hiddenHung = [];
    private readonly HashSet<InteriorObject> _hung = [];
    private HomeRoom? _cutFor;
    private bool _cutMoving;
    private Predicate<InteriorObject>? _showAgain;

    /// <summary>
    /// Whether something that shows over these bounds stands along the room's side nearest the camera, which looks along +z:
    /// a piece of wall that runs across the view there, or what hangs on it.
    /// </summary>
    public static bool StandsBefore(HomeRoom room, Bounds shown)
    {
        var floor = room.Bounds;
        return shown.Size.X > shown.Size.Z
            && shown.Center.Z <= floor.Min.Z && shown.Center.Z >= floor.Min.Z - BeforeReach
            && shown.Center.X > floor.Min.X && shown.Center.X < floor.Max.X;
    }

    private bool ShowAgain(InteriorObject piece)
    {
        if (_hung.Contains(piece))
            return false;

        if (piece.Exists())
            piece.SetShown(true);
        return true;
    }

    /// <summary>
    /// Brings the walls before the hero's room down to a low stub, as the front row's rail is, and stands the others up again,
    /// eased; what hangs on a wall that is down goes with the wall's top, where it would float over the stub. Run every frame,
    /// so it walks the rooms' lists by index and makes no garbage.
    /// </summary>
    internal void CutWalls()
    {
        var room = CurrentRoom.OrNull();
        if (room != _cutFor)
        {
            _cutFor = room;
            _cut.Clear();
            foreach (var piece in _homeRooms.SelectMany(each => each.WallPlaceholders))
            {
                // A piece on its way up or down keeps its place and its width, which is all that this asks of its bounds.
                if (room is not null && StandsBefore(room, piece.Bounds))
                    _cut.Add(piece);
            }

            _cutMoving = true;
        }

        if (_cutMoving)
        {
            _cutMoving = false;
            var step = Time.UnscaledDelta * (1f - CutWallShare) / CutSeconds;
            foreach (var each in _homeRooms)
            {
                var walls = each.WallPlaceholders;
                for (var i = 0; i < walls.Count; i++)
                {
                    var piece = walls[i];
                    var place = piece.Transform;
                    var height = _cut.Contains(piece) ? CutWallShare : 1f;
                    if (place.LocalScale.Y == height)
                        continue;

                    place.LocalScale = place.LocalScale with { Y = MathX.MoveTowards(place.LocalScale.Y, height, step) };
                    _cutMoving |= place.LocalScale.Y != height;
                }
            }
        }

        // Pieces are hung, moved and taken away at any time, and one taken away goes back to its pool as it was.
        _hung.Clear();
        if (room is not null && _cut.Count > 0)
        {
            foreach (var each in _homeRooms)
            {
                var pieces = each.InteriorObjects;
                for (var i = 0; i < pieces.Count; i++)
                {
                    var piece = pieces[i];
                    if (piece.Tag == WallTag && StandsBefore(room, piece.Collider.Bounds))
                        _hung.Add(piece);
                }
            }
        }

        if (_hiddenHung.Count > 0)
            _hiddenHung.RemoveWhere(_showAgain ??= ShowAgain);
        foreach (var piece in _hung)
        {
            if (_hiddenHung.Add(piece))
                piece.SetShown(false);
        }
    }
}
