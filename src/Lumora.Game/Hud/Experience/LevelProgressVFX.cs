/*
 * Launches pooled stars for XPBar. Spawn places them at the start point and returns at once with a
 * brief sequence for the caller to wait on, while Launch gives a star its own tweens. On landing a
 * star is hidden and pushed onto the stack, from which a later Spawn takes it before cloning the
 * template.
 */
namespace Lumora.Hud;

/// <summary>Stars that spring from a point of the world and fly into an experience bar.</summary>
internal sealed class LevelProgressVFX : Component
{
    private const float SpringTime = 0.2f;
    private const float FlightTime = 0.7f;
    private const float Stagger = 0.06f;

    [Serialized] internal required Transform _vfxParticleTemplate;

    private readonly Stack<Transform> _particles = [];

    /// <returns>A short wait; the stars fly on by themselves.</returns>
    public Sequence Spawn(int count, Vector3 spawnPosition, Vector3 targetPosition, Transform parent, object tweenOwner)
    {
        var sequence = Tween.Sequence().WithId(tweenOwner);
        if (count <= 0)
            return sequence;

        // If the conversion fails or the parent is no UiRect, the world position is used as it is.
        var start = Transform.Parent is UiRect rect && Helpers.WorldToScreenPoint(spawnPosition, rect, out var point)
            ? point.ToXY()
            : spawnPosition;
        for (var i = 0; i < count; i++)
        {
            var particle = _particles.TryPop(out var idle) ? idle : _vfxParticleTemplate.Clone(parent);
            particle.SetParent(parent, keepWorldPose: false);
            particle.SceneObject.SetActive(true);
            Launch(particle, start, targetPosition, i * Stagger);
        }

        return sequence.AppendInterval(0.1f);
    }

    private void Launch(Transform particle, Vector3 start, Vector3 target, float delay)
    {
        particle.LocalPosition = start;
        particle.LocalEulerAngles = new Vector3(0f, Rng.Range(0f, 360f), 0f);
        particle.Children[0].LocalEulerAngles = new Vector3(0f, 0f, Rng.Range(-10f, 10f));
        // Set anew for a reused star, which its last flight left at 0.5.
        particle.LocalScale = new Vector3(Rng.Range(1.6f, 2f));

        var spring = Burst.Offset(200f, 300f);
        Tween.Sequence()
            .Append(particle.TweenLocalPosition(start + spring, SpringTime).WithEase(Ease.OutExpo))
            .AppendInterval(delay)
            .Append(particle.FlyTo(target, FlightTime, Burst.ArcOf(spring)).WithEase(Ease.InOutQuad))
            .AppendCallback(() =>
            {
                // The spin has no end of its own, so it must be stopped before the star can be
                // reused.
                Tween.KillAll(particle);
                particle.SceneObject.SetActive(false);
                _particles.Push(particle);
            })
            .WithTarget(particle);
        particle.TweenLocalSpin(new Vector3(0f, 360f, 0f), 1f).WithEase(Ease.Linear).WithLoops(Tween.Endless).WithId(particle);
        // Starts with the flight and ends at landing: the tenth star waits 0.54, so it shrinks
        // from 0.74 to 1.44 seconds.
        particle.TweenScale(0.5f, FlightTime).WithEase(Ease.InSine).WithDelay(delay + SpringTime).WithId(particle);
    }
}
