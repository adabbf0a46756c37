namespace Lumora.Engine;

// A viewport point runs 0..1 and a screen point is in pixels, both from the lower left corner.
// Their z is the distance ahead of the camera, negative behind it.
public sealed partial class Camera
{
    private (int, bool, float, float, Vector2)? _frustumKey;
    private Frustum _frustum;

    /// <summary>The object's scale plays no part.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.CreateFromQuaternion(Transform.Rotation.Inverted);

    public Matrix4x4 Projection
    {
        get
        {
            var half = Vector2.Max(HalfSizeAt(1f), new Vector2(1e-6f));
            var range = Far - Near;
            return IsOrthographic
                ? new(1f / half.X, 0f, 0f, 0f, 0f, 1f / half.Y, 0f, 0f, 0f, 0f, 1f / range, 0f, 0f, 0f, -Near / range, 1f)
                : new(1f / half.X, 0f, 0f, 0f, 0f, 1f / half.Y, 0f, 0f, 0f, 0f, Far / range, 1f, 0f, 0f, -Near * Far / range, 0f);
        }
    }

    internal ref readonly Frustum Frustum
    {
        get
        {
            var key = (Transform.Version, IsOrthographic, Near, Far, HalfSizeAt(1f));
            if (_frustumKey != key)
                (_frustumKey, _frustum) = (key, new Frustum(View * Projection));
            return ref _frustum;
        }
    }

    /// <summary>Half the width and height that the camera sees at a distance ahead of it.</summary>
    public Vector2 HalfSizeAt(float distance) =>
        new Vector2(Aspect, 1f) * (IsOrthographic ? OrthographicSize : MathF.Tan(FieldOfView * MathX.DegToRad / 2f) * distance);

    public Vector3 WorldToViewportPoint(Vector3 point)
    {
        var local = Transform.InverseTransformDirection(point - Transform.Position);
        var fromMiddle = local.DivideOrZero(HalfSizeAt(local.Z).ToXY(1f));
        return (fromMiddle.XY / 2f + new Vector2(0.5f)).ToXY(local.Z);
    }

    public Vector3 ViewportToWorldPoint(Vector3 point) =>
        Transform.Position + Transform.TransformDirection(((point.XY * 2f - Vector2.One) * HalfSizeAt(point.Z)).ToXY(point.Z));

    public Vector3 ScreenToViewportPoint(Vector3 point) => point / PixelSize.ToXY(1f);

    public Vector3 ViewportToScreenPoint(Vector3 point) => point * PixelSize.ToXY(1f);

    public Vector3 WorldToScreenPoint(Vector3 point) => ViewportToScreenPoint(WorldToViewportPoint(point));

    public Vector3 ScreenToWorldPoint(Vector3 point) => ViewportToWorldPoint(ScreenToViewportPoint(point));

    /// <summary>The ray starts on the near plane.</summary>
    public Ray ViewportPointToRay(Vector2 point)
    {
        var direction = IsOrthographic ? Vector3.Forward : ((point * 2f - Vector2.One) * HalfSizeAt(1f)).ToXY(1f);
        return new Ray(ViewportToWorldPoint(point.ToXY(Near)), Transform.TransformDirection(direction));
    }

    public Ray ScreenPointToRay(Vector2 point) => ViewportPointToRay(point / PixelSize);
}
