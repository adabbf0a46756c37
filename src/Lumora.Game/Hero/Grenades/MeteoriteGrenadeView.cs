/*
 * Lowers the projectile from _height to zero along a squared cosine, slow at both ends and halfway
 * down at t 0.5.
 */
namespace Lumora.Hero;

/// <summary>Drops the visible grenade from the sky.</summary>
internal sealed class MeteoriteGrenadeView : StaticGrenadeView
{
    [Serialized] internal required Transform _projectile;
    [Serialized] internal float _height = 10f;

    public override void Lerp(float t) =>
        _projectile.LocalPosition = Vector3.Up * (_height * MathF.Pow(MathF.Cos(t * MathF.PI / 2f), 2f));
}
