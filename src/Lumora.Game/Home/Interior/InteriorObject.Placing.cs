namespace Lumora.Home;

// Where a piece may go in its room, and how it settles on a wall or on what stands below it.
internal sealed partial class InteriorObject
{
    /// <summary>The box in which the piece's position may lie, inside its room.</summary>
    public Bounds GetMotionBounds()
    {
        var room = Room!.Bounds;
        Transform.LocalScale = Vector3.One;
        var size = _collider.Bounds.Size;
        var gap = (room.Size - size) / 2f;
        var half = new Vector3(MathF.Floor(gap.X), MathF.Floor(gap.Y), MathF.Floor(gap.Z));
        var (min, max) = (room.Center - half, room.Center + half);
        switch (Tag)
        {
            case HomeRoomSet.FloorTag or HomeRoomSet.TabletopTag:
                (min.Y, max.Y) = (room.Min.Y, room.Min.Y);
                if (IsOdd(size.X))
                    (min.X, max.X) = (min.X - 0.5f, max.X + 0.5f);
                if (IsOdd(size.Z))
                    (min.Z, max.Z) = (min.Z - 0.5f, max.Z + 0.5f);
                break;
            case HomeRoomSet.WallTag:
                max.Z = room.Max.Z;
                (min.X, max.X) = (room.Min.X, room.Max.X);
                break;
        }

        return Bounds.FromMinMax(min, max);

        // A piece of odd width stands between grid lines, so it may go half a step further.
        static bool IsOdd(float extent) => MathX.CeilToInt(extent) % 2 == 1;
    }

    public void ClampBounds()
    {
        if (Room is null)
            return;

        var box = GetMotionBounds();
        var position = Vector3.Clamp(Transform.Position, box.Min, box.Max);
        if (Tag == HomeRoomSet.WallTag)
        {
            MoveTo(position with { Z = box.Max.Z });
            FixPosition(Vector3.Back);
        }
        else
        {
            MoveTo(position);
            FixPosition(Vector3.Up);
        }
    }

    /// <summary>
    /// Brings a piece that stands outside its room, as a damaged save may place it, to the nearest step of the grid inside
    /// it where it meets none of the others, or else to the nearest place inside.
    /// </summary>
    /// <returns>Whether it had to move.</returns>
    public bool MoveInside(IEnumerable<InteriorObject> others)
    {
        if (Room is null)
            return false;

        var box = GetMotionBounds();
        var start = Transform.Position;
        // Inside the room is enough: a lamp on a table stands above the floor that it is moved along.
        if (float.IsFinite(start.X + start.Y + start.Z) && Room.Bounds.Grow(0.01f).Contains(start))
            return false;

        MoveTo(float.IsFinite(start.X + start.Y + start.Z) ? box.ClosestPoint(start) : box.Center);
        var nearest = Transform.Position;
        var blockers = others.Where(other => other != this && other.Room == Room)
            .Select(other => other._collider.Bounds.Grow(-0.01f))
            .ToList();
        var free = Steps(box)
            .OrderBy(point => Vector3.DistanceSquared(point, nearest))
            .FirstOrDefault(point =>
            {
                MoveTo(point);
                var bounds = _collider.Bounds.Grow(-0.01f);
                return !blockers.Exists(bounds.Intersects) && !IsIntersectsDeadZones();
            }, nearest);
        Transform.Position = free;
        ClampBounds();
        return true;

        static IEnumerable<Vector3> Steps(Bounds box)
        {
            for (var x = box.Min.X; x <= box.Max.X + 0.001f; x++)
            {
                for (var y = box.Min.Y; y <= box.Max.Y + 0.001f; y++)
                {
                    for (var z = box.Min.Z; z <= box.Max.Z + 0.001f; z++)
                        yield return new Vector3(x, y, z);
                }
            }
        }
    }

    /// <param name="normal">Of the surface under the pointer, or a direction to settle by.</param>
    public void FixPosition(Vector3 normal)
    {
        switch (Tag)
        {
            case HomeRoomSet.WallTag:
                if (Vector3.Dot(normal, Vector3.Up) < 0.1f && normal != Vector3.Zero)
                    Transform.Rotation = Quaternion.LookRotation(normal, Vector3.Up);
                break;
            case HomeRoomSet.TabletopTag:
                SettleOnSurface();
                break;
        }
    }

    // On the highest surface below it that stands on the floor, or else on the floor itself.
    private void SettleOnSurface()
    {
        var (best, support) = (Room?.Bounds.Min.Y ?? 0f, (InteriorObject?)null);
        var ray = new Ray(Transform.Position + Vector3.Up * 6f, Vector3.Down);
        Physics.RaycastAll(ray, Hits, layerMask: ObjectLayerMask.InreriorObject, hitTriggers: true);
        if (Hits.Count >= 2)
        {
            foreach (var hit in Hits.Take(10))
            {
                if (hit.Collider.SceneObject.Tag == HomeRoomSet.FloorTag && hit.Collider.Material == _surfaceMaterial
                    && _surfaceMaterial is not null && hit.Point.Y > best)
                {
                    (best, support) = (hit.Point.Y, hit.Collider.SceneObject.Get<InteriorObject>());
                }
            }
        }

        Hits.Clear();
        MoveTo(Transform.Position with { Y = best });
        SetParent(support);
    }
}
