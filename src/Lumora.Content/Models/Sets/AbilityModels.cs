/*
 * Gives each ability attack type except None an icon model put together from simple shapes. All
 * pairs each type with a factory that calls SymbolOf, so a symbol is built when its model invokes
 * that factory. RegisterIcons then walks All and derives each asset path from the model's name.
 */
using static Lumora.Hero.AbilityAttackType;

namespace Lumora.Content;

/// <summary>The abilities' icons: the shape tells what one does, the colour its element.</summary>
[ModelSet]
internal static class AbilityModels
{
    // Some abilities share their name with a resource.
    private const string Suffix = "Ability";

    public static readonly IReadOnlyList<Model> All =
    [
        .. Enum.GetValues<AbilityAttackType>().Where(type => type != None)
            .Select(type => new Model(() => SymbolOf(type, Element.Of(type)), IconPose.Front, $"{type}{Suffix}")),
    ];

    public static void RegisterIcons()
    {
        // The path drops the suffix that All put on: FireRingAbility is registered as
        // Abilities/FireRing.
        foreach (var model in All)
            Assets.Register($"Abilities/{model.Name[..^Suffix.Length]}", () => model.Icon);
    }

    private static Shape SymbolOf(AbilityAttackType type, Element element)
    {
        var isArrow = type is ArrowRain or BloodArrows or DarkLight;
        // The quarter turn brings what ran along z onto y, so that the arms below can lift a dart
        // along y and fan it out about z.
        var dart = (isArrow ? ProjectileShapes.Arrow(element) : ProjectileShapes.Shard(element)).Turn(x: -90f);
        // Lifting before turning sets the darts around a circle: six by 60 degrees for Frozen,
        // nine by 40 for FrozenStorm, both making 360. Types that no arm lists, such as
        // BloodArrows and DarkLight, get the last one: three darts at -28, 0 and 28 degrees.
        return type switch
        {
            AcidRing or FireRing or LightRing or BloodRing or Quake =>
                [Star(element.Main, 1f, 0.2f, 10, 0.7f), Disc(element.Dark, 0.5f, 0.3f), Disc(element.Light, 0.25f, 0.4f)],
            Poison or LavaLake or Tremors or PoisonSplash =>
            [
                Ball(element.Main, 0.9f).Scale(1f, 0.4f, 0.5f), Ball(element.Light, 0.28f).At(-0.35f, 0.5f, 0f),
                Ball(element.Main, 0.22f).At(0.35f, 0.65f, 0f), Ball(element.Light, 0.15f).At(0f, 1.05f, 0f),
            ],
            Curse or Blessing or Doom =>
                [Disc(element.Dark, 0.8f, 0.2f), Star(element.Light, 1f, 0.5f, type == Doom ? 3 : 4, 0.35f)],
            AcidRain or FrozenRain or FireRain or ArrowRain =>
                [dart.Turn(z: 165f).Row(3, x: 0.55f), Ball(Paint.Snow, 0.42f).Row(3, x: 0.45f).Up(0.85f)],
            Armageddon or Iceberg =>
                [ProjectileShapes.Meteor(element, 0.6f), Cone(element.Light, 0.2f, 0.9f).Row(3, x: 0.3f).Up(0.35f).Turn(z: 40f)],
            LightingStrike or Judgment => Extrude(type == Judgment ? element.Light : element.Main, 0.25f,
                (-0.3f, -1f), (0.6f, 0.2f), (0.1f, 0.2f), (0.35f, 1f), (-0.6f, -0.2f), (-0.1f, -0.2f)),
            DeathTurn => ProjectileShapes.Chakram(element).Turn(x: -90f),
            Frozen or FrozenStorm => Many(type == Frozen ? 6 : 9, i => dart.Up(0.55f).Turn(z: i * (type == Frozen ? 60f : 40f))),
            Spikes => Many(3, i => dart.Scale(1.4f, i == 1 ? 1.4f : 1f, 1f).At((i - 1) * 0.5f, i == 1 ? 0.2f : 0f, 0f)),
            _ => Many(3, i => dart.Up(0.9f).Turn(z: (i - 1) * 28f)),
        };
    }
}
