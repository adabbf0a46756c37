namespace Lumora.Home;

/// <summary>A trade ship's model, which sails out from its dock and back along two paths of points.</summary>
internal sealed class TradePortShip : Component
{
    [Serialized] internal required Transform[] _leaveWaypoints;
    [Serialized] internal required Transform[] _ariveWaypoints;
    [Serialized] internal float _speed = 3f;

    /// <summary>Out to sea, hidden at the end. Fast jumps to the end at once.</summary>
    public IEnumerable<Wait> Leave(bool fast, Action? onUpdate) => Move(_leaveWaypoints, fast, false, onUpdate);

    /// <summary>Back to the dock, shown at the end.</summary>
    public IEnumerable<Wait> Arive(bool fast, Action? onUpdate) => Move(_ariveWaypoints, fast, true, onUpdate);

    public void SetPose(Transform pose) => Transform.SetPositionAndRotation(pose.Position, pose.Rotation);

    public void SetActive(bool active) => SceneObject.SetActive(active);

    private IEnumerable<Wait> Move(Transform[] waypoints, bool fast, bool visibleAtEnd, Action? onUpdate)
    {
        SetActive(true);
        if (waypoints.Length == 0)
        {
            SetActive(visibleAtEnd);
            yield break;
        }

        if (fast)
        {
            SetPose(waypoints[^1]);
            onUpdate?.Invoke();
            SetActive(visibleAtEnd);
            yield break;
        }

        SetPose(waypoints[0]);
        foreach (var waypoint in waypoints)
        {
            var (fromPosition, fromRotation) = (Transform.Position, Transform.Rotation);
            var duration = MathF.Max(Vector3.Distance(fromPosition, waypoint.Position), float.Epsilon) / _speed;
            for (var t = 0f; t < 1f;)
            {
                t += Time.Delta / duration;
                Transform.SetPositionAndRotation(
                    Vector3.Lerp(fromPosition, waypoint.Position, Math.Clamp(t, 0f, 1f)),
                    Quaternion.Slerp(fromRotation, waypoint.Rotation, Math.Clamp(t, 0f, 1f)));
                onUpdate?.Invoke();
                yield return Wait.Frame;
            }
        }

        SetActive(visibleAtEnd);
    }
}
