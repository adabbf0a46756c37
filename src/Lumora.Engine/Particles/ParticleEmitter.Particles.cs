/*
 * Keeps the emitter's particles in one list: Spawn appends to it, Move ages and moves them and
 * drops the dead, and Bounds encloses them. With LocalSpace their positions, velocities and sizes
 * are in the emitter's space; otherwise they are in the world's, with the emitter's scale
 * multiplied in at birth. Advance calls Move before it spawns, so a newborn first moves in the
 * next step.
 */
using System.Runtime.InteropServices;

namespace Lumora.Engine;

public sealed partial class ParticleEmitter
{
    private readonly List<Particle> _particles = [];

    /// <summary>Holds all its particles.</summary>
    public override Bounds Bounds
    {
        get
        {
            if (_particles.Count == 0)
                return base.Bounds;

            var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
            // The farthest that a shape of size 1 reaches from its position however it is turned;
            // for a picture, half the diagonal of a unit square, about 0.71.
            var radius = Mesh is { Bounds: var shape } ? shape.Center.Length() + shape.Extents.Length() : MathF.Sqrt(0.5f);
            var reach = radius * MathF.Max(Stretch, 1f);
            foreach (ref readonly var particle in CollectionsMarshal.AsSpan(_particles))
            {
                var extent = new Vector3(reach * MathF.Abs(SizeOf(particle)));
                min = Vector3.MinNative(min, particle.Position - extent);
                max = Vector3.MaxNative(max, particle.Position + extent);
            }

            return LocalSpace ? Bounds.FromMinMax(min, max).Transformed(Transform.LocalToWorld) : Bounds.FromMinMax(min, max);
        }
    }

    public override bool CanBeCulled => true;

    /// <summary>
    /// The x scale stands for all axes, and a mirrored emitter counts as positive.
    /// </summary>
    private float WorldScale => MathF.Abs(Transform.WorldScale.X);

    private float SizeOf(in Particle particle) => particle.Size * (SizeOverLife?.Evaluate(particle.Life) ?? 1f);

    /// <summary>In the world they are strewn from the emitter back along <paramref name="trail"/>.</summary>
    private void Spawn(int count, Vector3 trail)
    {
        // With 295 of 300 alive, a call for 12 adds 5; a full list gives 0 and the loop does not
        // run.
        count = Math.Min(count, MaxParticles - _particles.Count);
        for (var i = 0; i < count; i++)
        {
            var (position, direction) = Shape.Draw(_random);
            var scale = LocalSpace ? 1f : WorldScale;
            // Four particles lie at 0, 1/4, 1/2 and 3/4 of the trail, leaving out its far end,
            // where the emitter was last time.
            _particles.Add(new Particle
            {
                Position = LocalSpace ? position : Transform.TransformPoint(position) + trail * i / count,
                Velocity = (LocalSpace ? direction : Transform.TransformDirection(direction)) * Speed.Draw(_random) * scale,
                Ageing = 1f / MathF.Max(Lifetime.Draw(_random), Time.Step),
                Scale = scale,
                Size = Size.Draw(_random) * scale,
                Angle = Angle.Draw(_random),
                Spin = Spin.Draw(_random),
                Axis = _random.OnUnitSphere(),
                Color = Palette.Length == 0 ? StartColor : StartColor * Palette[_random.Range(0, Palette.Length)],
            });
        }
    }

    private void Move(float seconds)
    {
        var down = LocalSpace ? Transform.InverseTransformDirection(Vector3.Down) : Vector3.Down;
        // The exponential makes drag independent of step length: two half steps slow as much as
        // one whole.
        var (fall, slowing) = (down * Gravity * seconds, MathF.Exp(-Drag * seconds));
        var (centre, turn) = (LocalSpace ? Vector3.Zero : Transform.Position, Quaternion.AngleAxis(Orbit * seconds, Vector3.Up));

        // The living close ranks in order, so that blended particles do not swap places.
        var particles = CollectionsMarshal.AsSpan(_particles);
        // This index never passes the one being read, so copying overwrites only particles already
        // handled. If the second of three dies, the third moves into its place and the count
        // becomes 2.
        var living = 0;
        foreach (ref var particle in particles)
        {
            particle.Life += seconds * particle.Ageing;
            // Summed fractions can end just short of 1; the allowance spares the particle an extra
            // step.
            if (particle.Life >= 1f - 1e-4f)
                continue;

            particle.Velocity = particle.Velocity * slowing + fall * particle.Scale;
            var pace = SpeedOverLife?.Evaluate(particle.Life) ?? 1f;
            particle.Position += (particle.Velocity + Drift * particle.Scale) * pace * seconds;
            particle.Angle += particle.Spin * seconds;
            if (Orbit != 0f)
            {
                particle.Position = centre + turn.Rotate(particle.Position - centre);
                particle.Velocity = turn.Rotate(particle.Velocity);
            }

            particles[living++] = particle;
        }

        CollectionsMarshal.SetCount(_particles, living);
    }

    private struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public Vector3 Axis;
        public Color Color;

        /// <summary>From 0 at birth to 1 at death.</summary>
        public float Life;

        /// <summary>
        /// Share of its life used per second: a lifetime of 0.5 gives 2.
        /// </summary>
        public float Ageing;
        /// <summary>
        /// Fixed at birth, so rescaling the emitter later does not alter how gravity and drift act
        /// on it.
        /// </summary>
        public float Scale;
        public float Size;
        public float Angle;
        public float Spin;
    }
}
