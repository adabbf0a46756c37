/*
 * Cache stores the bone's world pose, and Blend mixes it with whatever pose the transform holds at
 * that moment, so the caller must put the animated pose there before each Blend.
 */
namespace Zized;

/// <summary>Remembers how a bone lay, to blend from there into the animation.</summary>
internal sealed class RagdollBodyPart : Component
{
    private bool _blendRotationOnly;

    public Vector3 CachedPosition { get; private set; }

    public Quaternion CachedRotation { get; private set; }

    public void Init(bool blendRotationOnly) => _blendRotationOnly = blendRotationOnly;

    public void Cache() => (CachedPosition, CachedRotation) = (Transform.Position, Transform.Rotation);

    /// <summary>
    /// A share of 0 gives the recorded pose and 1 the animated one.
    /// </summary>
    public void Blend(float t)
    {
        Transform.Rotation = CachedRotation.SlerpTo(Transform.Rotation, t);
        if (!_blendRotationOnly)
            Transform.Position = CachedPosition.LerpTo(Transform.Position, t);
    }
}
