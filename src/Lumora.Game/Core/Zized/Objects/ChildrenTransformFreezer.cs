/*
 * Compares the object's transform with the snapshot of the last pass and gives the children the
 * opposite change. OnCreate takes the first snapshot, and OnFrame works only after the transform's
 * version has moved. It undoes turn, scale and shift in that order and ends with Store, so the
 * next pass measures from the new state.
 */
namespace Zized;

/// <summary>Keeps the children where they are in the world while the object itself is moved, turned or scaled.</summary>
internal sealed class ChildrenTransformFreezer : Component
{
    [Serialized] internal bool _affectDisabled;
    [Serialized] internal bool _keepColliders;
    [Serialized] internal bool _rotateButKeepGeometry;

    private Vector3 _localPosition;
    private Vector3 _position;
    private Quaternion _rotation;
    private Vector3 _scale;
    private int _version;

    protected override void OnCreate() => Store();

    protected override void OnFrame()
    {
        // A zero on one axis would divide by zero below. The old snapshot is kept, so the whole
        // change is made up once the scale has volume again.
        if (Transform.Version == _version || Transform.LocalScale.Volume() == 0f)
            return;

        var turn = _rotation * Transform.Rotation.Inverted;
        // Going from scale 1 to 2 gives 0.5, which halves each child's local scale and local
        // position.
        var shrink = _scale / Transform.LocalScale;
        foreach (var child in Transform.Children.Where(child => _affectDisabled || child.SceneObject.IsActiveSelf))
        {
            if (!_rotateButKeepGeometry)
                child.RotateAround(Transform.Position, turn);
            child.LocalScale *= shrink;
            child.LocalPosition *= shrink;
            child.Position -= Transform.Position - _position;
        }

        if (_keepColliders)
        {
            // The move is measured in the parent's space, then turned into the object's own axes
            // before the centres take it.
            var shift = Transform.LocalRotation.Inverted.Rotate(Transform.LocalPosition - _localPosition);
            foreach (var volume in SceneObject.GetAll<Volume>())
                volume.Center -= shift;
        }

        Store();
    }

    private void Store()
    {
        (_localPosition, _position, _rotation) = (Transform.LocalPosition, Transform.Position, Transform.Rotation);
        (_scale, _version) = (Transform.LocalScale, Transform.Version);
    }
}
