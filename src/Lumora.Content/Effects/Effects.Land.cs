/*
 * Holds the recipes shown when a cell of land is unlocked, which CustomEffects picks for
 * FxCellUnlock and FxCellUnlockPuff. Both take their names from their fields and carry a sound.
 */
using static Lumora.Content.Particles;

namespace Lumora.Content;

internal static partial class Effects
{
    /// <summary>The sea that a new cell throws aside.</summary>
    public static readonly Effect LandRises = new(() =>
    [
        Debris(44, Cloud, 0.45f, Paint.White, Paint.Ice, Paint.Sky).But(e =>
            (e.Shape, e.Speed, e.Drift, e.Lifetime) =
                (EmitterShape.Circle(3.6f, onEdge: true), (1f, 3.5f), Vector3.Up * 7f, (0.6f, 0.85f))),
        Ripple(15f, Paint.White, 0.9f),
        Sparks(12, Particles.Star, 0.9f, Paint.Yellow, Paint.Gold).But(e => (e.Speed, e.Lifetime) = ((8f, 14f), (0.7f, 1f))),
    ], Sfx.LandRises);

    /// <summary>
    /// The speed is set outright because Puffs would derive 4.2 to 8.4 from the size of 1.4.
    /// </summary>
    public static readonly Effect LandPuff = new(() =>
    [
        Puffs(26, 1.4f, Paint.White, Paint.Cream).But(e =>
            (e.Shape, e.Speed, e.Lifetime) = (EmitterShape.Circle(2.6f, onEdge: true), (3f, 6f), (0.45f, 0.75f))),
    ], Sfx.Poof);
}
