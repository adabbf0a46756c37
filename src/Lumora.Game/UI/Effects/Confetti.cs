/*
 * Sweeps the angle and speed of two particle cannons while a root emitter plays. Show starts two
 * tweens per cannon, each as long as the root's duration, before any emitter fires. The tweens
 * carry this component as their id, so OnDestroy can end them together.
 */
namespace Lumora.UI;

/// <summary>Two confetti cannons whose aim and force sweep while they fire.</summary>
internal sealed class Confetti : Component
{
    [Serialized] internal required ParticleEmitter _rootParticle;
    [Serialized] internal required ParticleEmitter _leftParticle;
    [Serialized] internal required ParticleEmitter _rightParticle;
    [Serialized] internal float _leftEndAngle;
    [Serialized] internal float _rightEndAngle;
    [Serialized] internal int _endVelocity;

    public void Show()
    {
        Sweep(_leftParticle, _leftEndAngle);
        Sweep(_rightParticle, _rightEndAngle);
        _rootParticle.Play();
        _leftParticle.Emit(1);
        _rightParticle.Emit(1);
    }

    protected override void OnDestroy() => Tween.KillAll(this);

    private void Sweep(ParticleEmitter cannon, float endAngle)
    {
        var (shape, duration) = (cannon.Shape, _rootParticle.Duration);
        Tween.Between(shape.Rotation.Z, endAngle, duration, Aim).WithEase(Ease.OutSine).WithId(this);
        Tween.Between(cannon.Speed.Max, _endVelocity, duration, speed => cannon.Speed = speed).WithId(this);

        // Builds on the shape read when the sweep began and changes only Z, so other changes made
        // to the shape meanwhile are overwritten.
        void Aim(float angle) => cannon.Shape = shape with { Rotation = shape.Rotation with { Z = angle } };
    }
}
