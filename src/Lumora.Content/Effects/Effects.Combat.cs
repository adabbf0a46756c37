/*
 * Builds the combat effects, tinted by an Element and in many cases sized by a radius. Each method
 * wraps a lambda in an Effect, so emitters are made only when Effect.Spawn runs it, and each spawn
 * has its own for But to change. The lambdas start from the recipes in Particles and overwrite
 * what differs. Pool, Aura and Orb go through Streaming and run until stopped, while the others
 * are short bursts. Names are passed by hand because the caller's name would be the method's, such
 * as "BlastOf".
 */
using static Lumora.Content.Particles;

namespace Lumora.Content;

internal static partial class Effects
{
    /// <summary>
    /// Spawns under the name "Impact", since ImpactOf sets the name and not this field.
    /// </summary>
    public static readonly Effect Wound = ImpactOf(Element.Blood);
    /// <summary>
    /// Has no sound of its own; a user that wants one adds it with WithSound, which leaves this
    /// field as it is.
    /// </summary>
    public static readonly Effect Explosion = BlastOf(Element.Fire, 2f);

    /// <summary>
    /// Built on first use and then kept, so all the spikes share one mesh. It is white because the
    /// emitter's palette tints it.
    /// </summary>
    private static Mesh Spike => field ??= Crystal(Color.White, 0.2f, 1f).ToMesh("Spike");

    /// <summary>
    /// The small light flash has sorting order 1 to lie over the larger one in the main colour.
    /// </summary>
    public static Effect ImpactOf(Element element) => new(() =>
    [
        Sparks(7, Dot, 0.25f, element.Main, element.Light).But(e => e.Lifetime = (0.25f, 0.4f)),
        Flash(1.5f, element.Main), Flash(0.9f, element.Light).But(e => e.SortingOrder = 1),
    ], name: "Impact");

    /// <summary>
    /// Puffs, ring and flash grow with the radius, but the debris does not. Radius 2 gives puffs of
    /// 0.35 + 0.7 = 1.05, a ring of 4.6 and a flash of 3. The ring's size is its full width, so it
    /// ends at 2.3 × 0.96, about 2.2 from the middle, just past the radius.
    /// </summary>
    public static Effect BlastOf(Element element, float radius) => new(() =>
    [
        Puffs(12, 0.35f + radius * 0.35f, element.Main, element.Light, element.Main),
        Debris(8, Chip, 0.4f, element.Dark, element.Main),
        Ripple(radius * 2.3f, element.Light, 0.4f), Flash(radius * 1.5f, element.Light),
    ], name: "Blast");

    /// <summary>A ring that rushes out to the radius.</summary>
    public static Effect NovaOf(Element element, float radius) => new(() =>
    [
        Puffs(44, 0.95f, element.Main, element.Light).But(e =>
            (e.Shape, e.Speed, e.Lifetime) = (EmitterShape.Circle(0.6f, onEdge: true), (radius * 4f, radius * 5f), (0.5f, 0.7f))),
        Ripple(radius * 2.2f, element.Main, 0.6f).But(e => (e.Duration, e.Bursts) = (0.3f, [(0f, 1), (0.15f, 1)])),
    ], name: "Nova");

    /// <summary>Ground that seethes until it is stopped.</summary>
    public static Effect PoolOf(Element element, float radius) => new(() =>
    [
        Puffs(0, 0.55f, element.Main, element.Light).Streaming(perSecond: 6f * radius)
            .But(e => (e.Shape, e.Speed, e.Drift) = (EmitterShape.Circle(radius * 0.9f), 0f, Vector3.Up * 1.2f)),
        Mark(Dot, radius, element.Main.SetA(0.25f)), Mark(Ring, radius, element.Dark.SetA(0.7f)),
    ], name: "Pool");

    /// <summary>A circle with glints that wheel round it until it is stopped.</summary>
    public static Effect AuraOf(Element element, float radius) => new(() =>
    [
        Sparks(0, Glint, 0.7f, element.Main, element.Light).Streaming(perSecond: 7f * radius).But(e =>
            (e.Shape, e.Speed, e.Drift, e.Orbit, e.LocalSpace) =
                (EmitterShape.Circle(radius, onEdge: true), 0f, Vector3.Up * 1.5f, 90f, true)),
        Mark(Ring, radius, element.Main.SetA(0.5f)),
    ], name: "Aura");

    /// <summary>A bolt from the sky.</summary>
    public static Effect StrikeOf(Element element) => new(() =>
    [
        Sparks(22, Glint, 1.5f, element.Main, element.Light).But(e => (e.Shape, e.Speed, e.Lifetime) =
            (EmitterShape.Box(0.3f, 7f, 0.3f) with { Offset = Vector3.Up * 3.5f }, 0f, (0.2f, 0.35f))),
        Ripple(3f, element.Main, 0.35f), Flash(2.2f, element.Light),
    ], name: "Strike");

    /// <summary>A line of light along +z.</summary>
    public static Effect BeamOf(Element element) => new(() =>
    [
        Sparks(50, Glint, 0.9f, element.Main, element.Light).But(e => (e.Shape, e.Speed, e.Lifetime) =
            (EmitterShape.Box(0.05f, 0.05f, 7f) with { Offset = Vector3.Forward * 3.5f }, 0f, (0.2f, 0.35f))),
    ], name: "Beam");

    /// <summary>
    /// Puffs with another mesh: zero speed and gravity keep the spikes where they appear, and the
    /// Pop curve inherited from Puffs makes them shoot up. Pop peaks at 0.18 of the lifetime, so a
    /// spike that lives 0.5 s is full-sized after 0.09 s.
    /// </summary>
    public static Effect SpikesOf(Element element) => new(() =>
    [
        Puffs(7, 1.9f, element.Main, element.Light).But(e =>
            (e.Mesh, e.Shape, e.Speed, e.Gravity, e.Lifetime) = (Spike, EmitterShape.Circle(0.8f), 0f, 0f, (0.5f, 0.7f))),
        Debris(6, Chip, 0.3f, element.Light),
    ], name: "Spikes");

    /// <summary>A ball of magic with a tail, for as long as it is not stopped.</summary>
    public static Effect OrbOf(Element element, float size) => new(() =>
    [
        Puffs(0, size * 0.8f, element.Main, element.Light).Streaming(perUnit: 4f)
            .But(e => (e.Speed, e.Lifetime) = (0.4f, (0.2f, 0.35f))),
        Puffs(0, size, element.Main).Streaming(perSecond: 40f).But(e => (e.Speed, e.LocalSpace, e.Lifetime) = (0f, true, 0.15f)),
    ], name: "Orb");

    // Copies fade in turn, which makes one steady mark that ends with the emission.
    private static ParticleEmitter Mark(Sprite sprite, float radius, Color color) => Ripple(radius * 2.1f, color, 0.5f)
        .Streaming(perSecond: 10f).But(e => (e.Sprite, e.SizeOverLife, e.LocalSpace) = (sprite, null, true));
}
