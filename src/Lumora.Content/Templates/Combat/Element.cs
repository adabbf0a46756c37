/*
 * Ties each ability to a set of three colours, so that its projectiles, effects and icons match.
 */
namespace Lumora.Content;

/// <summary>The colours that a kind of magic has everywhere: on weapons, projectiles, effects and icons.</summary>
internal sealed record Element(Color Main, Color Light, Color Dark)
{
    public static readonly Element Plain = new(Paint.Steel, Paint.White, Paint.Slate);
    public static readonly Element Poison = new(Paint.Pine, Paint.Lime.Lighter(), Paint.Purple); // dark, to show on grass
    public static readonly Element Ice = new(Paint.Sky, Paint.Snow, Paint.Blue);
    public static readonly Element Fire = new(Paint.Lava, Paint.Yellow, Paint.Coal);
    public static readonly Element Earth = new(Paint.Clay, Paint.Sand, Paint.Bark);
    public static readonly Element Holy = new(Paint.Yellow, Paint.White, Paint.Orange);
    public static readonly Element Blood = new(Paint.Red, Paint.Pink, Paint.Crimson.Darker());
    public static readonly Element Shadow = new(Paint.Purple, Paint.Magenta.Lighter(), Paint.Navy);

    /// <summary>
    /// The arms are read from top to bottom and depend on the numeric order of the enum: each takes
    /// the values above the previous bound. The value right after Armageddon is thus Earth, unless
    /// the first arm names it. Reordering the enum recolours abilities, and the Shadow ones come
    /// first because a range below could claim them.
    /// </summary>
    public static Element Of(AbilityAttackType ability) => ability switch
    {
        AbilityAttackType.Curse or AbilityAttackType.DarkLight or AbilityAttackType.Doom => Shadow,
        <= AbilityAttackType.PoisonStrike => Poison,
        <= AbilityAttackType.Spikes => Ice,
        <= AbilityAttackType.Armageddon => Fire,
        <= AbilityAttackType.Tremors => Earth,
        <= AbilityAttackType.Blessing => Holy,
        <= AbilityAttackType.DeathTurn => Blood,
        _ => Plain,
    };
}
