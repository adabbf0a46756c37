/*
 * Holds general effects as recipes that Effect.Spawn turns into scene objects. A field stores only
 * a lambda, which runs anew for each spawn, so But can alter an emitter without touching another
 * spawn's. Effects built in place are named after their field, while Leaves and Shards get their
 * names from the methods that also make their tinted variants. Flash and Rising are building
 * blocks that the class's other parts can use too.
 */
using static Lumora.Content.Particles;

namespace Lumora.Content;

/// <summary>The effects that features share. A feature adds its own in a partial file, and they appear in the gallery.</summary>
internal static partial class Effects
{
    public static readonly Effect Poof = new(() =>
        [Puffs(14, 1f, Paint.White, Paint.Snow), Ripple(3.6f, Paint.White, 0.4f), Sparks(5, Glint, 0.6f, Paint.Yellow)],
        Sfx.Poof);

    public static readonly Effect Leaves = LeavesOf(Paint.Leaf, Paint.Lime, Paint.Pine);
    public static readonly Effect Shards = ShardsOf(Paint.Stone, Paint.Slate);

    public static readonly Effect Stars = new(() =>
        [Sparks(9, Particles.Star, 0.85f, Paint.Yellow, Paint.Gold), Sparks(9, Glint, 0.5f, Paint.White)], Sfx.Sparkle);

    /// <summary>
    /// The dots face along their flight and are stretched, so they read as streaks.
    /// </summary>
    public static readonly Effect Hit = new(() =>
    [
        Sparks(8, Dot, 0.16f, Paint.Yellow, Paint.White).But(e => (e.Facing, e.Stretch, e.Shape, e.Speed, e.Lifetime) =
            (ParticleFacing.Velocity, 4f, EmitterShape.Sphere(0.4f, onEdge: true), (7f, 11f), (0.2f, 0.32f))),
        Flash(1.9f, Paint.Orange), Flash(1.25f, Paint.White).But(e => e.SortingOrder = 1),
    ]);

    public static readonly Effect Heal = new(() =>
    [
        Rising(Cross, 0.5f, Paint.Lime.Lighter(0.4f), Paint.White), Rising(Glint, 0.4f, Paint.Lime),
        Ripple(3f, Paint.Lime.Lighter(0.4f), 0.7f),
    ]);

    /// <summary>
    /// The second ring is due at 0.2 s, so Duration is raised from Ripple's 0.1 to 0.3 to cover it.
    /// </summary>
    public static readonly Effect Splash = new(() =>
    [
        Debris(16, Cloud, 0.34f, Paint.White, Paint.Ice, Paint.Sky).But(e => e.Shape = EmitterShape.Cone(26f, 0.4f)),
        Puffs(6, 0.6f, Paint.White).But(e => e.Shape = EmitterShape.Circle(0.4f, onEdge: true)),
        Ripple(3.4f, Paint.White, 0.8f).But(e => (e.Duration, e.Bursts) = (0.3f, [(0f, 1), (0.2f, 1)])),
    ], Sfx.Splash);

    /// <summary>
    /// Gravity of 6 in place of Debris's 20, with added drag and a longer life, lets the paper
    /// float down.
    /// </summary>
    public static readonly Effect Confetti = new(() =>
    [
        Debris(70, Paper, 0.34f, Paint.Red, Paint.Yellow, Paint.Sky, Paint.Pink, Paint.Lime, Paint.Purple).But(e =>
            (e.Shape, e.Speed, e.Drag, e.Gravity, e.Lifetime) = (EmitterShape.Cone(36f, 0.2f), (7f, 16f), 3f, 6f, (1.4f, 2.1f))),
    ]);

    /// <summary>Left behind by whatever it is attached to, for as long as that moves.</summary>
    public static readonly Effect Dust = new(() =>
        [Puffs(0, 0.4f, Paint.Cream, Paint.White).Streaming(perUnit: 1.8f).But(e => e.Speed = (0.3f, 0.8f))]);

    /// <summary>
    /// Emits by time and by distance, so rings also form at rest; at 5 units a second that is 1.5 +
    /// 4 = 5.5 rings a second.
    /// </summary>
    public static readonly Effect Wake = new(() => [Ripple(2.2f, Paint.White, 0.9f).Streaming(perSecond: 1.5f, perUnit: 0.8f)]);

    /// <summary>
    /// At 2.5 puffs a second, each living 1.8 to 2.4 s, about five or six are in the air at once.
    /// </summary>
    public static readonly Effect Smoke = new(() =>
    [
        Puffs(0, 0.65f, Paint.White, Paint.Steel).Streaming(perSecond: 2.5f)
            .But(e => (e.Shape, e.Speed, e.Gravity, e.Drift, e.Lifetime) =
            (EmitterShape.Cone(15f, 0.08f), 1f, 0f, new Vector3(0.25f, 0.8f, 0f), (1.8f, 2.4f))),
    ]);

    public static Effect LeavesOf(params Color[] colors) => new(() =>
    [
        Debris(12, Petal, 0.6f, colors).But(e => (e.Shape, e.Speed, e.Drag, e.Gravity, e.Lifetime) =
            (EmitterShape.Hemisphere(0.7f), (3f, 6f), 3f, 6f, (0.8f, 1.3f))),
    ], name: nameof(Leaves));

    /// <summary>
    /// Needs at least one colour, as the first, lightened, tints the dust; with none, Spawn throws,
    /// not this call.
    /// </summary>
    public static Effect ShardsOf(params Color[] colors) =>
        new(() => [Debris(10, Chip, 0.45f, colors), Puffs(4, 0.55f, colors[0].Lighter(0.6f))], name: nameof(Shards));

    /// <summary>
    /// Bang has eight points and looks the same after every 45 degrees, so angles from 0 to 45
    /// cover all its positions.
    /// </summary>
    private static ParticleEmitter Flash(float size, Color color) => Sparks(1, Bang, size, color).But(e =>
        (e.Shape, e.Speed, e.Size, e.Angle, e.Lifetime) = (default, 0f, size, (0f, 45f), 0.22f));

    /// <summary>
    /// The burst is empty; the rate makes the pictures, 16 a second for 0.5 s, so about eight.
    /// </summary>
    private static ParticleEmitter Rising(Sprite sprite, float size, params Color[] colors) =>
        Sparks(0, sprite, size, colors).But(e =>
        (e.Duration, e.Rate, e.Shape, e.Speed, e.Drift, e.Spin, e.Lifetime) =
        (0.5f, 16f, EmitterShape.Circle(0.75f, onEdge: true), 0f, Vector3.Up * 2.6f, 0f, (0.7f, 0.95f)));
}
